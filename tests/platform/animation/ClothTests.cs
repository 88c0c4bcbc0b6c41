/*
 * Checks the simulated cloth by stepping a test host and comparing positions in world space. One
 * test drives a bone chain by moving its anchor, and the other drives a mesh sheet that has left
 * its deformer's hierarchy. Both set flutter to 0, so that the expected rest poses are exact apart
 * from small tolerances.
 */
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Tests;

public sealed class ClothTests
{
    private const string Tail = """
        children:
          - { name: Swing, BoneCloth: { roots: Root, flutter: 0 } }
          - name: Root
            children: [{ name: Middle, position: [0, -0.5], children: [{ name: Tip, position: [0, -0.5] }] }]
          - { name: Ball, position: [0.1, -1], ClothCollider: 0.3 }
        """;

    [Fact]
    public void A_chain_trails_its_anchor_settles_and_stays_out_of_colliders()
    {
        using var host = new TestHost();
        var anchor = host.Spawn(Tail).Transform;
        // The path follows the order of children in Tail: Root is child 1, after Swing, then
        // Middle, then Tip. Tip rests 1 below the anchor, from two offsets of 0.5.
        var tip = anchor.Children[1].Children[0].Children[0];
        for (var frame = 0; frame < 20; frame++)
        {
            anchor.Position += new Vector3(0.15f, 0, 0);
            host.Step(1);
        }

        // The anchor has gone 20 * 0.15 = 3 to the right. The tip must lag by 0.2 or more, but by
        // no more than the chain's length of 1.
        Assert.InRange(tip.Position.X - anchor.Position.X, -1, -0.2f);
        host.Run(4);
        Assert.InRange(Vector3.Distance(tip.Position, anchor.Position - Vector3.UnitY), 0, 0.02f);

        // The ball's centre is 0.1 from the tip's rest point, well within its radius of 0.3, yet
        // the tip has just settled there. It starts to push once it is in Colliders; 0.27 leaves
        // 0.03 of slack.
        var ball = anchor.GetInChildren<ClothCollider>()!;
        anchor.GetInChildren<Cloth>()!.Colliders.Add(ball);
        host.Run(2);
        Assert.InRange(Vector3.Distance(tip.Position, ball.Transform.Position), 0.27f, 0.5f);
    }

    [Fact]
    public void A_released_sheet_follows_a_leap_and_a_pause_and_ends_with_its_anchor()
    {
        using var host = new TestHost();
        var deformer = host.Spawn<ClothDeformer>("""
            ClothDeformer: { mesh: { box: [1, 1, 0.1], at: [0, -0.5] }, cloth: Sheet }
            children: [{ name: Sheet, MeshCloth: { flutter: 0 } }]
            """);
        var cloth = deformer.GetInChildren<MeshCloth>()!;
        // Without a parent the sheet no longer goes down with the deformer's own hierarchy, so the
        // last assertion shows that the cloth ends itself when its anchor is gone.
        cloth.Transform.SetParent(null);
        host.Step(5);
        deformer.Transform.Position = new Vector3(50, 0, 0);
        // Scaled time stands still from here, so the sheet has to reach the new place without any
        // simulated time passing.
        Time.Scale = 0;
        host.Step(5);

        var list = new DrawList();
        deformer.Draw(list);
        var drawn = list.Draws[0].Geometry.Bounds.Transformed(list.Draws[0].Matrix);
        // The box is 1 wide and 1 high about y = -0.5, so after the leap to x = 50 it spans 49.5
        // to 50.5 and -1 to 0.
        Assert.InRange(Vector3.Distance(drawn.Min, new Vector3(49.5f, -1, -0.05f)), 0, 0.01f);
        Assert.InRange(Vector3.Distance(drawn.Max, new Vector3(50.5f, 0, 0.05f)), 0, 0.01f);

        deformer.SceneObject.Destroy();
        host.Step(3);
        Assert.False(cloth.Exists());
    }
}
