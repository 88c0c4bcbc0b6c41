using System.Diagnostics;
using System.IO;
using System.Reflection;
using Morvane.Runtime.Saving;
using static System.FormattableString;

namespace Tumbleblade.Desktop;

/// <summary>The executable: reads the options, then runs the game in a window until it quits.</summary>
internal static class Program
{
    private const long MaxLogBytes = 1 << 20;

    // Monotonic, from the first line of Main, so that no change of the clocks during start-up enters the times.
    private static readonly long s_mainStarted = Stopwatch.GetTimestamp();
    private static TimeSpan s_beforeMain;

    private static int Main(string[] arguments)
    {
        s_beforeMain = BeforeMain();
        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(arguments);
        }
        catch (FormatException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n{LaunchOptions.Usage}");
            return 2;
        }

        var log = new CappedFile(Path.Combine(options.UserFolder, "log.txt"), MaxLogBytes);
        try
        {
            using var folder = FolderLock.TryTake(options.UserFolder);
            if (folder == null)
            {
                Console.Error.WriteLine($"Tumbleblade is already running on the folder {options.UserFolder}.");
                return 1;
            }

            Run(options, log);
            return 0;
        }
        catch (UntouchableFileException refused)
        {
            log.TryAppendLine(refused.Message);
            Console.Error.WriteLine(refused.Message);
        }
        catch (ContentException broken)
        {
            log.TryAppendLine(broken.Message);
            Console.Error.WriteLine($"Tumbleblade cannot start, because its content is broken:\n{broken.Message}");
        }
        catch (Exception crash)
        {
            var details = log.TryAppendLine(crash.ToString()) ? $"The details are in {log.Path}" : crash.ToString();
            Console.Error.WriteLine($"Tumbleblade has crashed: {crash.Message}\n{details}");
        }

        return 1;
    }

    private static void Run(LaunchOptions options, CappedFile log)
    {
        using var signals = new QuitSignals();
        CodeWarmer.Start(GameAssemblies());

        // The content takes the longest, and needs neither the window nor the sound device.
        using var loading = new LoadingHost(() => HostOptionsFor(options, log));
        GraphicsLog.ReachesGame = false;
        using var window = new GameWindow(options.Size);
        using var sound = new SoundDevice();
        window.WarmUp(() => loading.IsLoading);
        using var host = loading.Finish();
        GraphicsLog.ReachesGame = true;
        window.Prepare();
        window.ReadInput(host);
        host.Start();

        // From one frame shown to the next, as the player sees it; the first has all of start-up before it.
        var sinceShown = new Stopwatch();
        double? longestFrameMs = null;
        for (var frame = 0L; frame < options.Frames && !host.IsQuitRequested && !signals.WasRaised; frame++)
        {
            var seconds = window.WaitForFrame(host);
            if (window.IsMinimised)
            {
                sinceShown.Reset();
                continue;
            }

            host.RunFrame(options.FrameSeconds ?? seconds);
            sound.Play(host);
            window.Present(host);
            if (sinceShown.IsRunning)
                longestFrameMs = Math.Max(longestFrameMs ?? 0, sinceShown.Elapsed.TotalMilliseconds);
            sinceShown.Restart();
            if (frame != 0)
                continue;

            Log.Info(Invariant($"The first frame was shown {SinceProcessStart().TotalMilliseconds:F0} ms after start"));

            // Behind the first frame, which it would only slow, and ahead of the first save pass, a few frames on.
            Rehearsal.Start([typeof(GameSetup).Assembly, typeof(SaveSystem).Assembly]);
        }

        if (longestFrameMs is { } longest)
            Log.Info(Invariant($"The longest frame after the first took {longest:F0} ms"));

        if (options.Picture is { } path)
            window.SavePicture(host, path);
    }

    /// <summary>
    /// The game's own assemblies and the packages that the platform runs, in groups of about equal compiling time,
    /// the layers that start-up needs first at the head of each.
    /// </summary>
    private static IEnumerable<Assembly[]> GameAssemblies()
    {
        var platform = typeof(GameHost).Assembly;
        var packages = platform.GetReferencedAssemblies()
            .Where(name => name.Name is { } text && !text.StartsWith("System", StringComparison.Ordinal) &&
                !text.StartsWith("Microsoft", StringComparison.Ordinal) && text != "netstandard")
            .Select(Assembly.Load);
        return [[platform], [typeof(GameSetup).Assembly], [typeof(SaveSystem).Assembly, typeof(Program).Assembly],
            [.. packages]];
    }

    /// <summary>The runtime's own start, up to Main, and all of start-up after it.</summary>
    private static TimeSpan SinceProcessStart() => s_beforeMain + Stopwatch.GetElapsedTime(s_mainStarted);

    /// <summary>
    /// The system tells when the process started only as a date of its local clock, so the time up to Main is the one
    /// span read from that clock: some tens of milliseconds, which only a change of the clocks within them could
    /// spoil. A span that cannot be, below nothing or over a minute, then counts as none.
    /// </summary>
    private static TimeSpan BeforeMain()
    {
        using var process = Process.GetCurrentProcess();
        var span = TimeProvider.System.GetLocalNow().DateTime - process.StartTime - Stopwatch.GetElapsedTime(s_mainStarted);
        return span < TimeSpan.Zero || span > TimeSpan.FromMinutes(1) ? TimeSpan.Zero : span;
    }

    private static HostOptions HostOptionsFor(LaunchOptions options, CappedFile log)
    {
        var host = GameSetup.Options(ContentSource.Locate(), options.UserFolder) with
        {
            LastLoadPhase = options.IsPreview ? LoadPhase.BeforeFirstScene : LoadPhase.AfterFirstScene,
            SpreadsLoads = true,
            SplitsWakingFrames = true,
            Seed = options.Seed ?? TimeProvider.System.GetUtcNow().UtcTicks,
            LogSink = entry =>
            {
                log.TryAppendLine($"{TimeProvider.System.GetLocalNow():s} {entry}");
                if (entry.IsError)
                    Console.Error.WriteLine(entry);
            },
        };
        return host with { FirstScene = options.Scene ?? host.FirstScene };
    }
}
