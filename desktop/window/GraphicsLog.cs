using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tumbleblade.Desktop;

/// <summary>Takes over Raylib's log, and ends the program cleanly when no window can be had.</summary>
internal static unsafe class GraphicsLog
{
    /// <summary>The numbers are the window library's errors for a missing API, version and pixel format.</summary>
    private static readonly string[] NoOpenGl =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to create context", "Failed to initialize Window"];

    /// <summary>
    /// Whether the messages go to the game's log. While the game loads on another thread they go to the console, as they
    /// do before there is a game.
    /// </summary>
    public static bool ReachesGame { get; set; } = true;

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);

        // Raylib carries on after these failures and crashes, so this is the last chance to stop.
        if (message.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
            Fail("there is no display to open a window on");
        else if (NoOpenGl.Any(sign => message.Contains(sign, StringComparison.Ordinal)))
            Fail("this display has no usable OpenGL 3.3");
        else if (Raylib.IsWindowReady() && ReachesGame)
            Log.Warning(message);
        else if (Raylib.IsWindowReady())
            Console.Error.WriteLine($"{LogType.Warning}: {message}");
    }

    private static void Fail(string reason)
    {
        Console.Error.WriteLine($"Tumbleblade cannot start: {reason}.");
        Environment.Exit(1);
    }
}
