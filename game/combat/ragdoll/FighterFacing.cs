namespace Tumbleblade.Combat;

/// <summary>Turns a fighter's pose the way it is flying or, once on its feet, toward its nearest opponent.</summary>
public sealed class FighterFacing : CharacterModuleBase
{
    /// <summary>Metres a second sideways; slower than this, a flying fighter keeps its facing.</summary>
    [Stored] private float _turnSpeed = 2;

    /// <summary>Metres sideways; an opponent nearly overhead turns no heads.</summary>
    [Stored] private float _turnDistance = 0.6f;

    private GameStateObserver? _level;

    public override void LateInit()
    {
        if (owner.Entity is { } entity)
            entity.onLevelStart += level => _level = level;
    }

    protected override void OnPhysicsStep()
    {
        if (owner is null || damagableCharacter.Dead)
            return;
        var lean = ragdoll.UseBalance
            ? OffsetToOpponent().X / _turnDistance
            : ragdoll.PhysicsHips.Velocity.X / _turnSpeed;
        if (Math.Abs(lean) > 1)
            ragdoll.Animator.Mirror = lean < 0;
    }

    private Vector3 OffsetToOpponent()
    {
        if (_level is null)
            return Vector3.Zero;
        if (owner.Entity is not Player)
            return _level.Player.Exists() ? OffsetTo(_level.Player) : Vector3.Zero;

        var nearest = Vector3.Zero;
        for (var i = 0; i < _level.Enemies.Count; i++)
        {
            var offset = OffsetTo(_level.Enemies[i]);
            if (i == 0 || offset.LengthSquared() < nearest.LengthSquared())
                nearest = offset;
        }

        return nearest;
    }

    private Vector3 OffsetTo(EntityBase other) => other.ragdoll.PhysicsHips.Position - ragdoll.PhysicsHips.Position;
}
