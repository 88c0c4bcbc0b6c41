/*
 * Checks the camera rig on a small scene with ground and a player, by where the player's feet
 * appear in the view and by which camera is current after a change of mode.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Tests;

public sealed class CameraRigTests
{
    [Fact]
    public void RigKeepsTheGroundAtTheLowerThirdAndFollowsTheModeThatIsSet()
    {
        using var host = TestHost.WithoutScene();
        host.Spawn("""
            children:
              - { extends: cameras/rig }
              - { extends: props/terrain/ground }
              - { extends: fighters/player, position: [6, 0] }
            """);
        host.Run(2);
        var feet = new Vector3(6, 0, 0);
        // Viewport height counts from the bottom, so 0.33 is the lower third.
        var seen = Camera.Main!.WorldToViewport(feet);
        Assert.Equal(0.5f, seen.X, 0.05f);
        Assert.Equal(0.33f, seen.Y, 0.03f);

        var mode = Assets.Load<StringObject>("ab/values/camera-mode");
        mode.Value = "high";
        host.Run(2);
        // The "high" mode shows the feet lower in the view than before.
        Assert.InRange(Camera.Main.WorldToViewport(feet).Y, 0.2f, 0.28f);

        var selector = Scenes.FindAll<CameraAbContainer>().Single();
        selector.Select();
        Assert.Equal("FightCamera", CameraSwitcher.Instance!.CurrentCamera!.Name);
        mode.Value = "wide";
        // The container is asked again after the mode changes, and must then go by the new value.
        selector.Select();
        Assert.Equal("WideCamera", CameraSwitcher.Instance.CurrentCamera.Name);
    }
}
