/*
 * Checks that a camera's conversions between world, screen, clip space and rays agree on one
 * point, for a perspective and an orthographic lens.
 */
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData("fieldOfView: 90")]
    [InlineData("orthographic: true, orthographicSize: 10")]
    public void Points_rays_and_the_drawn_picture_agree(string lens)
    {
        using var host = new TestHost();
        var camera = host.Spawn<Camera>($"{{ position: [-10, 0, 0], rotation: [0, 90, 0], Camera: {{ {lens} }} }}");

        // Looking along +X, the camera has -Z on its right.
        var point = new Vector3(0, 5, -2.8125f);
        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.Lens.ViewProjection);
        var ray = camera.ScreenRay(new Vector2(screen.X, screen.Y));

        // At depth 10 both lenses show 10 units above the centre, so height 5 lands at 0.75.
        // Across, 2.8125 is half of a half width of 5.625, which takes a 9 by 16 screen.
        AssertNear(new Vector3(Screen.Size * 0.75f, 10), screen);
        AssertNear(point, camera.ScreenToWorld(screen));
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
        AssertNear(new Vector3(0.5f, 0.5f, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);
        // A point behind the camera is told by its negative depth.
        Assert.True(camera.WorldToViewport(new Vector3(-11, 0, 0)).Z < 0);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
