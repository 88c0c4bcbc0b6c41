using System.Reflection;

namespace Tumbleblade.Platform;

/// <summary>Everything in which one run differs from another, whether in a window or headless.</summary>
public sealed record HostOptions
{
    public required ContentSource Content { get; init; }

    /// <summary>The assemblies above the platform, for the types that content names and their load-time entries.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    public required string UserFolder { get; init; }

    /// <summary>The scene loaded at start, if any.</summary>
    public string? FirstScene { get; init; } = "scenes/boot";

    /// <summary>The last phase whose <see cref="RunOnLoadAttribute"/> entries run; with none, no entry does.</summary>
    public LoadPhase? LastLoadPhase { get; init; } = LoadPhase.AfterFirstScene;

    /// <summary>Builds every template and scene at start, to report all mistakes in the content at once.</summary>
    public bool ChecksAllContent { get; init; }

    /// <summary>
    /// Spreads each scene load after the first frame over frames: its objects are built in one and woken in another,
    /// so that a window never shows one frame that does both. A run that shows no frames has no use for it.
    /// </summary>
    public bool SpreadsLoads { get; init; }

    /// <summary>
    /// Plays a frame that wakes a spread load in three calls of <see cref="GameHost.RunFrame"/>, the waking, then the
    /// first frames and physics steps, then the rest, and shows it after two more that play nothing; so that a window
    /// shows a frame between each two, and can paint the new scene unseen, in a frame of its own, before showing it.
    /// The callbacks come in the same order as in one frame, and the clock counts the five calls as one frame.
    /// </summary>
    public bool SplitsWakingFrames { get; init; }

    public long Seed { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Receives every log entry.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
