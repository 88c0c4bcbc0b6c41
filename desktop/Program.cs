using System.Diagnostics;
using System.IO;
using System.Runtime;

namespace Tumbleblade.Desktop;

/// <summary>The executable: reads the options, then runs the game in a window until it quits.</summary>
internal static class Program
{
    private const long MaxLogBytes = 1 << 20;

    // Start-up makes some 220 MB of objects, most of which last. Collecting as it went stopped every thread a dozen
    // times, for about a fifth of the time to the first frame; held off, the collector runs once, in the next frame.
    // Past this much it runs anyway, which ends the hold. The collector grants no more than 256 MB where its heap is
    // kept in segments.
    private const long StartUpBytes = 240L << 20;

    private static int Main(string[] arguments)
    {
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
        catch (UnreadableFileException denied)
        {
            log.TryAppendLine(denied.Message);
            Console.Error.WriteLine(denied.Message);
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

    /// <summary>A runtime whose heap cannot set that much aside refuses the hold, and start-up collects as it goes.</summary>
    private static void HoldOffCollection()
    {
        try
        {
            GC.TryStartNoGCRegion(StartUpBytes);
        }
        catch (ArgumentOutOfRangeException)
        {
        }
    }

    private static void Run(LaunchOptions options, CappedFile log)
    {
        using var signals = new QuitSignals();
        HoldOffCollection();

        // The content takes the longest, and needs neither the window nor the sound device.
        using var loading = new LoadingHost(() => HostOptionsFor(options, log));
        GraphicsLog.ReachesGame = false;
        using var window = new GameWindow(options.Size);
        using var sound = new SoundDevice();
        using var host = loading.Finish();
        GraphicsLog.ReachesGame = true;
        window.ReadInput(host);
        host.Start();
        for (var frame = 0L; frame < options.Frames && !host.IsQuitRequested && !signals.WasRaised; frame++)
        {
            var seconds = window.WaitForFrame(host);
            if (window.IsMinimised)
                continue;

            host.RunFrame(seconds);
            sound.Play(host);
            window.Present(host);
            if (frame != 0)
                continue;

            Log.Info($"The first frame was shown {SinceProcessStart().TotalMilliseconds:F0} ms after start");
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }
    }

    private static TimeSpan SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return TimeProvider.System.GetUtcNow() - process.StartTime.ToUniversalTime();
    }

    private static HostOptions HostOptionsFor(LaunchOptions options, CappedFile log)
    {
        var host = GameSetup.Options(ContentSource.Locate(), options.UserFolder) with
        {
            LastLoadPhase = options.IsPreview ? LoadPhase.BeforeFirstScene : LoadPhase.AfterFirstScene,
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
