/*
 * Tests two moving fittings of a room, a pair of linked doors and a flickering light, by spawning
 * them from short definitions and running time forward by known amounts.
 */
using Tumbleblade.Meta;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Tests;

public sealed class RoomFittingsTests
{
    [Fact]
    public void ADoorSwingsTogetherWithItsPartner()
    {
        using var host = new TestHost();
        var door = host.Spawn<ContentDoorOpener>("""
            children:
              - { name: Left, ContentDoorOpener: { openTarget: self, duration: 1, openedRotation: [0, 80, 0], child: Right } }
              - { name: Right, ContentDoorOpener: { openTarget: self, duration: 2, openedRotation: [0, 80, 0] } }
            """);

        door.Open(immediate: false);
        host.Run(0.5f);

        // After half a second the left door is at 0.5 / 1 of 80 degrees, and its partner, with its
        // own duration of 2, at 0.5 / 2.
        Assert.Equal(40, door.Transform.LocalEulerAngles.Y, 2f);
        Assert.Equal(20, door.Transform.Parent!.Children[1].LocalEulerAngles.Y, 2f);
    }

    [Fact]
    public void AnOddBurstStillLeavesTheLightOn()
    {
        using var host = new TestHost();
        var light = host.Spawn<Light>(
            "{ Light: {}, FlickeringLight: { interval: [2, 2], flickerCount: [3, 4], flickerDuration: [3, 3] } }");
        var seen = new List<bool>();

        for (var second = 0; second < 7; second++)
        {
            // Sampling in the middle of a second keeps clear of the moments at which the light
            // switches.
            host.Run(0.5f);
            seen.Add(light.Enabled);
            host.Run(0.5f);
        }

        // After 2 seconds of rest, three flips share 3 seconds: off at 2, on at 3, off at 4. The
        // odd count would end dark, so the light must be lit again at 5.
        Assert.Equal([true, true, false, true, false, true, true], seen);
    }
}
