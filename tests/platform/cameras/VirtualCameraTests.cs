/*
 * Checks where the main camera ends up when virtual cameras follow targets, change framing or take
 * over from one another. A CameraBrain on the main transform picks a virtual camera and moves
 * itself, so the tests change the virtual cameras or their targets, step the host and read the
 * main transform. Exact comparisons stand for jumps, cuts and finished blends, and tolerances for
 * motion still under way.
 */
using Tumbleblade.Platform.Cameras;

namespace Tumbleblade.Tests;

public sealed class VirtualCameraTests
{
    [Fact]
    public void FollowerJumpsToAFreshTargetThenTrailsItWithinItsLimit()
    {
        using var host = new TestHost();
        var main = host.Spawn("CameraBrain: {}").Transform;
        var shot = host.Spawn<VirtualCamera>("VirtualCamera: { followOffset: [0, 2, -9], damping: 0.2, maxLag: 3 }");
        var target = host.Spawn("position: [50, 0]").Transform;
        shot.Follow = target;
        host.Step(1);
        // A target that has just been set is reached in one step, without damping: (50, 0, 0) plus
        // the offset (0, 2, -9).
        Assert.Equal(new Vector3(50, 2, -9), main.Position);

        target.Position = new Vector3(60, 0, 0);
        host.Step(1);
        // The target leapt by 10, but maxLag holds the camera at most 3 behind: 60 - 3 = 57.
        Assert.Equal(57, main.Position.X);
        host.Run(0.2f);
        // Damping is a time constant: after 0.2 seconds the lag of 3 has shrunk by a factor of e
        // to about 1.1, which puts the camera near 58.9.
        Assert.Equal(60 - 3 / MathF.E, main.Position.X, 0.1f);

        target.SceneObject.Destroy();
        // A step without a target comes between, and the next target counts as fresh. If the
        // camera trailed it instead, the limit would leave it at -4.
        host.Step(1);
        shot.Follow = host.Spawn("position: [-7, 0]").Transform;
        host.Step(1);
        Assert.Equal(-7, main.Position.X);
    }

    [Fact]
    public void AFramingGlidesInUnlessTheViewIsCutToIt()
    {
        using var host = new TestHost();
        var main = host.Spawn("CameraBrain: {}").Transform;
        var shot = host.Spawn<VirtualCamera>("VirtualCamera: { followOffset: [0, 0, -9] }");
        shot.Follow = host.Spawn("position: [0, 0]").Transform;
        host.Step(1);

        shot.Framing = new Vector3(2, 0, 0);
        host.Step(1);
        // After one step the view has left 0 but not reached 2, so the change is eased and not
        // applied at once.
        Assert.InRange(main.Position.X, 0.01f, 1.9f);
        host.Run(1);
        Assert.Equal(2, main.Position.X, 0.01f);

        shot.Framing = new Vector3(-3, 1, 0);
        // The cut comes after the new framing is set and before the step, which then lands on it
        // exactly.
        shot.Cut();
        host.Step(1);
        Assert.Equal(new Vector3(-3, 1, -9), main.Position);
        // UnframedPosition leaves the framing out, so it is still the target's position plus
        // followOffset.
        Assert.Equal(Vector3.Zero, shot.UnframedPosition - new Vector3(0, 0, -9));
    }

    [Fact]
    public void TheHighestPriorityIsShownAndEachPairBlendsAsItsRuleSays()
    {
        using var host = new TestHost(("blends", """
            type: BlendSettings
            rules: [{ from: A, to: B, style: Linear, seconds: 1 }, { from: B, to: A }]
            """));
        var main = host.Spawn("CameraBrain: { blendSettings: blends, defaultBlendSeconds: 0.5 }").Transform;
        var a = host.Spawn<VirtualCamera>("{ name: A, position: [0, 0, -10], VirtualCamera: { priority: 10 } }");
        var b = host.Spawn<VirtualCamera>("{ name: B, position: [10, 0, -10], VirtualCamera: { priority: 5 } }");
        host.Step(1);
        Assert.Equal(0, main.Position.X);

        b.Priority = 20;
        host.Run(0.25f);
        // A quarter of the linear one-second blend from 0 to 10 gives 2.5. The further 0.8 seconds
        // bring it to 1.05, past its end.
        Assert.Equal(2.5f, main.Position.X, 0.25f);
        host.Run(0.8f);
        Assert.Equal(10, main.Position.X);

        // A rule of no seconds is a cut.
        b.Priority = 0;
        host.Step(1);
        Assert.Equal(0, main.Position.X);

        // No rule: the default blend, which eases in.
        var c = host.Spawn<VirtualCamera>("{ name: C, position: [20, 0, -10], VirtualCamera: { priority: 30 } }");
        host.Run(0.125f);
        // 0.125 of 0.5 seconds is t = 0.25, and 3t² - 2t³ = 0.156. A linear blend would be at 5,
        // outside the tolerance around 3.1.
        Assert.Equal(20 * 0.156f, main.Position.X, 0.5f);
        // With C off, A leads again with 10 against B's 0, and 0.6 seconds outlast the default
        // blend of 0.5.
        c.Enabled = false;
        host.Run(0.6f);
        Assert.Equal(0, main.Position.X);
    }
}
