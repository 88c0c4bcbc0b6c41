/*
 * Checks the animator and the two-bone limb solver on small skeletons written out as text. Each
 * test spawns one, sets triggers, weights or a target, lets the host run, and then reads the
 * bones. Clip values are offsets from the rest pose, so the expected numbers combine the pose in
 * the text with the keys of the clip.
 */
using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// The children are found as bones by their names. There is deliberately no jaw, so that
    /// looking up a missing bone can be tested as well.
    /// </summary>
    private const string Arms = """
        children:
          - { name: LeftUpperArm, children: [{ name: LeftHand, position: [1, 0] }] }
          - { name: RightUpperArm, children: [{ name: RightHand, position: [-1, 0] }] }
        """;

    [Fact]
    public void A_trigger_plays_a_state_once_relative_to_the_rest_pose_and_moves_on()
    {
        using var host = new TestHost();
        var animator = host.Spawn<Animator>("""
            Animator:
              controller:
                parameters: { pace: 2 }
                layers:
                  - states:
                      Shut: {}
                      Open:
                        trigger: open
                        next: Held
                        speedParameter: pace
                        clip: { smooth: false, keys: { 0: { Lid: { position: 0 } }, 2: { Lid: { position: [0, 4] } } } }
                      Held: { clip: { keys: { 0: { Lid: { position: [0, 3] } } } } }
                      Stuck: { when: { rusty: 1 } }
            children: [{ name: Lid, position: [5, 1] }]
            """);
        var lid = animator.Transform.Children[0];
        host.Run(0.2f);
        // Shut has no clip, so the lid keeps its rest position.
        Assert.Equal(new Vector3(5, 1, 0), lid.LocalPosition);

        animator.SetTrigger("open");
        lid.LocalScale = new Vector3(2);
        host.Run(0.5f);
        // At pace 2 half a second covers 1 second of the 2-second clip, half of its rise of 4.
        // Added to the rest height of 1 that makes 3.
        Assert.Equal(3, lid.LocalPosition.Y, 0.1f);
        // The clip keys only the position, so a scale set from outside must survive.
        Assert.Equal(new Vector3(2), lid.LocalScale);

        host.Run(1);
        // Open is over after 1 second and hands on to Held. Its offset of 3 is added to the rest
        // height of 1, not to where Open ended, which gives 4.
        Assert.Equal(("Held", 4f), (animator.State, lid.LocalPosition.Y));

        // True meets the condition of 1, and Stuck is entered from Held without a trigger.
        animator.SetBool(Animator.Hash("rusty"), true);
        host.Step(1);
        Assert.Equal("Stuck", animator.State);
    }

    /// <summary>
    /// At weight 0.5 the left arm lies halfway between 20 and 80. The right one keeps 10, as the
    /// mask shuts out its key of 80. Mirrored, the arms swap angles and signs: left gets -10, read
    /// as 350, and right -20, read as 340.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 20, 10)]
    [InlineData(false, 0.5f, 50, 10)]
    [InlineData(false, 1, 80, 10)]
    [InlineData(true, 0, 350, 340)]
    public void Layers_blend_by_weight_within_their_mask(bool mirror, float weight, float left, float right)
    {
        using var host = new TestHost();
        // The blank line that opens the literal separates it from Arms, which has no line break at
        // its end.
        var animator = host.Spawn<Animator>(Arms + """

            Animator:
              controller:
                layers:
                  - states: { Idle: { clip: { keys: { 0: { LeftUpperArm: 20, RightUpperArm: 10 } } } } }
                  - mask: LeftUpperArm
                    states: { Aim: { clip: { keys: { 0: { LeftUpperArm: 80, RightUpperArm: 80 } } } } }
            """);
        animator.Mirror = mirror;
        animator.SetLayerWeight(1, weight);
        host.Step(2);

        Assert.Equal(left, animator.GetBone(HumanoidBone.LeftUpperArm)!.LocalEulerAngles.Z, 0.1f);
        Assert.Equal(right, animator.GetBone(HumanoidBone.RightUpperArm)!.LocalEulerAngles.Z, 0.1f);
        Assert.Null(animator.GetBone(HumanoidBone.Jaw));
    }

    [Theory]
    [InlineData("true", 3)]
    [InlineData("false", 1)]
    public void An_event_is_raised_once_for_each_pass(string loop, int expected)
    {
        using var host = new TestHost(("mark", "type: Skeleton"));
        var animator = host.Spawn<Animator>($$"""
            Animator:
              controller:
                layers:
                  - states:
                      Beat: { clip: { loop: {{loop}}, length: 1, events: [{ time: 0, argument: mark }] } }
            """);
        var raised = new List<string>();
        animator.EventRaised += asset => raised.Add(asset.Id);
        // In 2.5 seconds a looping clip of length 1 starts at 0, 1 and 2, so its event at time 0
        // comes three times; without the loop it comes once.
        host.Run(2.5f);

        Assert.Equal(Enumerable.Repeat("mark", expected), raised);
    }

    /// <summary>
    /// Both bones have length 1, so the limb reaches 2 at most. A target at -9 leaves the hand
    /// stretched towards it at -2, and a near one at 0.5 makes it fold. A target at the shoulder
    /// gives no direction, yet the hand must still arrive there.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(0, -9, 0, -2)]
    [InlineData(0.5f, 0, 0.5f, 0)]
    [InlineData(0, 0, 0, 0)]
    public void A_limb_reaches_its_target_or_points_at_it(float x, float y, float reachedX, float reachedY)
    {
        using var host = new TestHost();
        var limb = host.Spawn("""
            TwoBoneIK: { tip: Hand, target: Target }
            children:
              - { name: Target, position: [2, 0] }
              - name: Upper
                children: [{ name: Lower, position: [1, 0], children: [{ name: Hand, position: [1, 0] }] }]
            """).Transform;
        limb.Children[0].Position = new Vector3(x, y, 0);
        host.Step(1);

        var hand = limb.Children[1].Children[0].Children[0];
        Assert.InRange(Vector3.Distance(new Vector3(reachedX, reachedY, 0), hand.Position), 0, 0.01f);
    }
}
