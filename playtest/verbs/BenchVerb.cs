using System.Diagnostics;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Playtest;

/// <summary>Measures what a frame of a fight costs, with one physics step in each, up to the draw lists.</summary>
internal sealed class BenchVerb : Verb
{
    private const int WarmUpFrames = 1500;
    private const int Frames = 2000;

    protected override object Run()
    {
        // The largest fight goes first, so that the compiler has optimised everything before the small ones are timed.
        var fighters30 = Measure(30);
        var (frameMsMedian, frameMsP99, physicsMsMedian, bytesPerFrame) = Measure(8);
        return new { frameMsMedian, frameMsP99, physicsMsMedian, bytesPerFrame, fighters2 = Measure(2), fighters30 };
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

    private sealed record FrameCost(
        double FrameMsMedian, double FrameMsP99, double PhysicsMsMedian, long BytesPerFrame);
}
