/*
 * Exercises tweens, sequences and timers built in code. They are driven in two ways: Step calls
 * Update on a handle directly, for exact step sizes without an engine, while Push or Timer.Start
 * hands the work to an engine that the host advances through Run or Step. xUnit builds a new
 * instance for each test case, so the host and the target start afresh, and Dispose ends the host.
 */
using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Transform _target = new SceneObject("Target").Transform;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The step that crosses the 0.75 s delay is not split: carrying over the spare 0.25 s would
    /// report 25 first, yet the first report is 50. Five steps run past the end, so the exact list
    /// also shows that nothing follows complete.
    /// </summary>
    [Fact]
    public void NoticesComeInOrderAndTheDelayKeepsItsWholeLastStep()
    {
        var seen = new List<string>();
        var tween = Tween.Create(1, 0.75f)
            .AddOnStart(() => seen.Add("start"))
            .AddOnUpdate((float progress) => seen.Add($"{progress * 100}"))
            .AddOnComplete(() => seen.Add("complete"));

        Step(tween, 0.5f, 5);

        Assert.Equal(["start", "50", "100", "complete"], seen);
    }

    /// <summary>
    /// Relative laps add up, so three repeats end at 3, while absolute ones return to the same 1. A
    /// count of -1 plays one lap and stops. Each ping-pong leg counts as a loop: two end at 0,
    /// three at 1. Steps of 0.3 do not divide the duration of 1, so the end must be hit exactly
    /// despite the overshoot.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Repeat, 3, true, 3)]
    [InlineData(LoopType.Repeat, 3, false, 1)]
    [InlineData(LoopType.Repeat, -1, true, 1)]
    [InlineData(LoopType.PingPong, 2, true, 0)]
    [InlineData(LoopType.PingPong, 3, true, 1)]
    public void LoopsEndWhereTheyShould(LoopType loop, int count, bool relative, float end)
    {
        var tween = Tween.Create(1).SetLoopType(loop).SetMaxLoopCount(count)
            .AddModule(new PositionModule(_target, Vector3.UnitX, relativeValues: relative));

        Step(tween, 0.3f, 20);

        Assert.True(tween.Value!.stopped);
        Assert.Equal(end, _target.Position.X, 1e-5f);
    }

    /// <summary>
    /// The parent is turned by 90 degrees about Z, so one unit along its X is one unit along world
    /// Y: (5, 0, 0) becomes (5, 1, 0). The turn adds up the same way, 90 + 45 = 135.
    /// </summary>
    [Fact]
    public void ABodyIsMovedAndTurnedInItsParentsSpace()
    {
        var body = _host.Spawn<RigidBody>("""
            position: [5, 0, 0]
            rotation: [0, 0, 90]
            children: [{ RigidBody: { isKinematic: true }, SphereCollider: {} }]
            """);

        Tween.Create(0.2f)
            .AddModule(new PositionModule(body, Vector3.UnitX, Space.Self))
            .AddModule(new RotationModule(body, new Vector3(0, 0, 45), Space.Self))
            .Push(UpdateType.FixedUpdate);
        _host.Run(0.5f);

        Assert.Equal(0, Vector3.Distance(new Vector3(5, 1, 0), body.Position), 0.01f);
        Assert.Equal(135, body.Transform.EulerAngles.Z, 0.5f);
    }

    [Fact]
    public void LockedAxesKeepWhatOthersWrite()
    {
        var tween = Tween.Create(1).AddModule(new PositionModule(_target, new Vector3(2), constraints: Axis.Y));
        // Y is written after the tween was built and must survive: X and Z are halfway to 2, while
        // the locked axis keeps 7.
        _target.Position = new Vector3(0, 7, 0);

        Step(tween, 0.5f, 1);

        Assert.Equal(new Vector3(1, 7, 1), _target.Position);
    }

    /// <summary>
    /// While the engine holds the sequence and the sequence holds its member, a garbage collection
    /// must take neither. Once finished both are dead: resetting the member leaves the scale at 2,
    /// and pushing the sequence again throws.
    /// </summary>
    [Fact]
    public void LivesExactlyAsLongAsItHasAnOwner()
    {
        var member = Tween.Create(0.5f).AddModule(new ScaleModule(_target, 2));
        var sequence = TweenSequence.Create();
        sequence.Append(member);
        sequence.Push();
        GC.Collect();
        Assert.True(member.IsAlive && sequence.IsAlive);

        _host.Run(1);
        member.ResetValuesIfAlive();

        Assert.False(member.IsAlive || sequence.IsAlive);
        Assert.Equal(new Vector3(2), _target.LocalScale);
        Assert.Throws<InvalidOperationException>(() => sequence.Push());
    }

    /// <summary>
    /// One tween is tied to the destroyed object by a link module, the other animates it directly.
    /// The single step of 1 would have finished the linked tween, so the unchanged scale and the
    /// silent callback show that the check comes before any write.
    /// </summary>
    [Fact]
    public void ADeadLinkOrTargetStopsTheTweenQuietly()
    {
        var link = new SceneObject("Link");
        var linked = Tween.Create(1).AddModule(new ScaleModule(_target, 2)).AddModule(new LinkValidationModule(link))
            .AddOnComplete(() => Assert.Fail("completed"));
        var endless = Tween.Create(1).SetLoopType(LoopType.Repeat).AddModule(new ScaleModule(link, 2));
        link.Destroy();
        _host.Step();

        Step(linked, 1, 1);
        Step(endless, 0.5f, 1);

        Assert.True(linked.Value!.stopped && endless.Value!.stopped);
        Assert.Equal(Vector3.One, _target.LocalScale);
    }

    /// <summary>
    /// Members of 1 s and 2 s in steps of 0.5 s need 3 / 0.5 = 6 steps one after the other, but 2 /
    /// 0.5 = 4 side by side, where the longer one decides. The host is not advanced here, so the
    /// pushed sequence moves by these steps alone.
    /// </summary>
    [Theory]
    [InlineData(SequenceMode.Sequential, 6)]
    [InlineData(SequenceMode.Parallel, 4)]
    public void SequenceEndsWithItsDecidingMember(SequenceMode mode, int steps)
    {
        var completions = 0;
        var sequence = TweenSequence.Create(mode, Tween.Create(1), Tween.Create(2)).AddOnComplete(() => completions++);
        sequence.Push();

        Step(sequence, 0.5f, steps - 1);
        Assert.Equal(0, completions);
        Step(sequence, 0.5f, 1);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// However the engine shares out its 121 tweens over the frames, after 1 s each must have
    /// counted about 1 s. At 1.5 s the short tween stops everything from inside its own callback,
    /// in the middle of the engine's work.
    /// </summary>
    [Fact]
    public void SegmentsKeepGameTimeAndSurviveBeingStoppedFromACallback()
    {
        var others = Enumerable.Range(0, 120).Select(_ => Tween.Create(10)).ToList();
        others.ForEach(tween => tween.Push(UpdateType.Segmented));
        Tween.Create(1.5f).AddOnComplete(() => TweenEngines.StopAllTweens(false)).Push(UpdateType.Segmented);

        _host.Run(1);
        Assert.All(others, tween => Assert.Equal(1, tween.GetValue()!.time, 0.1f));
        _host.Run(1);
        Assert.Equal(0, TweenEngines.GetEngine(UpdateType.Segmented).RunningCount);
    }

    [Fact]
    public void TimerCanRestartFromItsEndAndStopsWithoutEnding()
    {
        var ends = 0;
        // The callback starts the timer again and counts only if that succeeds. Ends fall at 1 s
        // and 2 s; Stop comes at 2.5 s, in the third round, and must not call back, so the count
        // stays at 2.
        var timer = Timer.Create(1, ended => ends += ended.Start() ? 1 : 0);
        Assert.False(timer.Restart());
        Assert.True(timer.Start());
        Assert.False(timer.Start());

        _host.Run(2.5f);
        Assert.True(timer.Stop());
        _host.Run(2);

        Assert.Equal(2, ends);
    }

    /// <summary>
    /// A full engine makes Start return false and log an error, and the timer must not think it is
    /// running. The fillers last 0.1 s, so after 0.2 s there is room again and the same timer can
    /// start.
    /// </summary>
    [Fact]
    public void TimerReportsAFullEngine()
    {
        for (var i = 0; i < TweenEngines.GetEngine(UpdateType.Update).MaxCount; i++)
            Tween.Create(0.1f).Push();
        var timer = Timer.Create(1, null);

        Assert.False(timer.Start() || timer.isRunning);
        _host.ExpectError("TWEENING: Tweening engine \"Update\" exceeded its capacity!");
        _host.Run(0.2f);
        Assert.True(timer.Start());
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        foreach (var engine in Enum.GetValues<UpdateType>())
        {
            var tween = Tween.Create(0.1f).SetLoopType(LoopType.Repeat).SetEase(Easing.Back.Out)
                .AddModule(new PositionModule(_target, Vector3.One, relativeValues: true))
                .AddModule(new RotationModule(_target, Vector3.Up, 90, relativeValues: true))
                .AddModule(new ValueModule<float>(() => 0, _ => { }, float.Lerp, 1))
                .AddOnUpdate((float _) => { });
            TweenSequence.Create(SequenceMode.Parallel, tween).Push(engine);
        }

        Platform.Tweening.Motions.Scale(_target, Vector3.Zero, 0.1f).SetPingPong();
        // Starting up may allocate, so 30 steps pass before the count begins. The counter covers
        // the current thread only.
        _host.Step(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Advances a tween by count times delta, with the same delta for both arguments of Update. It
    /// goes on after the tween has stopped, which lets callers check that nothing more happens; the
    /// handle must still have a value.
    /// </summary>
    private static void Step(ITweenHandle tween, float delta, int count)
    {
        for (var i = 0; i < count; i++)
            tween.Value!.Update(delta, delta);
    }
}
