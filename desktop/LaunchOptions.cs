using System.Globalization;
using System.IO;
using static System.Environment;

namespace Tumbleblade.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions
{
    public const string Usage =
        "Usage: Tumbleblade [--scene ID | --preview ID] [--size WxH] [--data DIR] [--seed N] [--frames N] [--step S]\n"
        + "                   [--picture FILE]";

    public string? Scene { get; private init; }

    /// <summary>Shows the scene by itself, without the camera, menus and level that start with the game.</summary>
    public bool IsPreview { get; private init; }

    public (int Width, int Height)? Size { get; private init; }
    public string UserFolder { get; private init; } = DefaultUserFolder();
    public long? Seed { get; private init; }

    /// <summary>The game quits by itself after this many frames.</summary>
    public long Frames { get; private init; } = long.MaxValue;

    /// <summary>
    /// The seconds of play that each frame stands for, whatever the clock says, so that two runs with one seed show
    /// the same frames however fast each machine draws.
    /// </summary>
    public float? FrameSeconds { get; private init; }

    /// <summary>Where the last frame is written as a PNG file when the game quits.</summary>
    public string? Picture { get; private init; }

    /// <exception cref="FormatException">An option is unknown, or its value is missing or wrong.</exception>
    public static LaunchOptions Parse(string[] arguments)
    {
        var options = new LaunchOptions();
        foreach (var pair in arguments.Chunk(2))
        {
            options = pair switch
            {
                ["--scene", var id] => options with { Scene = id },
                ["--preview", var id] => options with { Scene = id, IsPreview = true },
                ["--data", { Length: > 0 } folder] => options with { UserFolder = Path.GetFullPath(folder) },
                ["--seed", var seed] => options with { Seed = Number(seed, long.MinValue, long.MaxValue) },
                ["--frames", var frames] => options with { Frames = Number(frames, 1, long.MaxValue) },
                ["--step", var seconds] => options with { FrameSeconds = Seconds(seconds) },
                ["--picture", { Length: > 0 } file] => options with { Picture = Path.GetFullPath(file) },
                ["--size", var size] when size.Split('x') is [var width, var height] =>
                    options with { Size = (Pixels(width), Pixels(height)) },
                _ => throw new FormatException($"Cannot understand '{string.Join(' ', pair)}'."),
            };
        }

        return options;
    }

    // A frame counts as a tenth of a second at most, as it does when the clock says more.
    private static float Seconds(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && seconds is > 0 and <= 0.1f
            ? seconds
            : throw new FormatException($"'{text}' is not a number of seconds above 0 and up to 0.1.");

    private static int Pixels(string text) => (int)Number(text, 90, 8192);

    private static long Number(string text, long min, long max) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw new FormatException($"'{text}' is not a whole number from {min} to {max}.");

    // On Linux this is $XDG_DATA_HOME, or ~/.local/share.
    private static string DefaultUserFolder() => Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify),
        "Tumbleblade");
}
