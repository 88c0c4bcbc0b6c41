namespace Tumbleblade.Platform.Cameras;

/// <summary>The enabled virtual cameras, in the order in which they last came to the top.</summary>
internal sealed class VirtualCameraSystem : HostSystem
{
    public List<VirtualCamera> Cameras { get; } = [];

    /// <summary>Moves every camera, and returns the latest of those with the highest priority.</summary>
    public VirtualCamera? UpdateAndPick()
    {
        VirtualCamera? best = null;
        foreach (var camera in Cameras)
        {
            camera.Track();
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        }
        return best;
    }
}
