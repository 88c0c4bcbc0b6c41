using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Moves the base camera's target up and down with a drag, and glides to a room when it unlocks.</summary>
public sealed class RoomsScroller : Component
{
    [Stored] private RoomsController _roomsController = null!;
    [Stored] private Transform _camTarget = null!;
    [Stored] private float _sensitivity = 1;

    /// <summary>Per second. A drag over the whole screen moves 100 * sensitivity / this many metres.</summary>
    [Stored] private float _inertiaDumpener = 10;
    [Stored] private float _bottomOffset = 2;
    [Stored] private float _topOffset = 2;

    private Vector2 _heightRange;

    /// <summary>Metres per frame.</summary>
    private float _velocity;

    protected override void OnEnable()
    {
        // A glide that was cut short by leaving must not carry the view off the room.
        _velocity = 0;
        PlaceTargetAtHighestRoom();
    }

    protected override void OnFirstFrame()
    {
        _heightRange = CalcualteScrollRange(_roomsController.Rooms);
        _roomsController.roomUnlocked += OnNewRoomUnlocked;
        DelayedCall.WaitForFrame(PlaceTargetAtHighestRoom);
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressing() && ValidateUIOversection())
            _velocity += Input.pointerSwipeDelta.Y * -100 * _sensitivity * Time.Delta;

        var y = _camTarget.Position.Y + _velocity;
        var lowest = _heightRange.X + _bottomOffset;
        PlaceTargetAtY(y < lowest ? lowest : Math.Min(y, _heightRange.Y - _topOffset));
        NormalizeVelocity(Time.Delta);
    }

    private static Vector2 CalcualteScrollRange(IEnumerable<Room> rooms) => rooms.Aggregate(
        new Vector2(float.MaxValue, float.MinValue),
        (range, room) => new(Math.Min(range.X, room.Bounds.Min.Y), Math.Max(range.Y, room.Bounds.Max.Y)));

    private static float GetRoomCenterY(Room room) => room.Bounds.Center.Y;

    private static bool ValidateUIOversection() => !CanvasSystem.Current.IsPointerOverCanvas;

    private void PlaceTargetAtHighestRoom()
    {
        if (this.Exists() && _roomsController.GetHighestOpenedRoom() is { } room)
            PlaceTargetAtY(GetRoomCenterY(room));
    }

    private void PlaceTargetAtY(float y) => _camTarget.Position = _camTarget.Position with { Y = y };

    private void NormalizeVelocity(float delta) => _velocity *= 1 - delta * _inertiaDumpener;

    // The damped steps that follow add up to exactly the distance.
    private void OnNewRoomUnlocked(Room room) =>
        _velocity = (GetRoomCenterY(room) - _camTarget.Position.Y) * _inertiaDumpener * Time.Delta;
}
