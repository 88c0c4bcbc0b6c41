using System.Diagnostics;
using System.IO;
using System.Threading;
using Raylib_cs;

namespace Tumbleblade.Desktop;

/// <summary>The window: it shows a host's frames in a centred 9:16 picture, and feeds it the mouse and keys.</summary>
public sealed class GameWindow : IDisposable
{
    private const int TallestStart = 1280;

    private readonly Stopwatch _sinceFrame = Stopwatch.StartNew();
    private readonly FramePainter _painter;
    private readonly QualityGovernor _governor;
    private readonly int _displayRate;
    private Surface? _picture;

    /// <summary>Opens the window, or ends the program with one line of explanation when it cannot.</summary>
    /// <param name="size">In pixels; without it, the window is as tall as suits its screen.</param>
    public GameWindow((int Width, int Height)? size = null)
    {
        GraphicsLog.Install();

        // The window stays hidden until it has its size: the monitor can only be asked once a window exists, and a
        // frame drawn before the drawing buffer has followed a resize fills only a corner of the window.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint |
            ConfigFlags.HiddenWindow);
        Raylib.InitWindow(size?.Width ?? 360, size?.Height ?? 640, "Tumbleblade");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(90, 90);
        if (size is null)
            FitToMonitor();

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        _displayRate = Math.Max(60, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
        _painter = new FramePainter();

        // Drawing in software can seldom afford several samples, so it starts without them and earns them.
        _governor = new QualityGovernor(Gl.IsSoftware() ? Quality.Cheap : Quality.Fine);
    }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    private static Letterbox Picture => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <inheritdoc cref="FramePainter.WarmUp"/>
    public void WarmUp(Func<bool> hasTime) => _painter.WarmUp(hasTime);

    /// <inheritdoc cref="FramePainter.Prepare"/>
    public void Prepare() => _painter.Prepare();

    /// <summary>Gives the host the picture's size and whatever the player has done since the last call.</summary>
    public void ReadInput(GameHost host) => WindowInput.Poll(host, Picture);

    /// <summary>Reads input until the next frame is due, and returns the seconds since the last one.</summary>
    public float WaitForFrame(GameHost host)
    {
        ReadInput(host);
        var rate = host.TargetFrameRate is int target and > 0 ? target : _displayRate;

        // Just short of a frame, so that a display that paces the frames itself is never missed.
        while (_sinceFrame.Elapsed.TotalSeconds < 1.0 / rate - 0.001)
        {
            Thread.Sleep(1);
            ReadInput(host);
        }

        var seconds = (float)_sinceFrame.Elapsed.TotalSeconds;
        _sinceFrame.Restart();
        return seconds;
    }

    /// <summary>Shows the frame that the host has just run.</summary>
    public void Present(GameHost host)
    {
        var start = Stopwatch.GetTimestamp();
        var box = Picture;
        var fillsWindow = box.Width == Raylib.GetScreenWidth() && box.Height == Raylib.GetScreenHeight();
        if (_picture?.Width != box.Width || _picture.Height != box.Height || _picture.IsWindow != fillsWindow)
        {
            _picture?.Dispose();
            _picture = fillsWindow
                ? Surface.ForWindow(box.Width, box.Height)
                : Surface.ForPicture(box.Width, box.Height);
        }

        _painter.Paint(host, _picture, _governor.Quality);
        Rlgl.DisableFramebuffer();
        if (!fillsWindow)
        {
            // A window of another shape gets bars beside or above the picture.
            Raylib.ClearBackground(new Raylib_cs.Color(18, 13, 40));
            _picture.CopyTo(0, box.Left, box.Top, box.Width, box.Height);
        }

        Raylib.SwapScreenBuffer();
        _governor.Note(Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    /// <summary>Shows a frame of a run that something else plays, at its true speed, and gives it no input.</summary>
    public void Replay(GameHost host, float frameSeconds)
    {
        Raylib.PollInputEvents();
        Present(host);
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(frameSeconds - _sinceFrame.Elapsed.TotalSeconds, 0)));
        _sinceFrame.Restart();
    }

    /// <summary>Writes the frame that the host has just run to a PNG file, as large as the window shows it.</summary>
    public void SavePicture(GameHost host, string path) => SavePicture(host, path, Picture.Width, Picture.Height);

    /// <summary>Writes the frame that the host has just run to a PNG file, at any size of its screen's shape.</summary>
    public void SavePicture(GameHost host, string path, int width, int height)
    {
        using var picture = Surface.ForPicture(width, height);
        _painter.Paint(host, picture, Quality.Best);
        var image = Raylib.LoadImageFromTexture(picture.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"Cannot write {path}");
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));

        // A tenth of the screen is left for the title bar and the system's panels.
        var height = Math.Min((int)(room.Y * 0.9f), Gl.IsSoftware() ? 960 : TallestStart);
        var box = Letterbox.Fit((int)room.X, height);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(box.Width, box.Height)) / 2;
        Raylib.SetWindowSize(box.Width, box.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);

        // A swap makes the drawing buffer take the window's new size; nothing is shown while the window is hidden.
        Raylib.PollInputEvents();
        Raylib.SwapScreenBuffer();
    }
}
