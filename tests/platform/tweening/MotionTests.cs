/*
 * Runs motions, splines and timelines against a TestHost, whose Run call advances time by the
 * given seconds before the results are asserted. xUnit builds a new instance for each test case,
 * so the host and owner are fresh each time, and Dispose releases the host afterwards. The nested
 * clip and track types give the cross-fade test a minimal timeline track to play.
 */
using Tumbleblade.Platform.Tweening;

namespace Tumbleblade.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SceneObject _owner = new("Owner");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void StartsFromTheValueAfterItsDelayAndLandsExactly()
    {
        var completions = 0;
        Motions.Scale(_owner.Transform, new Vector3(4), 1).SetDelay(0.5f).OnComplete(() => completions++);
        // Set after the motion is created, so 2 must be picked up as the start. At 1 s, half the
        // duration has passed after the delay, giving 3.
        _owner.Transform.LocalScale = new Vector3(2);

        _host.Run(1);
        Assert.Equal(3, _owner.Transform.LocalScale.X, 0.1f);
        _host.Run(1);
        Assert.Equal((new Vector3(4), 1), (_owner.Transform.LocalScale, completions));
    }

    [Fact]
    public void RealTimeIgnoresTheScaleButNotAPause()
    {
        float scaled = 0, real = 0;
        Motions.Value(_owner, 0, 10, 10, value => scaled = value);
        Motions.Value(_owner, 0, 10, 10, value => real = value).SetRealTime();
        Time.Scale = 0;

        _host.Run(1);
        Motions.Pause(_owner);
        _host.Run(1);
        Motions.Resume(_owner);
        _host.Run(1);

        Assert.Equal(0, scaled);
        // One unit per second over two unpaused seconds gives 2; the paused second adds nothing.
        Assert.Equal(2, real, 0.1f);
    }

    [Fact]
    public void CancellingOrDestroyingTheOwnerDropsOnlyItsMotions()
    {
        var ended = new List<string>();
        var doomed = new SceneObject("Doomed");
        foreach (var owner in new[] { _owner, doomed, new SceneObject("Other") })
            Motions.Delay(owner, 0.2f, () => ended.Add(owner.Name));

        Motions.Cancel(_owner);
        doomed.Destroy();
        _host.Run(1);

        Assert.Equal(["Other"], ended);
    }

    [Fact]
    public void PingPongRotationSwingsTheShortWay()
    {
        _owner.Transform.LocalEulerAngles = new Vector3(0, 0, 60);
        Motions.Rotate(_owner.Transform, new Vector3(0, 0, 300), 1).SetPingPong();

        _host.Run(1.5f);
        // The short way from 60 to 300 passes through 0. At 1.5 s the return leg is halfway, so up
        // points to +Y; the long way would be at 180, giving -1.
        Assert.Equal(1, _owner.Transform.Up.Y, 0.01f);
        _host.Run(0.5f);
        Assert.Equal(60, _owner.Transform.LocalEulerAngles.Z, 3f);
    }

    [Fact]
    public void SplineIsTravelledAtConstantSpeed()
    {
        // The gaps of 2 and 8 are uneven on purpose: dividing t equally between segments would
        // give 2 at t = 0.5 instead of 5.
        var spline = new MotionSpline([.. new[] { 0, 0, 2, 10, 10 }.Select(x => new Vector3(x, 0, 0))]);

        Assert.All([0, 0.1f, 0.5f, 1], t => Assert.Equal(10 * t, spline.PointAt(t).X, 0.01f));
    }

    [Fact]
    public void TimelineAnimatesAndSignalsInTimeOrder()
    {
        // Signals are listed latest first, so firing in list order would fail. The player sits on
        // the parent, so deactivating Pack leaves it running.
        var root = _host.Spawn("""
            TimelinePlayer:
              playOnEnable: true
              tracks: [{ type: CurveTrack, target: Pack, x: [[0, 0], [2, 4]] }]
              signals: [{ at: 1, calls: Pack.SetActive(true) }, { at: 0.2, calls: Pack.SetActive(false) }]
            children: [{ name: Pack }]
            """);
        var pack = root.Transform.Children[0];

        _host.Run(0.5f);
        Assert.False(pack.SceneObject.ActiveSelf);
        Assert.Equal(1, pack.LocalPosition.X, 0.1f);
        _host.Run(2);
        Assert.True(pack.SceneObject.ActiveSelf);
        Assert.Equal(4, pack.LocalPosition.X);
        Assert.False(root.Get<TimelinePlayer>()!.IsPlaying);
    }

    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1.5f, 5)]
    [InlineData(3, 8)]
    public void OverlappingClipsCrossFade(float seconds, float x)
    {
        // The clips overlap from 1 to 2 s. At 1.5 s each weighs half, 2 * 0.5 + 8 * 0.5 = 5; at 3
        // s, past both ends, the last clip's 8 must hold.
        var root = _host.Spawn("""
            TimelinePlayer:
              playOnEnable: true
              tracks: [{ type: SlideTrack, target: self, clips: [{ end: 2, x: 2 }, { start: 1, end: 2.5, x: 8 }] }]
            """);

        _host.Run(seconds);

        Assert.Equal(x, root.Transform.Position.X, 0.2f);
    }

    public sealed class SlideClip : TimelineClip<float>
    {
        [Stored] private float _x;

        public override float CreateBehaviour() => _x;
    }

    public sealed class SlideTrack : ClipTrack<Transform, SlideClip, float>, ITimelineMixer<Transform, float>
    {
        /// <summary>
        /// Reads exactly two inputs, so a track using this mixer needs at least two clips.
        /// </summary>
        public void Mix(Transform target, ReadOnlySpan<float> inputs, ReadOnlySpan<float> weights) =>
            target.Position = Vector3.UnitX * (inputs[0] * weights[0] + inputs[1] * weights[1]);

        protected override ITimelineMixer<Transform, float> CreateMixer() => this;
    }
}
