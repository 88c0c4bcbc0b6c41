/*
 * Checks that what fighters wear stays right through death, revival, a change of skin and a
 * torn-off head, and that drawing it allocates nothing. Fights are set up in a Sparring ring whose
 * host is run between the steps. Worn gathers the renderers of body and decorations for checks of
 * material. Drawn and AssertDrawnOnBody have renderers fill a DrawList and measure its geometry,
 * so they judge what is drawn and not where the objects stand.
 */
using Tumbleblade.Combat;
using Tumbleblade.Meta;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Tests;

public sealed class SkinTests
{
    [Fact]
    public void Every_skin_survives_death_revive_and_a_change_of_skin()
    {
        using var ring = new Sparring();
        var skinner = ring.Player.GetModule<CharacterSkinner>();
        var body = ring.Player.baseModules.damagableCharacter;
        var deadMaterial = Assets.Load<Material>("fighters/materials/dead");
        var plain = Assets.Load<BodyMesh>("fighters/bodies/plain");
        // With no skins the loop would pass without checking anything.
        Assert.NotEmpty(Assets.All<Skin>());
        foreach (var skin in Assets.All<Skin>())
        {
            skinner.ApplySkin(skin);
            ring.Host.Run(0.7f);
            // One fighter wears all the skins in turn, so a second face would be left over from
            // the skin before.
            var face = Assert.Single(ring.Player.GetAllInChildren<Face>());
            var worn = Worn(ring.Player);
            var materials = worn.ConvertAll(renderer => renderer.Material);
            // A skin without a mesh of its own must bring back the plain body, not keep the last
            // skin's mesh.
            Assert.Same(skin.TryGetCustomMesh(out var mesh) ? mesh : plain, ring.Player.Renderer.Mesh);
            Assert.Same(skin.MainMaterial, ring.Player.Renderer.Material);
            // Rigid cloth has no Cloth in the scene. The counts are compared over the whole scene,
            // so cloth left by an earlier skin would show.
            var swinging = ring.Player.GetAllInChildren<ClothModule>().Count(module => module is not RigidCloth);
            Assert.Equal(swinging, Scenes.FindAll<Cloth>().Count());
            Assert.All(Scenes.FindAll<Cloth>(), cloth => Assert.NotEmpty(cloth.Colliders));

            body.Die();
            ring.Host.Run(0.6f);
            var deadFace = face.Expression;
            Assert.All(worn, renderer => Assert.Same(deadMaterial, renderer.Material));
            AssertDrawnOnBody(worn, ring.Hips.Position);

            body.Revive();
            // Two steps are enough for the materials to return, each to its own renderer in the
            // same order.
            ring.Host.Step(2);
            Assert.Equal(materials, worn.ConvertAll(renderer => renderer.Material));
            Assert.NotSame(deadFace, face.Expression);
        }
    }

    [Fact]
    public void Only_a_lasting_request_changes_the_saved_skin_and_the_dead_stay_grey()
    {
        using var ring = new Sparring();
        var inventory = Assets.Load<InventorySave>("saving/inventory");
        var skinner = ring.Player.GetModule<CharacterSkinner>();
        var (cat, king) = (Assets.Load<Skin>("items/skins/cat"), Assets.Load<Skin>("items/skins/king"));

        inventory.RequestItemChange(cat, temporaryChange: false);
        // Dies between the two requests, so the king skin is put on a body that is already dead.
        ring.Player.baseModules.damagableCharacter.Die();
        inventory.RequestItemChange(king, temporaryChange: true);
        ring.Host.Step(2);

        // The lasting request is what the save keeps, while the temporary one is only worn.
        Assert.Equal((cat, king), (inventory.CurrentSkin, skinner.CurrentSkin));
        Assert.All(Worn(ring.Player), renderer => Assert.Equal("fighters/materials/dead", renderer.Material?.Id));
    }

    [Fact]
    public void A_torn_off_head_is_drawn_where_it_flew_and_a_removed_fighter_leaves_no_cloth()
    {
        using var ring = new Sparring();
        var (enemy, head) = TearOffTheHead(ring);
        head.rigidbody.Velocity = new Vector3(12, 4, 0);
        ring.Host.Run(0.6f);

        // The head would fly about 7 units in 0.6 seconds at 12 a second. The body's bounds must
        // stretch to reach it, or the head could be taken for out of view, yet not grow without
        // limit.
        Assert.InRange(enemy.Renderer.Bounds.Max.X, head.rigidbody.Position.X - 0.5f, head.rigidbody.Position.X + 1);
        Assert.InRange(enemy.Renderer.Bounds.Size.X, 3, 12);

        var cloths = Scenes.FindAll<Cloth>().Count();
        enemy.SceneObject.Destroy();
        ring.Host.Step(3);
        // The boss wears one cloth, so exactly one must go with it.
        Assert.Equal(cloths - 1, Scenes.FindAll<Cloth>().Count());
    }

