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
        Assert.Equal(new Vector3(50, 2, -9), main.Position);

        target.Position = new Vector3(60, 0, 0);
        host.Step(1);
        Assert.Equal(57, main.Position.X);
        host.Run(0.2f);
        Assert.Equal(60 - 3 / MathF.E, main.Position.X, 0.1f);

        target.SceneObject.Destroy();
        host.Step(1);
        shot.Follow = host.Spawn("position: [-7, 0]").Transform;
        host.Step(1);
        Assert.Equal(-7, main.Position.X);
    }
}
