using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Meta;

/// <summary>Keeps the buttons that float in the base readable.</summary>
internal static class CameraFacing
{
    /// <summary>Turns the front of a canvas element, which is its -Z side, to the camera.</summary>
    public static void Face(this Transform element, Camera? camera)
    {
        if (camera.Exists())
            element.LookAt(2 * element.Position - camera.Transform.Position);
    }
}
