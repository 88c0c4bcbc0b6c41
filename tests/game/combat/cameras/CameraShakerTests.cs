/*
 * Checks that a camera shake started during another carries on from the strength already reached,
 * peaks at the authored gain and leaves the camera where it rested.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Cameras;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Tests;

public sealed class CameraShakerTests
{
    [Fact]
    public void SecondShakeRampsOnFromTheFirstAndTheViewComesBackToRest()
    {
        using var host = TestHost.WithoutScene();
        host.Spawn("{ Camera: { isMain: true }, CameraBrain: {} }");
        var shaker = host.Spawn<CameraShaker>("{ CameraNoise: { amplitudeGain: 2 }, CameraShaker: {} }");
        var noise = shaker.Get<CameraNoise>()!;
        Assert.Equal(0, noise.AmplitudeGain);

        shaker.Shake();
        host.Run(0.1f);
        shaker.Shake();
        host.Run(0.1f);
        // If the first ramp had reached 1 by the second call, 1.5 is halfway from there to the
        // full 2; a ramp begun again at 0 would lag behind.
        Assert.Equal(1.5f, noise.AmplitudeGain, 0.15f);
        host.Run(0.1f);
        Assert.Equal(2, noise.AmplitudeGain, 0.25f);
        Assert.NotEqual(Vector3.Zero, Camera.Main!.Transform.Position);
        host.Run(0.3f);
        Assert.Equal(Vector3.Zero, Camera.Main.Transform.Position);
    }
}
