/*
 * Checks what the canvas draws by looking at the triangles it produces, not at pixels. A CanvasRig
 * lays out a small YAML canvas, then a test reads either one element's mesh, in canvas units, or
 * the batches that CanvasSystem collects, in screen pixels. Measure reduces triangles to an area
 * and a centre, which is enough to tell how much is drawn and where. The allocation test instead
 * runs the same path for many frames and counts bytes.
 */
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class CanvasDrawingTests
{
    /// <summary>
    /// The image is 100 by 100 about the origin, so a share keeps 10,000 times the amount. Filling
    /// right by 0.25 leaves the strip from -50 to -25, centred at -37.5. Radial fills start at the
    /// top, so clockwise by 0.25 is the upper right quarter. At 0.75 the upper left quarter is
    /// missing, which moves the centre to 25 * 2500 / 7500 = 8.333 right and as far down.
    /// </summary>
    [Theory]
    [InlineData("right", 0.25f, -37.5f, 0)]
    [InlineData("down", 0.5f, 0, 25)]
    [InlineData("clockwise", 0.25f, 25, 25)]
    [InlineData("anticlockwise", 0.25f, -25, 25)]
    [InlineData("clockwise", 0.75f, 8.333f, -8.333f)]
    public void AFillKeepsItsShareOfTheImage(string fill, float amount, float centreX, float centreY)
    {
        using var rig = new CanvasRig(FormattableString.Invariant(
            $$"""
            - name: A
              CanvasRect: { size: 100 }
              Image: { sprite: dot, fill: {{fill}}, fillAmount: {{amount}} }
            """));

        var (area, centre) = Measure(rig.Find<Image>("A").Mesh.Vertices);

        Assert.Equal(10_000 * amount, area, 1f);
        Assert.Equal(0, Vector2.Distance(new Vector2(centreX, centreY), centre), 0.01f);
    }

    [Fact]
    public void GroupsFadeMasksCutAndHiddenBranchesAreLeftOut()
    {
        using var rig = new CanvasRig("""
            - { CanvasGroup: 0, Image: dot }
            - { Canvas: { enabled: false }, Image: dot }
            - name: Window
              CanvasRect: { size: 100 }
              CanvasGroup: 0.5
              Mask: {}
              children: [{ CanvasRect: { size: 100, at: [50, 0] }, Image: dot }]
            """);
        // Batches are in screen pixels, so their areas are divided by the square of the scale to
        // get back to canvas units.
        var pixel = MathF.Pow(rig.Canvas.ScaleFactor, 2);

        // A single batch means that the image in the group of alpha 0 and the one under the
        // disabled canvas added nothing.
        var batch = Assert.Single(CanvasSystem.Current.CollectBatches());
        // The child spans 0 to 100 across and the mask -50 to 50, so half of its 10,000 is left.
        // Its group's 0.5 arrives in the vertices' alpha.
        Assert.Equal(5000, Measure(batch.Vertices).Area / pixel, 1f);
        Assert.All(batch.Vertices, vertex => Assert.Equal(0.5f, vertex.Color.A));

        rig.Find<Mask>("Window").Enabled = false;
        Assert.Equal(10_000, Measure(CanvasSystem.Current.CollectBatches()[0].Vertices).Area / pixel, 1f);
    }

    /// <summary>
    /// The dot lies behind the box. A box that hides it leaves one batch; one that is faded, partly
    /// clear or moved 10 aside leaves a part of the screen to see through, so both are drawn and
    /// the scene is still needed.
    /// </summary>
    [Theory]
    [InlineData("{ Box: {} }", true)]
    [InlineData("{ Box: {}, CanvasGroup: 0.9 }", false)]
    [InlineData("{ Box: { bottomColor: clear } }", false)]
    [InlineData("{ Box: {}, CanvasRect: { at: [10, 0] } }", false)]
    public void OnlyASolidBackdropOverTheWholeScreenHidesWhatIsBehindIt(string yaml, bool hides)
    {
        using var rig = new CanvasRig($"- {{ Image: dot }}\n- {yaml}");

        Assert.Equal(hides ? 1 : 2, CanvasSystem.Current.CollectBatches().Count);
        Assert.Equal(hides, CanvasSystem.Current.HidesScene);
    }

    [Fact]
    public void AMovingMenuAllocatesNothingOnceWarm()
    {
        using var rig = new CanvasRig("""
            - Mask: 40
              RowLayout: 10
              Button: {}
              children: [{ Text: <b>Hi</b> }, { CanvasRect: { size: 2000 }, Sunburst: { fillAmount: 0.7 } }]
            """);

        // The first round's result is dropped on purpose: first use may allocate, for instance
        // while buffers grow, and just the second round has to be free of it.
        AllocatedOverFrames(rig);
        Assert.Equal(0, AllocatedOverFrames(rig));
    }

    /// <summary>
    /// A doubled &lt; stands for a plain one, so the &lt;b&gt; after it is text. A lone &lt;, a
    /// closing tag with nothing open and a colour that cannot be read stay as written.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=#FF0000>b</color>", "ab")]
    [InlineData("<<b>a", "<b>a")]
    [InlineData("1 < 2 <i> </color> <color=nope>", "1 < 2 <i> </color> <color=nope>")]
    public void OnlyKnownUnescapedTagsAreTakenOut(string text, string shown)
    {
        var letters = new List<Letter>();
        Markup.Parse(text, readTags: true, letters);

        Assert.Equal(shown, string.Concat(letters.Select(letter => letter.Character)));
    }

    [Fact]
    public void TextWrapsAtSpacesAndShrinksIntoItsRectangle()
    {
        using var rig = new CanvasRig("""
            - { name: A, CanvasRect: { size: [260, 60] }, Text: { value: WWW WWW WWW, wrap: true, outline: 0 } }
            """);
        var text = rig.Find<Text>("A");

        // Three lines high means that both spaces became line breaks. The spaces draw nothing, so
        // nine letters of two triangles remain.
        Assert.Equal(3 * text.Size * text.LineHeight, text.PreferredSize.Y, 0.01f);
        Assert.Equal(9 * 6, text.Mesh.Vertices.Count);
        // Half the rectangle is 130 by 30, and 3 units of slack are allowed on each side.
        Assert.All(text.Mesh.Vertices, vertex => Assert.InRange(vertex.Position.X, -133, 133));
        Assert.All(text.Mesh.Vertices, vertex => Assert.InRange(vertex.Position.Y, -33, 33));
    }

    /// <summary>
    /// Returns the bytes this thread allocated over 60 frames. The pointer moves in each frame, so
    /// input and the host's step are counted along with the batches.
    /// </summary>
    private static long AllocatedOverFrames(CanvasRig rig)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            rig.Move(new Vector2(i));
            CanvasSystem.Current.CollectBatches();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Takes a plain triangle list, three vertices to a triangle. The area comes from the length of
    /// a cross product, so winding does not matter, and overlapping triangles count twice. The
    /// centre is weighted by area and is not a number if the total is 0.
    /// </summary>
    private static (float Area, Vector2 Centre) Measure(List<CanvasVertex> vertices)
    {
        var (total, moment) = (0f, Vector3.Zero);
        foreach (var corners in vertices.Select(vertex => vertex.Position).Chunk(3))
        {
            var area = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2;
            total += area;
            moment += area * (corners[0] + corners[1] + corners[2]) / 3;
        }

        return (total, new Vector2(moment.X, moment.Y) / total);
    }
}
