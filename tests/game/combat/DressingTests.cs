/*
 * Checks the visual helpers around the fights: line points, particle colours, particle targets and
 * a UI timeline track. Each test starts its own TestHost, spawns a small object tree from text and
 * reads the resulting component. Named assets that a component refers to are handed to the host as
 * pairs of name and text.
 */
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class DressingTests
{
    [Fact]
    public void ALineSkipsPointsThatAreSwitchedOff()
    {
        using var host = new TestHost();
        var line = host.Spawn<LineRenderer>("""
            LineRenderer: {}
            LineRendererSyncer: [A, B, C]
            children: [{ name: A }, { name: B, active: false }, { name: C, position: [3, 0] }]
            """);

        host.Step();

        // B is inactive, so the line joins A to C and C moves up to index 1.
        Assert.Equal((2, new Vector3(3, 0, 0)), (line.PointCount, line.GetPoint(1)));
    }

    /// <summary>
    /// Disabled leaves the emitters white. Itself uses the component's own presets, where index 9
    /// is past the end of two entries and still yields the last, blue. With colorSelectorObject the
    /// asset's own index and presets decide, giving green.
    /// </summary>
    [Theory]
    [InlineData("disabled", 1, 1, 1)]
    [InlineData("itself", 0, 0, 1)]
    [InlineData("colorSelectorObject", 0, 1, 0)]
    public void AColourSelectorTintsEveryEmitterBelowItFromItsSource(string source, float r, float g, float b)
    {
        using var host = new TestHost(("paint", "{ type: ColorSelectorObject, presetIndex: 1, presets: [FF0000, 00FF00] }"));
        var root = host.Spawn($$"""
            ParticleColorSelector:
              { colorSource: {{source}}, colorSelectorObject: paint, presetIndex: 9, presets: [FF0000, 0000FF] }
            children: [{ ParticleEmitter: {} }, { active: false, children: [{ ParticleEmitter: {} }] }]
            """);

        // The second emitter sits under an inactive child, so this also shows that switched-off
        // branches are tinted.
        var colors = root.GetAllInChildren<ParticleEmitter>(includeInactive: true).Select(emitter => emitter.StartColor);

        Assert.Equal([new Color(r, g, b, 1), new Color(r, g, b, 1)], colors);
    }

    [Fact]
    public void AColourSelectorThatReadsAnAssetIsRefusedWithoutOne()
    {
        using var host = new TestHost();
        var error = Assert.ThrowsAny<Exception>(() => host.Spawn("ParticleColorSelector: { colorSource: colorSelectorObject }"));
        Assert.Contains("needs 'colorSelectorObject'", error.Message);
    }

    [Fact]
    public void AFollowSetterPointsTheParticlesAtWhatTheReferenceHoldsAFrameAfterItIsSwitchedOn()
    {
        using var host = new TestHost(("target", "{ type: ComponentReference }"));
        var follow = host.Spawn<ParticlesTargetFollow>("""
            ParticleEmitter: {}
            ParticlesTargetFollow: {}
            ParticleTargetFollowTargetSetter: target
            """);
        var goal = host.Spawn("{ name: Goal, ComponentReferenceLink: { source: target, target: self:ComponentReferenceLink } }");

        // The link has only just spawned; the setter hands the target over during the next step,
        // not at once.
        Assert.Null(follow.target);
        host.Step();
        Assert.Same(goal.Transform, follow.target);

        goal.Destroy();
        host.Step();
        // Switching off and on makes the setter read the reference again. With the goal destroyed
        // it must now clear the old target.
        follow.SceneObject.SetActive(false);
        follow.SceneObject.SetActive(true);
        host.Step();
        Assert.Null(follow.target);
    }

    [Fact]
    public void ALinkedTrackCarriesItsElementFromOneElementToTheNext()
    {
        using var host = new TestHost();
        var root = host.Spawn("""
            Canvas: {}
            TimelinePlayer:
              playOnEnable: true
              tracks:
                - type: LinkedRectTransformTrack
                  target: Moved
                  clips: [{ linked: From, start: 0, end: 1 }, { linked: To, start: 0, end: 2 }]
            children:
              - { name: Moved, CanvasRect: { size: 10 } }
              - { name: From, CanvasRect: { at: [-100, 0], size: 100 } }
              - { name: To, CanvasRect: { at: [300, 0], size: 200 } }
            """);
        var moved = (CanvasRect)root.Transform.Children[0];

        host.Run(0.5f);

        // The clips overlap from 0 to 1 s, so at 0.5 s the element is halfway between them: size
        // 100 to 200 gives 150, and X from -100 to 300 gives 100. Both tolerances are 5% of the
        // distance covered.
        Assert.Equal(150, moved.Size.X, 5f);
        Assert.Equal(100, moved.AnchoredPosition.X, 20f);
    }
}
