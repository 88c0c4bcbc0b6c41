using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;
using Morvane.Runtime.Saving;
using Tumbleblade.Combat;
using Tumbleblade.Desktop;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Playtest;

/// <summary>
/// Measures what a frame of a fight costs, with one physics step in each, up to the draw lists; then how long levels
/// take to load and the saves to write, how memory holds over many loads, how soon the game shows its first frame and
/// how long its frames take after it, and, where there is a display, how fast the window draws a fight.
/// </summary>
internal sealed class BenchVerb : Verb
{
    private const int WarmUpFrames = 1500;
    private const int Frames = 2000;
    private const int LevelLoads = 200;
    private const int Saves = 20;
    private const float WindowSeconds = 10;
    private const int ColdStarts = 3;

    /// <summary>Three seconds at 60 frames a second: past the start screen's first appearance and its settling.</summary>
    private const int StartFrames = 180;
    private static readonly (int Width, int Height) WindowSize = (540, 960);

    /// <summary>Frames of the crowded level over which laying out its arrows is timed.</summary>
    private const int ArrowFrames = 600;

    protected override object Run()
    {
        // The largest fight goes first, so that the compiler has optimised everything before the small ones are timed.
        var fighters30 = Measure(30);
        var (frameMsMedian, frameMsP99, physicsMsMedian, bytesPerFrame) = Measure(8);
        var fighters2 = Measure(2);
        var arrows = MeasureArrows();
        var loads = MeasureLoads();
        var starts = MeasureStarts();
        return new
        {
            frameMsMedian,
            frameMsP99,
            physicsMsMedian,
            bytesPerFrame,
            fighters2,
            fighters30,
            arrowsMsMedian = arrows.MsMedian,
            arrowsMsP99 = arrows.MsP99,
            arrowsTargets = arrows.Targets,
            loads.LevelLoadMs,
            loads.LargestLevel,
            loads.SaveMs,
            loads.MemoryMb,
            loads.MemoryMbAfterFirstLoads,
            starts?.StartMs,
            starts?.LongestFrameMs,
            windowFps = HasDisplay ? MeasureWindow(loads.LargestLevel) : (double?)null,
        };
    }

    private static bool HasDisplay => !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is
    { Length: > 0 };