    [Fact]
    public void The_dead_are_drawn_wholly_behind_the_living_they_lie_in_until_revived()
    {
        using var ring = new Sparring();
        // Half a unit away, so that the two bodies overlap.
        var enemy = ring.AddEnemy(0.5f);
        var body = ring.Player.baseModules.damagableCharacter;

        body.Die();
        ring.Host.Step();
        // It eases back rather than jumps.
        Assert.InRange(DrawnDepth(ring.Player).Min, -1, 0.1f);
        ring.Host.Run(0.6f);
        var (dead, living) = (DrawnDepth(ring.Player), DrawnDepth(enemy));
        // Larger Z is farther away: the nearest point of the dead must lie at or behind the
        // farthest of the living, by no more than 1.
        Assert.InRange(dead.Min, living.Max, living.Max + 1);

        body.Revive();
        ring.Host.Run(0.6f);
        Assert.InRange(DrawnDepth(ring.Player).Min, -1, 0);
    }

    [Fact]
    public void What_a_torn_off_head_wears_lies_back_with_its_dead_body()
    {
        using var ring = new Sparring();
        var (enemy, head) = TearOffTheHead(ring);
        enemy.baseModules.damagableCharacter.Die();
        ring.Host.Run(1);

        // Looks for the wear under the head's own joint, so that the hat is measured apart from
        // the body.
        var worn = head.physicsJoint.GetAllInChildren<SkinDecoration>().SelectMany(wear => wear.GetAllInChildren<Renderer>());
        var hat = Drawn(worn.ToList());
        var body = DrawnDepth(enemy);
        Assert.InRange(hat.Min, body.Min - 0.5f, body.Max);
    }

    [Fact]
    public void Posing_and_drawing_dressed_figures_allocates_nothing()
    {
        using var host = TestHost.WithoutScene();
        host.Spawn("{ extends: fighters/mannequin, skin: items/skins/valkyrie, pose: Dance, mirror: true }");
        var rendering = GameHost.Current.System<RenderSystem>();
        // The first round lets one-time work, such as compiling methods and growing lists, happen
        // before anything is measured.
        Frames();
        // Counts this thread only, so tests running on others do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                host.Step();
                rendering.Collect();
            }
        }
    }

    /// <summary>A hatted boss whose head is torn off.</summary>
    private static (Character Enemy, BodyPart Head) TearOffTheHead(Sparring ring)
    {
        var enemy = ring.AddEnemy(5, "skin: fighters/looks/bosses/canyon");
        var ragdoll = enemy.baseModules.ragdoll;
        // The head has to be found before it can be pulled out of the ragdoll.
        Assert.True(ragdoll.TryGetBodypart(HumanoidBone.Head, out var head));
        ragdoll.ExtractBodypart(head);
        return (enemy, head);
    }

    /// <summary>The body's renderer and those of its decorations.</summary>
    private static List<Renderer> Worn(Character character) =>
    [
        character.Renderer,
        .. character.GetAllInChildren<SkinDecoration>().SelectMany(worn => worn.GetAllInChildren<Renderer>()),
    ];

    /// <summary>How near and how far, along +Z, a character's body, wear and weapons are drawn.</summary>
    private static (float Min, float Max) DrawnDepth(Character character) =>
        Drawn(character.GetAllInChildren<Renderer>());

    /// <summary>How near and how far, along +Z, the renderers are drawn.</summary>
    private static (float Min, float Max) Drawn(IEnumerable<Renderer> renderers)
    {
        var list = new DrawList();
        foreach (var renderer in renderers)
        {
            // Hidden renderers and particles are left out, as they would widen the range beyond
            // the figure itself.
            if (renderer.IsActiveAndEnabled && renderer is not ParticleEmitter)
                renderer.Draw(list);
        }

        // Starts inside out so that the first vertex sets both ends: depths of 0.2 and -0.1 give
        // (-0.1, 0.2). If nothing was drawn it stays so, and the assertion below fails.
        var (min, max) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var draw in list.Draws)
        {
            foreach (var vertex in draw.Geometry.Vertices)
            {
                // Vertices are stored in the draw's own space, and its matrix brings them into the
                // scene where depths can be compared.
                var z = Vector3.Transform(vertex.Position, draw.Matrix).Z;
                (min, max) = (Math.Min(min, z), Math.Max(max, z));
            }
        }

        Assert.True(min <= max);
        return (min, max);
    }

    private static void AssertDrawnOnBody(List<Renderer> renderers, Vector3 hips)
    {
        var list = new DrawList();
        renderers.ForEach(renderer => renderer.Draw(list));
        foreach (var draw in list.Draws)
        {
            var box = draw.Geometry.Bounds.Transformed(draw.Matrix);
            // Half the diagonal added to the distance of the centre covers the box's farthest
            // corner. A box of 1 by 2 by 2 has a diagonal of 3, so with its centre 1 from the hips
            // it reaches 2.5 and passes.
            Assert.InRange(Vector3.Distance(box.Center, hips) + box.Size.Length() / 2, 0, 3);
        }
    }
}
