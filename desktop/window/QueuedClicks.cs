using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tumbleblade.Desktop;

/// <summary>
/// Raylib only keeps the button's last state, so it loses a tap that starts and ends between two polls. Under X11 the
/// waiting events can be looked at first, which loses none however slow the frames are.
/// </summary>
internal static unsafe class QueuedClicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static readonly List<(bool IsDown, Vector2 Pixel)> Found = [];

    /// <summary>The left button's presses and releases that the next poll will take, in order.</summary>
    public static List<(bool IsDown, Vector2 Pixel)> Peek()
    {
        Found.Clear();
        ButtonEvent unused;
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display)
            _ = XCheckIfEvent(display, &unused, &Note, 0);

        return Found;
    }

    /// <summary>Accepts no event, so that all of them stay in the queue.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Note(nint display, ButtonEvent* queued, nint argument)
    {
        if (queued->Type is ButtonPress or ButtonRelease && queued->Button == LeftButton)
            Found.Add((queued->Type == ButtonPress, new Vector2(queued->X, queued->Y)));

        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display, ButtonEvent* taken, delegate* unmanaged[Cdecl]<nint, ButtonEvent*, nint, int> test, nint data);

    /// <summary>The fields of Xlib's event that matter here, on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
