/*
 * Plays tweens described in content text and checks what they do to spawned objects. A test hands
 * asset text to a TestHost or spawns an object from text, starts the tween through Run or
 * "onEnable: play", moves time on with host.Run(seconds), then reads the transform, the colour or
 * the log of callbacks. Assets come from static lookups, so the host has to exist before anything
 * is loaded or spawned. CallOrder is a component that spawned text names as its callback target,
 * which turns the order of notices into one comparable string.
 */
using Morvane.Runtime.UI;
using Morvane.Tweening.Runtime;
using Morvane.Tweening.Runtime.SerializableTweens;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class TweenRunnerTests
{
    /// <summary>
    /// A relative scale is added to the one found at the start: from 1 the tween ends at 3, and
    /// stands at 2 after half of its second.
    /// </summary>
    private const string Grow = """
        type: TweenObject
        inlineTween: { duration: 1, modules: { type: ScaleModule, scale: 2, relativeValues: true } }
        """;

    /// <summary>
    /// The halfway value tells the three spellings apart: quadraticIn squares 0.5 to 0.25, index 2
    /// gives 0.75, and the curve from (0, 1) to (1, 3) gives 2, so a curve may leave the range 0 to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("quadraticIn", 0.25f)]
    [InlineData("2", 0.75f)]
    [InlineData("[[0, 1], [1, 3]]", 2)]
    public void EasesAreWrittenAsNamesIndicesOrCurves(string ease, float halfway)
    {
        using var host = new TestHost(("tween", $"{{ type: TweenObject, inlineTween: {{ ease: {ease} }} }}"));

        Assert.Equal(halfway, Assets.Load<TweenObject>("tween").InlineTween.BaseData.ease.func(0.5f), 1e-5f);
    }

    /// <summary>
    /// Both runners refer to one asset, so a target or start value kept in it would leak between
    /// them. Only the copy runs: it reaches 2 while the first stays at 1, and disabling it halfway
    /// puts back 1 instead of freezing it at 2.
    /// </summary>
    [Fact]
    public void CopiesSharingAnAssetAnimateThemselvesAndResetWhenDisabled()
    {
        using var host = new TestHost(("grow", Grow));
        var first = host.Spawn("TweenRunner: grow");
        var second = Template.Copy(first);

        second.Get<TweenRunner>()!.Run();
        host.Run(0.5f);
        Assert.Equal(1, first.Transform.LocalScale.X);
        Assert.Equal(2, second.Transform.LocalScale.X, 0.1f);

        second.SetActive(false);
        host.Run(1);
        Assert.Equal(1, second.Transform.LocalScale.X);
    }

    /// <summary>
    /// The first run is cut short at scale 2. With play alone the second run starts there and ends
    /// at 2 + 2 = 4; with reset before play it starts from 1 again and ends at 3.
    /// </summary>
    [Theory]
    [InlineData("play", 4)]
    [InlineData("[stop, reset, play]", 3)]
    public void ASecondRunStartsWhereTheFlagsSay(string onRun, float end)
    {
        using var host = new TestHost(("grow", Grow));
        var runner = host.Spawn($"TweenRunner: {{ tweenObject: grow, onRun: {onRun} }}").Get<TweenRunner>()!;

        runner.Run();
        host.Run(0.5f);
        runner.Run();
        host.Run(2);

        Assert.Equal(end, runner.Transform.LocalScale.X, 0.1f);
    }

    /// <summary>
    /// Without a delay, Run itself performs the start and a first update before it reports play, so
    /// later updates form a second group in the log. With a delay of 0.5 only play is logged by the
    /// time Run returns.
    /// </summary>
    [Theory]
    [InlineData(0, "start update play", "start update play update complete")]
    [InlineData(0.5, "play", "play start update complete")]
    public void AnUndelayedTweenStartsBeforeThePlayIsReported(float delay, string atRun, string atEnd)
    {
        using var host = new TestHost();
        // Invariant formatting keeps 0.5 from turning into "0,5" under another culture, which
        // would change the meaning of the spawned text.
        var runner = host.Spawn(FormattableString.Invariant($$"""
            CallOrder: {}
            TweenRunner:
              inlineTween: { delay: {{delay}}, duration: 0.2 }
              playCallback: self:CallOrder.Note(play)
              startCallback: self:CallOrder.Note(start)
              updateCallback: self:CallOrder.Note(update)
              completeCallback: self:CallOrder.Note(complete)
            """));
        var order = runner.Get<CallOrder>()!;

        runner.Get<TweenRunner>()!.Run();
        Assert.Equal(atRun, order.Text);
        host.Run(1);
        Assert.Equal(atEnd, order.Text);
    }

    /// <summary>
    /// The two enabled members take 0.2 s each, so 0.6 s covers the sequence. Scale 2 rather than 9
    /// shows that the middle member was left out, X = 6 is the end of the path, and the callback
    /// has switched the rider off.
    /// </summary>
    [Fact]
    public void SequenceSkipsDisabledMembersAndCallsBack()
    {
        using var host = new TestHost();
        var root = host.Spawn("""
            Path: [[0, 0], [6, 0]]
            TweenSequenceRunner:
              blackboard: { transformTarget: Rider, path: self }
              onEnable: play
              sequenceMode: sequential
              completeCallback: Rider.SetActive(false)
              inlineTweens:
                - { duration: 0.2, modules: { type: ScaleModule, scale: 2 } }
                - { enabledInSequence: false, modules: { type: ScaleModule, scale: 9 } }
                - { duration: 0.2, modules: { type: PathModule } }
            children: [{ name: Rider }]
            """);
        var rider = root.Transform.Children[0];

        host.Run(0.6f);

        Assert.Equal((2, 6, false), (rider.LocalScale.X, rider.Position.X, rider.SceneObject.ActiveSelf));
        // The engine must be empty again, so a finished sequence takes up no place in it.
        Assert.Equal(0, TweenEngines.GetEngine(UpdateType.Update).RunningCount);
    }

    /// <summary>
    /// A colour module without a target fails at spawn, before anything plays, and the message has
    /// to name a target that the content could supply.
    /// </summary>
    [Fact]
    public void AMissingTargetIsAContentMistake()
    {
        using var host = new TestHost();

        var mistake = Assert.Throws<ContentException>(
            () => host.Spawn("TweenRunner: { inlineTween: { modules: { type: ColorModule } } }"));

        Assert.Contains("canvasGroupTarget", mistake.Message);
    }

    /// <summary>
    /// With modifyOnlyAlpha just the 0% of the given blue is used, so the property block ends as
    /// red with alpha 0. The material must keep its opaque red, since other renderers may share it.
    /// </summary>
    [Fact]
    public void APropertyBlockFadeLeavesTheSharedMaterialAlone()
    {
        using var host = new TestHost();
        var renderer = host.Spawn<MeshRenderer>("""
            MeshRenderer: { mesh: {}, material: { color: FF0000 } }
            TweenRunner:
              onEnable: play
              inlineTween:
                duration: 0.1
                modules: { type: ColorModule, targetType: propertyBlock, color: 0000FF 0%, modifyOnlyAlpha: true }
            """);
        var properties = new MaterialProperties();

        host.Run(0.2f);
        renderer.GetProperties(properties);

        Assert.Equal((Color.Red with { A = 0 }, Color.Red), (properties.GetColor("_Color"), renderer.Material!.Color));
    }

    [Fact]
    public void ReadyMadeMotionsMoveAndLeaveTheGivenPoseBehind()
    {
        using var host = TestHost.WithoutScene();
        var motions = Assets.All<TweenObject>().Where(asset => asset.Id.StartsWith("motion/")).ToList();
        // Assert.All passes on an empty list, so a wrong prefix would otherwise go unnoticed.
        Assert.NotEmpty(motions);

        Assert.All(motions, motion =>
        {
            // A scale of 2 exposes a motion that writes a fixed scale instead of building on the
            // pose it finds.
            var runner = host.Spawn<TweenRunner>(
                $"{{ scale: 2, CanvasGroup: {{}}, TweenRunner: {{ tweenObject: {motion.Id}, onEnable: play }} }}");
            Assert.Equal(motion.Id.StartsWith("motion/ui/"), motion.InlineTween.BaseData.ignoreTimescale);
            host.Run(0.1f);
            Assert.False(IsAtRest(runner));
            host.Run(1);
            runner.Enabled = false;
            Assert.True(IsAtRest(runner));
        });

        static bool IsAtRest(Component component) => component.Transform.LocalToWorld == Matrix4x4.CreateScale(2)
            && component.Get<CanvasGroup>()!.Alpha == 1;
    }

    /// <summary>
    /// During the child's delay of 0.5 s its parent is held at scale 0, hence the reading at 0.4 s.
    /// By 1.0 s the parent is back at its own 2, not at a plain 1.
    /// </summary>
    [Fact]
    public void ALatePopHidesItsParentUntilItsTurn()
    {
        using var host = TestHost.WithoutScene();
        var card = host.Spawn("{ scale: 2, children: [{ extends: motion/pop-later, delay: 0.5 }] }").Transform;

        host.Run(0.4f);
        Assert.Equal(0, card.LocalScale.X);
        host.Run(0.6f);
        Assert.Equal(2, card.LocalScale.X);
    }

    /// <summary>
    /// The parent grows after the runner was enabled, which moves the top anchor. The 18 is an
    /// offset from that anchor, so the resize must not show in it.
    /// </summary>
    [Fact]
    public void AnOffsetFollowsTheAnchorsThroughAResize()
    {
        using var host = TestHost.WithoutScene();
        var parent = host.Spawn<CanvasRect>("""
            CanvasRect: { size: 100 }
            children:
              - CanvasRect: { size: 10, anchor: top }
                TweenRunner: { tweenObject: motion/ui/bob, onEnable: play }
            """);
        var child = (CanvasRect)parent.Children[0];

        parent.Size = new Vector2(900);
        host.Run(0.8f);

        Assert.Equal(18, child.AnchoredPosition.Y, 0.5f);
    }

    /// <summary>
    /// CancelAndReset has to restore scale 1 before the second punch: halfway from 1 to 3 is 2,
    /// while a start from about 2.5 would read 2.75.
    /// </summary>
    [Fact]
    public void TweenerPunchRestartsFromItsFirstScaleAndFadesNeedAGroup()
    {
        using var host = new TestHost();
        var tweener = host.Spawn<UITweener>("{ CanvasRect: {}, UITweener: { duration: 1, data: { scale: 3 } } }");

        tweener.Scale();
        host.Run(0.75f);
        tweener.CancelAndReset();
        tweener.Scale();
        host.Run(0.5f);
        // Without a CanvasGroup this logs an error instead of throwing, which ExpectError then
        // accounts for.
        tweener.FadeIn();

        Assert.Equal(2, tweener.Transform.LocalScale.X, 0.1f);
        Assert.Equal(0, tweener.data.alpha);
        host.ExpectError("To modify alpha, attach CanvasGroup to target.");
    }

    public sealed class CallOrder : Component
    {
        public List<string> Calls { get; } = [];
        public string Text => string.Join(' ', Calls);

        /// <summary>A run of updates counts once.</summary>
        public void Note(string call)
        {
            // Only an update straight after another is dropped: update, update, play, update is
            // kept as "update play update". On an empty list LastOrDefault gives null, so a first
            // update is recorded.
            if (call != "update" || Calls.LastOrDefault() != call)
                Calls.Add(call);
        }
    }
}
