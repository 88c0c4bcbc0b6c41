namespace Tumbleblade.Platform.Rendering;

/// <summary>Knows the enabled renderers, cameras, lights and skies, and lists what there is to draw.</summary>
public sealed class RenderSystem : HostSystem
{
    private readonly DrawList _list = new();

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    internal static RenderSystem Current => GameHost.Current.System<RenderSystem>();

    internal List<Renderer> Renderers { get; } = [];

    internal List<Sky> Skies { get; } = [];

    /// <summary>The sky on the camera's own object, or else the newest one on a layer that it sees.</summary>
    public Sky? SkyOf(Camera camera)
    {
        Sky? newest = null;
        foreach (var sky in Skies)
        {
            if (sky.SceneObject == camera.SceneObject)
                return sky;

            if (camera.Layers.Contains(sky.SceneObject.Layer) && !sky.TryGet<Camera>(out _))
                newest = sky;
        }

        return newest;
    }

    /// <summary>Asks every renderer for its draws. Only a run that shows the frame pays for this.</summary>
    public DrawList Collect()
    {
        _list.Clear();
        foreach (var renderer in Renderers)
            renderer.Draw(_list);

        return _list;
    }
}
