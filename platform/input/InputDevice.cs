namespace Tumbleblade.Platform;

/// <summary>
/// Where the window or a bot feeds input, at any time between frames. A frame sees at most one press or release, so a
/// click that is over within one frame still shows as a press and then a release, each where it happened.
/// </summary>
public sealed class InputDevice
{
    private readonly Queue<(bool IsDown, Vector2 Position)> _edges = [];
    private Vector2 _nextPosition;
    private bool _willBeDown;
    private float _nextScroll;
    private uint _nextKeys;
    private uint _keys;
    private uint _nextHeldKeys;
    private uint _heldKeys;
    private uint _lastHeldKeys;

    internal InputDevice(Vector2 screenSize) => ScreenSize = screenSize;

    /// <summary>The size of the picture in pixels, without any bars around it.</summary>
    public Vector2 ScreenSize { get; set; }

    internal Vector2 Position { get; private set; }
    internal Vector2 Movement { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WasDown { get; private set; }
    internal float Scroll { get; private set; }

    /// <param name="position">In pixels from the picture's bottom left corner.</param>
    public void MovePointer(Vector2 position) => _nextPosition = position;

    public void SetPointerDown(bool isDown)
    {
        if (_willBeDown == isDown)
            return;

        _willBeDown = isDown;
        _edges.Enqueue((isDown, _nextPosition));
    }

    public void TurnWheel(float notches) => _nextScroll += notches;

    public void PressKey(Key key) => _nextKeys |= 1u << (int)key;

    /// <summary>Keeps a pressed key down through the next frame. Without this, a press lasts one frame.</summary>
    public void HoldKey(Key key) => _nextHeldKeys |= 1u << (int)key;

    internal bool WentDown(Key key) => (_keys & 1u << (int)key) != 0;

    internal bool IsHeld(Key key) => (_heldKeys & 1u << (int)key) != 0;

    internal bool WentUp(Key key) => (_lastHeldKeys & ~_heldKeys & 1u << (int)key) != 0;

    internal void BeginFrame()
    {
        var previous = Position;
        WasDown = IsDown;
        (IsDown, Position) = _edges.TryDequeue(out var edge) ? edge : (IsDown, _nextPosition);
        Movement = Position - previous;
        (_lastHeldKeys, _heldKeys, _nextHeldKeys) = (_heldKeys, _nextHeldKeys | _nextKeys, 0);
        (Scroll, _keys) = (_nextScroll, _nextKeys);
        (_nextScroll, _nextKeys) = (0, 0);
    }
}
