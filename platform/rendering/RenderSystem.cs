using System.Threading;

namespace Tumbleblade.Platform.Rendering;

/// <summary>Knows the enabled renderers, cameras, lights and skies, and lists what there is to draw.</summary>
public sealed class RenderSystem : HostSystem
{
    private readonly DrawList _list = new();
    private readonly List<Mesh> _meshes = [];

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    internal static RenderSystem Current => GameHost.Current.System<RenderSystem>();

    /// <summary>
    /// Set by a driver that shows the frames. A renderer's meshes are then baked on the thread pool once it is enabled,
    /// beside the rest of the frame, where they would otherwise be baked one after another when first drawn. Baking
    /// depends on nothing but the mesh, so which thread does it changes nothing.
    /// </summary>
    public bool BakesAhead { get; set; }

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

    internal void Add(Renderer renderer)
    {
        Renderers.Add(renderer);
        BakeAhead(renderer);
    }

    internal void BakeAhead(Renderer renderer)
    {
        if (!BakesAhead)
            return;

        _meshes.Clear();
        renderer.AddMeshes(_meshes);
        foreach (var mesh in _meshes)
        {
            if (!mesh.IsBaked)
                ThreadPool.UnsafeQueueUserWorkItem(BakeAhead, mesh, preferLocal: false);
        }
    }

    private static void BakeAhead(Mesh mesh)
    {
        try
        {
            _ = mesh.Geometry;
        }
        catch (Exception)
        {
            // The frame that draws the mesh bakes it again, and reports what went wrong there.
        }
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
