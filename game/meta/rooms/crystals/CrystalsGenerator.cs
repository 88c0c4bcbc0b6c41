/*
 * Keeps a fractional crystal count that the updaters raise and a gather resets. Additions go
 * through Count, which holds the value between 0 and the maximum. The gather button follows the
 * room's state, checked a frame after the first one and again when the room opens.
 */
namespace Tumbleblade.Meta;

/// <summary>The store of crystals that a room fills once it is open.</summary>
public sealed class CrystalsGenerator : Component
{
    [Stored] private Room _room = null!;
    [Stored] private CrystalGatherButton _gatherButton = null!;
    [Stored] private float _maxCount = 100;
    /// <summary>
    /// At 0.1 per second, a maximum of 100 fills in 1000 seconds.
    /// </summary>
    [Stored] private float _crystalsPerSecond = 0.1f;

    private float _internalCount;

    public delegate void GatherCallback(CrystalsGenerator generator);

    public event GatherCallback? beforeGather;

    public Room Room => _room;

    public float MaxCount => _maxCount;

    public float Count
    {
        get => _internalCount;
        set => _internalCount = Math.Clamp(value, 0, _maxCount);
    }

    public void Generate(float delta) => Count += _crystalsPerSecond * delta;

    public void Gather()
    {
        // Listeners read Count to pay it out, so the reset has to come after the event.
        beforeGather?.Invoke(this);
        _internalCount = 0;
    }

    /// <summary>
    /// Not limited by the maximum; the clamp applies once the caller adds the result to Count.
    /// </summary>
    public double CalculateAmountOverTime(double secondsSpan) => _crystalsPerSecond * secondsSpan;

    protected override void OnValidate() => ComponentExt.Cache(ref _room, SceneObject);

    protected override void OnFirstFrame()
    {
        _gatherButton.Init(this);
        _room.onOpen += _ => UpdateButtonState();
        DelayedCall.WaitForFrame(UpdateButtonState);
    }

    private void UpdateButtonState()
    {
        if (_gatherButton.Exists())
            _gatherButton.SetActive(_room.Opened);
    }
}
