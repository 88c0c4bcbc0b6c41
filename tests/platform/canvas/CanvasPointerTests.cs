/*
 * Checks how pointer input reaches canvas elements: what can be clicked, what blocks a click, and
 * how dragging drives lists and joysticks. Most tests move a CanvasRig's pointer, in canvas units
 * from the centre, and the rig steps the host after each change so that it is seen as its own
 * frame. The camera test has no rig and asks CanvasSystem for the hit directly.
 */
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class CanvasPointerTests
{
    private const string Target = "{ name: A, CanvasRect: { size: 200 }, Button: {} }";
    /// <summary>
    /// Used inside a parent whose left margin of 600 shifts its centre by 300. The -300 undoes
    /// that, so the button lies under the pointer and just the mask can keep it from being hit.
    /// </summary>
    private const string Wide = "{ name: A, CanvasRect: { size: 900, at: [-300, 0] }, Button: {} }";

    /// <summary>
    /// A later element lies on top unless a sort order says otherwise. It stops the click if it
    /// takes the pointer itself, as a button or a box with blocksPointer does, but not if its group
    /// is not interactable or lets the pointer through. A depth scale of 0 leaves a button flat but
    /// clickable; a scale of 0 on all axes does not.
    /// </summary>
    [Theory]
    [InlineData($"- {Target}", true)]
    [InlineData($"- {{ scale: [1, 1, 0], CanvasRect: {{}}, children: [{Target}] }}", true)]
    [InlineData($"- {{ scale: 0, CanvasRect: {{}}, children: [{Target}] }}", false)]
    [InlineData($"- {Target}\n- {{ Box: {{}} }}", true)]
    [InlineData($"- {Target}\n- {{ Box: {{ blocksPointer: true }} }}", false)]
    [InlineData($"- {Target}\n- {{ Button: {{}}, CanvasGroup: {{ alpha: 0, interactable: false }} }}", true)]
    [InlineData($"- {Target}\n- {{ Button: {{}}, CanvasGroup: {{ blocksPointer: false }} }}", true)]
    [InlineData($"- {{ Button: {{}}, Canvas: {{ sortOrder: 5 }} }}\n- {Target}", false)]
    [InlineData($"- {{ CanvasRect: {{}}, CanvasGroup: {{ interactable: false }}, children: [{Target}] }}", false)]
    [InlineData($"- {{ CanvasRect: {{ margin: [600, 0, 0, 0] }}, Mask: {{}}, children: [{Wide}] }}", false)]
    public void AButtonIsClickedExactlyWhenItSaysItCanBe(string yaml, bool reachable)
    {
        using var rig = new CanvasRig(yaml);
        var button = rig.Find<Button>("A");
        var clicks = 0;
        button.OnClick.Add(() => clicks++);

        // The button's own answer is read before the press, and the real click must then agree
        // with it.
        Assert.Equal(reachable, button.CanBePressed);
        rig.Press(Vector2.Zero);
        rig.Release();
        Assert.Equal(reachable ? 1 : 0, clicks);
    }

    [Theory]
    [InlineData("Canvas: camera")]
    [InlineData("Canvas: world, CanvasRect: { size: 400 }, position: [1, 2], rotation: [0, 35, 0], scale: 0.004")]
    public void AButtonSeenThroughACameraIsHitWithinItsEdges(string canvas)
    {
        using var host = new TestHost();
        host.Spawn("{ Camera: { isMain: true }, position: [1, 1, -10] }");
        var button = host.Spawn<Button>($"{{ {canvas}, children: [{Target}] }}");
        host.Step(1);

        Assert.True(button.CanBePressed);
        // The button reaches 100 from its centre, so 95 is just inside and 105 just outside, also
        // when the canvas is tilted or seen in perspective.
        Assert.NotNull(CanvasSystem.Current.HitAt(button.CanvasRect.LocalToScreen(new Vector2(95, -95))));
        Assert.Null(CanvasSystem.Current.HitAt(button.CanvasRect.LocalToScreen(new Vector2(105, 0))));
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItSpringsBackToItsEnd()
    {
        // The content is 400 taller than the view, so it can rest from -200, its top, to 200, its
        // end.
        using var rig = new CanvasRig($$"""
            - CanvasRect: { size: 600 }
              ScrollView: Content
              children: [{ name: Content, CanvasRect: { size: [600, 1000], at: [0, -200] }, children: [{{Target}}] }]
            """);
        var content = rig.Find<CanvasRect>("Content");
        rig.Find<Button>("A").OnClick.Add(() => Assert.Fail("A drag is no click."));

        // This is the middle of the button, which moves along with the content. The pointer is
        // still over it on release, so the drag alone rules out the click.
        rig.Press(new Vector2(0, -200));
        rig.Move(new Vector2(0, -100));
        Assert.Equal(-100, content.AnchoredPosition.Y, 0.1f);

        rig.Release();
        rig.Host.Run(3);
        // Nothing pushes the list after the release: the speed of the drag carries it on from
        // -100, and it comes to rest at its end.
        Assert.Equal(200, content.AnchoredPosition.Y, 0.1f);
    }

    /// <summary>
    /// The handle's reach is half the base, 100. Fixed keeps its base at 0, so a press at 50 gives
    /// 0.5. The other modes put the base under the press and start at 0. At 350 Dynamic drags its
    /// base along to 250, so on the way back to 270 it reads 20 / 100 = 0.2, while Floating stays
    /// at 50 and at full tilt.
    /// </summary>
    [Theory]
    [InlineData(JoystickMode.Fixed, 0.5f, 1, 0)]
    [InlineData(JoystickMode.Floating, 0, 1, 50)]
    [InlineData(JoystickMode.Dynamic, 0, 0.2f, 250)]
    public void AJoysticksModeDecidesWhereItsBaseGoes(JoystickMode mode, float atPress, float afterReturn, float baseX)
    {
        using var rig = new CanvasRig("""
            - name: Stick
              Joystick: { base: Base, handle: Handle }
              children:
                - { name: Base, CanvasRect: { size: 200 }, children: [{ name: Handle, CanvasRect: { size: 50 } }] }
            """);
        var stick = rig.Find<Joystick>("Stick");
        stick.Mode = mode;

        rig.Press(new Vector2(50, 0));
        Assert.Equal(atPress, stick.Direction.X, 0.001f);

        rig.Move(new Vector2(350, 0));
        rig.Move(new Vector2(270, 0));
        Assert.Equal(afterReturn, stick.Direction.X, 0.001f);
        Assert.Equal(baseX, rig.Find<CanvasRect>("Base").AnchoredPosition.X, 0.01f);

        rig.Release();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }
}
