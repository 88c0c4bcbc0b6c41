namespace Tumbleblade.Combat;

/// <summary>Can make a fighter a limp doll from the start of a level until it is cleared.</summary>
public sealed class RagdollBehaviourOverrider : CharacterModuleBase
{
    [Stored] private BehaviourType _behaviour;
    [Stored] private Optional<StringObject> _abBehavior = new();
    [Stored] private RagdollConnectionData _dollConnections = null!;
    [Stored] private EventObject _gameStarted = null!;
    [Stored] private EventObject _levelCleared = null!;

    private bool _isOverridedBehaviour;

    public enum BehaviourType
    {
        AlwaysActiveRagdoll,
        AlwaysDoll,
    }

    public override void LateInit()
    {
        damagableCharacter.onRevive += OnRevived;
        if (_behaviour == BehaviourType.AlwaysDoll)
            ragdoll.SwitchJointsConnections(_dollConnections);
    }

    /// <summary>Takes the balance away while the pointer is down, unless the fighter is a doll anyway.</summary>
    public void TrySwitchControlState(bool state)
    {
        if (!_isOverridedBehaviour)
            ragdoll.UseBalance = !state;
    }

    protected override void OnEnable()
    {
        _gameStarted.BindEvent(OnGameStarted);
        _levelCleared.BindEvent(OnLevelCleared);
    }

    protected override void OnDisable()
    {
        _gameStarted.UnbindEvent(OnGameStarted);
        _levelCleared.UnbindEvent(OnLevelCleared);
    }

    private void OnGameStarted()
    {
        // A number that is no member would leave the fighter limp after a revive, so it counts as any other stray text.
        if (_abBehavior.enabled
            && !(Enum.TryParse(_abBehavior.value.Value, out _behaviour) && Enum.IsDefined(_behaviour)))
        {
            _behaviour = BehaviourType.AlwaysActiveRagdoll;
        }

        if (_behaviour != BehaviourType.AlwaysDoll)
            return;
        SetActiveRagdoll(false);
        _isOverridedBehaviour = true;
    }

    private void OnLevelCleared()
    {
        if (_behaviour != BehaviourType.AlwaysDoll)
            return;
        SetActiveRagdoll(true);
        _isOverridedBehaviour = false;
    }

    private void OnRevived()
    {
        if (_behaviour == BehaviourType.AlwaysActiveRagdoll)
            SetActiveRagdoll(true);
    }

    private void SetActiveRagdoll(bool isActive)
    {
        ragdoll.UseBalance = isActive;
        ragdoll.AlignToAnimations = isActive;
        ragdoll.SetActiveAngularDrive(isActive);
    }
}
