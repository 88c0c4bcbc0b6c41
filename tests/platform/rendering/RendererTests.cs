/*
 * Checks the path from spawned renderers to what is drawn: the draws RenderSystem collects, the
 * batches made of them, the meshes baked ahead and the lens of a model icon. The collecting tests
 * share the small assets in Files. Collect reads the current RenderSystem, so a TestHost must be
 * alive when it is called.
 */
using System.Threading;
using Tumbleblade.Desktop;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Tests;

public sealed class RendererTests
{
    private static readonly (string, string)[] Files =
    [
        ("ball", "{ type: Mesh, sphere: 0.5 }"),
        ("red", "{ type: Material, color: FF0000 }"),
        ("glass", "{ type: Material, blend: transparent }"),
    ];

    [Fact]
    public void Changes_to_one_renderer_leave_the_shared_material_alone()
    {
        using var host = new TestHost(Files);
        var renderers = host.Spawn("children: [{ repeat: 4, MeshRenderer: { mesh: ball, material: red } }]")
            .GetAllInChildren<Renderer>().ToArray();
        var properties = new MaterialProperties();
        properties.SetColor("_Color", Color.Blue);

        // Clearing the properties after they are set must not change the renderer, which still has
        // to draw blue.
        renderers[0].SetProperties(properties);
        properties.Clear();
        renderers[1].OwnMaterial.Color = Color.Green;
        renderers[2].Enabled = false;

        // The disabled third renderer gives no draw, and the untouched fourth proves that the
        // shared material is still red.
        Assert.Equal([Color.Blue, Color.Green, Color.Red], Collect().Draws.ToArray().Select(draw => draw.Color));
    }

    [Fact]
    public void Meshes_are_baked_once_their_renderer_is_enabled_only_where_frames_are_shown()
    {
        using var host = new TestHost(("hidden", "{ type: Mesh, box: 1 }"), ("shown", "{ type: Mesh, box: 2 }"));
        var (hidden, shown) = (Assets.Load<Mesh>("hidden"), Assets.Load<Mesh>("shown"));

        // This renderer is enabled before BakesAhead is set, so its mesh must stay unbaked.
        host.Spawn("MeshRenderer: hidden");
        host.Host.System<RenderSystem>().BakesAhead = true;
        host.Spawn("MeshRenderer: shown");

        // The test polls because baking ahead need not be finished when Spawn returns.
        Assert.True(SpinWait.SpinUntil(() => shown.IsBaked, TimeSpan.FromSeconds(30)));
        Assert.False(hidden.IsBaked);
    }

    [Fact]
    public void A_mesh_given_to_an_enabled_renderer_is_baked_ahead_as_well()
    {
        using var host = new TestHost(("given", "{ type: Mesh, box: 1 }"));
        var given = Assets.Load<Mesh>("given");
        host.Host.System<RenderSystem>().BakesAhead = true;
        var renderer = host.Spawn<MeshRenderer>("MeshRenderer: {}");

        // The renderer is already enabled without a mesh, so here the assignment itself has to
        // start the baking.
        renderer.Mesh = given;

        Assert.True(SpinWait.SpinUntil(() => given.IsBaked, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Batches_join_what_is_alike_and_blend_from_far_to_near()
    {
        using var host = new TestHost(Files);
        var camera = host.Spawn<Camera>("""
            Camera: {}
            children:
              - { each: [[0, 0, 11], [0, 0, 14], [0, 0, 12]], MeshRenderer: { mesh: ball, material: glass } }
              - { each: [[0, 0, 21], [1, 0, 21], [50, 0, 21], [0, 0, -5]], MeshRenderer: ball }
            """);
        var batches = new BatchList();

        batches.Fill(Collect(), camera.Lens, LayerMask.All, shadows: false);

        // The opaque pair at depth 21 shares one batch and comes first; the balls at x = 50 and z
        // = −5 are out of view. The glass ones were spawned as 11, 14, 12 and must be sorted
        // within their batch, since blending needs what lies behind to be drawn first.
        Assert.Equal(
            [[21, 21], [14, 12, 11]],
            batches.Batches.ToArray().Select(batch => batches.InstancesOf(batch).ToArray().Select(i => i.Origin.Z)));
    }

    [Fact]
    public void An_icon_frames_the_whole_of_a_template_but_not_its_hidden_parts()
    {
        using var host = new TestHost(
            ("icon", "{ type: ModelSprite, template: item, turn: 90 }"),
            ("item", """
                children:
                  - { position: [5, 0], MeshRenderer: { mesh: { box: [4, 1, 1] } } }
                  - { position: [50, 0], active: false, MeshRenderer: { mesh: { box: 1 } } }
                """));

        var lens = Assets.Load<ModelSprite>("icon").Compose(new DrawList());

        // The visible box spans 3 to 7 along x, which the turn of 90 lays along the picture's
        // height, so its ends must fall just inside the lower and upper edges. Counting the hidden
        // box at 50 would push 7 down near the bottom.
        Assert.InRange(lens.ToViewport(new Vector3(0, 3, 0)).Y, 0.01f, 0.1f);
        Assert.InRange(lens.ToViewport(new Vector3(0, 7, 0)).Y, 0.9f, 0.99f);
    }

    private static DrawList Collect() => RenderSystem.Current.Collect();
}
