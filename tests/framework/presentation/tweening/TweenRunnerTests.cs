using Morvane.Tweening.Runtime;
using Morvane.Tweening.Runtime.SerializableTweens;

namespace Tumbleblade.Tests;

public sealed class TweenRunnerTests
{
    private const string Grow = """
        type: TweenObject
        inlineTween: { duration: 1, modules: { type: ScaleModule, scale: 2, relativeValues: true } }
        """;

    [Theory]
    [InlineData("quadraticIn", 0.25f)]
    [InlineData("2", 0.75f)]
    [InlineData("[[0, 1], [1, 3]]", 2)]
    public void EasesAreWrittenAsNamesIndicesOrCurves(string ease, float halfway)
    {
        using var host = new TestHost(("tween", $"{{ type: TweenObject, inlineTween: {{ ease: {ease} }} }}"));

        Assert.Equal(halfway, Assets.Load<TweenObject>("tween").InlineTween.BaseData.ease.func(0.5f), 1e-5f);
    }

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
        Assert.Equal(0, TweenEngines.GetEngine(UpdateType.Update).RunningCount);
    }
}
