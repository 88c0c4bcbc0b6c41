/*
 * Drives three virtual cameras through the switcher and reads the result from the x of the main
 * camera. The constructor gives each test a fresh host and rig, with A current after the first
 * step. A, B and C stand at x 0, 10 and -10, so x tells how far a blend has come. Their weights of
 * 2, 2 and 3 decide the switches by weight.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Tests;

public sealed class CameraSwitcherTests : IDisposable
{
    private const string Rig = """
        CameraSwitcher: { blendSettings: blends }
        children:
          - { name: Main, Camera: { isMain: true }, CameraBrain: { blendSettings: blends, defaultBlendSeconds: 2 } }
          - { name: A, VirtualCameraSetter: { isSwitchOnStart: true, weight: 2 } }
          - { name: B, position: [10, 0], VirtualCameraSetter: { checkWeight: true, weight: 2 } }
          - { name: C, position: [-10, 0], VirtualCameraSetter: { checkWeight: true, weight: 3 } }
        """;

    private readonly TestHost _host = new(("blends", "type: BlendSettings"));
    private readonly VirtualCameraSetter _a;
    private readonly VirtualCameraSetter _b;
    private readonly VirtualCameraSetter _c;

    public CameraSwitcherTests()
    {
        var setters = _host.Spawn(Rig).GetAllInChildren<VirtualCameraSetter>().ToList();
        (_a, _b, _c) = (setters[0], setters[1], setters[2]);
        _host.Step(1);
    }

    private static float ViewX => Camera.Main!.Transform.Position.X;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void GivenTimeServesOneSwitchOfItsPairAndThenTheDefaultReturns()
    {
        _b.Select(0.5f);
        _host.Run(0.25f);
        Assert.InRange(ViewX, 4, 6);
        _host.Run(0.3f);
        Assert.Equal(10, ViewX);

        _a.Select(0);
        _host.Step(1);
        Assert.Equal(0, ViewX);

        _b.Select();
        _host.Run(1);
        // Halfway after 1 s means the default 2 s are back; the 0.5 s given earlier would have
        // brought the view to 10 by now.
        Assert.InRange(ViewX, 4, 6);
    }

    [Fact]
    public void InterruptedBlendGoesOnFromWhereItWasAndOnlyTheLastCallbackRuns()
    {
        var done = new List<string>();
        _b.Select(1, () => done.Add("b"));
        _host.Run(0.5f);
        var before = ViewX;
        _c.Select(1, () => done.Add("c"));
        _host.Step(1);
        Assert.Equal(before, ViewX, 0.1f);

        _host.Run(0.8f);
        // C's blend is still short of its 1 s, but more than 1 s has passed since B was selected,
        // so a callback of B's that outlived the interruption would show here.
        Assert.Empty(done);
        _host.Run(0.4f);
        Assert.Equal(["c"], done);
    }

    [Fact]
    public void OnlyAHeavierCameraTakesOverAndItCanHandBack()
    {
        // B's weight of 2 only equals A's, so A stays; C's 3 is heavier and wins.
        _b.TrySelectByWeight();
        Assert.Same(_a, CameraSwitcher.Instance!.CurrentCamera);
        _c.TrySelectByWeight();
        Assert.Same(_c, CameraSwitcher.Instance.CurrentCamera);
        _c.TrySelectBefore();
        Assert.Same(_a, CameraSwitcher.Instance.CurrentCamera);
    }

    [Fact]
    public void DestroyedCurrentCameraGivesWayToTheOneBefore()
    {
        _c.Select(0);
        _host.Step(1);
        _c.SceneObject.Destroy();
        _host.Step(2);
        Assert.Equal(0, ViewX);

        // The same weight of 2 that fails against A at the start is enough here, after the loss of
        // C. The 2.1 s just outlast the default blend.
        _b.TrySelectByWeight();
        _host.Run(2.1f);
        Assert.Equal(10, ViewX);
    }
}
