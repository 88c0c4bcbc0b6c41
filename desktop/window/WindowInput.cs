/*
 * Carries one poll of the window over to the host. Clicks still queued are replayed first, then
 * the current pointer, wheel, keys, focus and pause state follow. Positions pass through the
 * letterbox, so the game gets picture pixels counted from the bottom left, and the bars give
 * values outside the picture.
 */
using Raylib_cs;

namespace Tumbleblade.Desktop;

/// <summary>Passes the window's mouse, keys and state on to the game.</summary>
internal static class WindowInput
{
    public static void Poll(GameHost host, Letterbox picture)
    {
        var input = host.Input;
        input.ScreenSize = new Vector2(picture.Width, picture.Height);
        // Must run before PollInputEvents, which takes these events off the queue and leaves only
        // the button's last state.
        foreach (var (isDown, pixel) in QueuedClicks.Peek())
        {
            input.MovePointer(picture.ToViewport(pixel) * input.ScreenSize);
            input.SetPointerDown(isDown);
        }

        Raylib.PollInputEvents();
        input.MovePointer(picture.ToViewport(Raylib.GetMousePosition()) * input.ScreenSize);
        input.SetPointerDown(Raylib.IsMouseButtonDown(MouseButton.Left));
        input.TurnWheel(Raylib.GetMouseWheelMove());
        ReadKeys(input);
        host.SetFocus(Raylib.IsWindowFocused());
        host.SetPaused(Raylib.IsWindowMinimized());
        if (Raylib.WindowShouldClose())
            host.RequestQuit();
    }

    private static void ReadKeys(InputDevice input)
    {
        // Drains the queue until it returns 0, so several presses since the last poll all arrive.
        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            if (KeyOf((KeyboardKey)code) is { } key)
                input.PressKey(key);
        }

        // The range spans every code that KeyOf maps; the others in between give null.
        for (var code = KeyboardKey.One; code <= KeyboardKey.RightControl; code++)
        {
            if (KeyOf(code) is { } key && Raylib.IsKeyDown(code))
                input.HoldKey(key);
        }
    }

    private static Key? KeyOf(KeyboardKey key) => key switch
    {
        >= KeyboardKey.One and <= KeyboardKey.Nine => Key.Digit1 + (key - KeyboardKey.One),
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
        KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
        _ => null,
    };
}