    /// <summary>
    /// Loads every level in turn until there have been <see cref="LevelLoads"/>, then times the saves. The largest
    /// level is the one with the most components.
    /// </summary>
    private LoadCost MeasureLoads()
    {
        using var run = Launch();
        var levels = GameView.AllLevels.ToArray();
        var slowest = new Dictionary<string, double>();
        var sizes = new Dictionary<string, int>();
        double? afterFirstLoads = null;
        for (var i = 0; i < LevelLoads; i++)
        {
            var (manager, level) = levels[i % levels.Length];
            var started = Stopwatch.GetTimestamp();
            Expect(run.RunUntil(() => manager.LoadLevel(level), 10), $"{level.Path} to start loading");
            Expect(run.RunUntil(() => GameView.Level == level.Path, 10), $"{level.Path} to load");
            var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;

            // The first round pays for compiling the code that each kind of object runs.
            if (i >= levels.Length)
                slowest[level.Path] = Math.Max(slowest.GetValueOrDefault(level.Path), ms);
            sizes[level.Path] = Scenes.FindAll<Component>(includeInactive: true).Count;
            run.Step(3);
            if (i == levels.Length * 2 - 1)
                afterFirstLoads = ManagedMegabytes();
        }

        // The level with the most components, measured by its slowest load after the first round.
        var largest = sizes.MaxBy(entry => entry.Value).Key;
        var saves = Assets.Load<SaveSystem>("saving/system");
        var saveMs = new double[Saves];
        for (var i = 0; i < Saves; i++)
        {
            var started = Stopwatch.GetTimestamp();
            saves.SaveAll();
            saveMs[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        return new(Math.Round(slowest[largest], 1), largest, Percentile(saveMs, 50), ManagedMegabytes(),
            afterFirstLoads ?? 0);
    }

    /// <summary>The resident memory of this process, after a full collection.</summary>
    private static double ManagedMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return Math.Round(process.WorkingSet64 / 1048576.0, 1);
    }

    /// <summary>
    /// Starts the game in a process of its own <see cref="ColdStarts"/> times, each with a new user folder, and reads
    /// from its log when the first frame was shown and how long the longest frame after it took. The median of the
    /// first, and the largest of the second.
    /// </summary>
    private StartCost? MeasureStarts()
    {
        if (!HasDisplay)
            return null;

        var starts = Enumerable.Range(0, ColdStarts).Select(_ => MeasureStart()).ToArray();
        var startMs = Percentile([.. starts.Select(start => start.StartMs)], 50);
        return new(startMs, starts.Max(start => start.LongestFrameMs));
    }

    private StartCost MeasureStart()
    {
        var folder = NewFolder();
        var game = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tumbleblade.exe" : "Tumbleblade");
        var frames = StartFrames.ToString(CultureInfo.InvariantCulture);
        var start = new ProcessStartInfo(game, ["--data", folder, "--frames", frames, "--size", "540x960"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start) ?? throw new PlaytestException($"Cannot start {game}");
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        Expect(process.WaitForExit(TimeSpan.FromSeconds(60)), $"the game to quit after {frames} frames");
        var log = File.ReadAllText(Path.Combine(folder, "log.txt"));
        return new(Milliseconds(log, "first frame was shown"), Milliseconds(log, "longest frame after the first took"));
    }

    private double Milliseconds(string log, string line)
    {
        var found = Regex.Match(log, $@"{line} (\d+) ms");
        Expect(found.Success, $"the game to log that the {line} N ms");
        return found.Success ? double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN;
    }

    /// <summary>Frames a second that the window shows of the largest level, in play, at the size of a phone.</summary>
    private double MeasureWindow(string level)
    {
        using var run = Launch();
        using var window = new GameWindow(WindowSize);
        var bot = new Bot(run);
        bot.ClickThrough();
        Shortcuts.GoToLevel(run, level);
        bot.ClickThrough();
        bot.Tap(Screen.Size * new Vector2(0.5f, 0.42f));
        run.Step(30);

        var frames = 0;
        var started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(started).TotalSeconds < WindowSeconds)
        {
            run.Step();
            window.Present(run.Host);
            frames++;
        }

        return Math.Round(frames / Stopwatch.GetElapsedTime(started).TotalSeconds, 1);
    }

    /// <summary>
    /// What laying out the arrows costs in a frame of a fight with many targets off screen, while the player swings
    /// from side to side, the joystick's ring under the thumb: each frame lays them out once more, timed.
    /// </summary>
    private ArrowCost MeasureArrows()
    {
        using var run = Launch(options => options with
        {
            Content = options.Content.With((Crowd.Level, Crowd.Text)),
        });
        var bot = new Bot(run);
        bot.ClickThrough();
        var thumb = Screen.Size * new Vector2(0.5f, 0.42f);
        bot.Tap(thumb);
        run.Run(1);
        var renderer = GameView.Find<WaypointsRenderer>();
        var ms = new double[ArrowFrames];
        var targets = new int[ArrowFrames];
        bot.Hold(thumb);
        for (var i = 0; i < ArrowFrames; i++)
        {
            // A second to either side in turn.
            var way = i / 50 % 2 == 0 ? -1 : 1;
            run.Input.MovePointer(thumb + new Vector2(way * Screen.Width * 0.1f, Screen.Width * 0.05f));
            run.Step();
            var started = Stopwatch.GetTimestamp();
            renderer.PlaceArrows();
            ms[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            targets[i] = Scenes.FindAll<WaypointModule>().Count(target => target.Enabled && !target.ObjectInFieldOfView());
        }

        bot.Release();
        Expect(targets.Min() >= 20, "twenty targets or more off screen in the crowded level");
        return new(Percentile(ms, 50), Percentile(ms, 99), (int)Percentile([.. targets.Select(count => (double)count)], 50));
    }

    private static double Percentile(double[] samples, int percent) =>
        Math.Round(samples.Order().ElementAt(samples.Length * percent / 100), 3);

    private FrameCost Measure(int fighters)
    {
        using var run = Launch(Brawl.WithoutScene);
        var brawl = new Brawl(run, fighters, Seed);
        run.Step(WarmUpFrames);

        var (frames, physics) = (new double[Frames], new double[Frames]);
        var world = PhysicsWorld.Current;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var (started, solved) = (Stopwatch.GetTimestamp(), world.SolverTime);
            run.Step();
            frames[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            physics[i] = (world.SolverTime - solved).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Expect(brawl.Hits > 0, $"{fighters} fighters land blows");
        return new(Percentile(frames, 50), Percentile(frames, 99), Percentile(physics, 50), allocated / Frames);
    }

    private sealed record LoadCost(
        double LevelLoadMs, string LargestLevel, double SaveMs, double MemoryMb, double MemoryMbAfterFirstLoads);

    private sealed record StartCost(double StartMs, double LongestFrameMs);

    private sealed record ArrowCost(double MsMedian, double MsP99, int Targets);

    private sealed record FrameCost(
        double FrameMsMedian, double FrameMsP99, double PhysicsMsMedian, long BytesPerFrame);
}
