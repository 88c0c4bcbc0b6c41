using Morvane.SDF.Runtime;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Desktop;

/// <summary>Turns the running game's frame into a picture: every camera in order, then the canvases.</summary>
internal sealed class FramePainter
{
    /// <summary>Without a graphics card, a taller picture gets its 3D scene at this height and stretched.</summary>
    private const int SoftwareSceneHeight = 1100;

    /// <summary>
    /// The shadow map's side without a graphics card. The map is fitted to the picture, so this gives about the texel
    /// size that a square of 1024 around the picture had, with 40% of the texels to fill.
    /// </summary>
    private const int SoftwareShadowMapSize = 640;

    private readonly bool _isSoftware = Gl.IsSoftware();
    private readonly SpriteTextures _textures = new();
    private readonly EdgeSmoother _smoother = new();
    private readonly Lighting _lighting = new();
    private readonly List<Camera> _cameras = [];
    private readonly Dictionary<Vector2, SceneBuffer> _textureBuffers = [];
    private readonly ToonPainter _toon;
    private readonly CanvasPainter _canvases;
    private SceneBuffer? _scene;

    public FramePainter()
    {
        _toon = new ToonPainter(_textures, _isSoftware ? SoftwareShadowMapSize : 2048);
        _canvases = new CanvasPainter(_textures);
    }

    /// <summary>
    /// Reads the content's drawings on a background thread, and has the meshes of every renderer baked on the thread
    /// pool as soon as it is enabled, so that the frame that first shows one finds it ready.
    /// </summary>
    public void Prepare()
    {
        GameHost.Current.System<RenderSystem>().BakesAhead = true;
        // A distance field stands inside the atlas that lists it, and so is not among the content's own sprites.
        var fields = Assets.All<SDFAtlas>().SelectMany(atlas => atlas.EnumerateAllTextures())
            .Select(entry => entry.sdf);
        _textures.Prepare(Assets.All<Sprite>().Concat(fields));
    }

    /// <summary>
    /// Paints a made-up shot as a scene is painted, with several samples to a pixel and with one, and copies it to the
    /// window as a frame does, before there is any frame to show, step by step while there is time. The driver makes
    /// its code for each shader and state as they are first drawn with, which took over a hundred milliseconds from
    /// the first frame with several samples, and tens from the unseen paint of the first level.
    /// </summary>
    /// <param name="hasTime">Whether another step can be taken without keeping the first frame waiting.</param>
    public void WarmUp(Func<bool> hasTime)
    {
        // The driver samples a texture whose sides are powers of two with other code, and the scene's are not.
        const int Width = 15, Height = 27;
        var list = WarmUpShot.Compose();
        var sky = new Sky();
        using var window = Surface.ForWindow(Width, Height);
        foreach (var smoother in (ReadOnlySpan<EdgeSmoother?>)[null, _smoother])
        {
            if (!hasTime())
                break;

            using var scene = new SceneBuffer(Width, Height, smoother);
            _lighting.SetOutdoors(WarmUpShot.Lens, sky);
            var shot = new Shot(list, WarmUpShot.Lens, LayerMask.All, ClearMode.Sky, default);
            _toon.Paint(shot, _lighting, scene.Surface);
            if (hasTime())
                scene.CopyTo(window);
        }

        window.Clear(Color.Black);
        _toon.EndFrame();
    }

    public void Paint(GameHost host, Surface picture, Quality quality)
    {
        var height = _isSoftware && quality != Quality.Best
            ? Math.Min(picture.Height, SoftwareSceneHeight)
            : picture.Height;
        var width = picture.Width * height / picture.Height;
        var smoother = quality == Quality.Cheap ? _smoother : null;

        // Until a split frame is to be shown, the scene's picture from the frame before stays.
        var isSceneDrawn = host.SplitAt != null && _scene is not null && _scene.Is(width, height, smoother);
        if (_scene is null || !_scene.Is(width, height, smoother))
        {
            _scene?.Dispose();
            _scene = new SceneBuffer(width, height, smoother);
        }

        var system = host.System<RenderSystem>();
        var canvases = host.System<CanvasSystem>();
        if (host.SplitAt == FrameSplit.BeforeShowing && isSceneDrawn)
            Rehearse(system, width, height, smoother);

        var batches = canvases.CollectBatches();
        do
        {
            // An icon is first asked for in the middle of a frame, which is then painted again to show it.
            PaintWantedIcons();
            if (!isSceneDrawn)
                PaintCameras(system, _scene, canvases.HidesScene);
            if (!canvases.HidesScene)
                _scene.CopyTo(picture);

            picture.Bind();
            _canvases.Draw(batches, picture.Height);
        }
        while (_textures.Wanted.Count > 0);

        _toon.EndFrame();
    }

    private void PaintCameras(RenderSystem system, SceneBuffer scene, bool isSceneHidden)
    {
        _cameras.Clear();
        _cameras.AddRange(system.Cameras);
        _cameras.Sort(static (a, b) => (a.Target is null, a.Depth).CompareTo((b.Target is null, b.Depth)));
        var list = system.Collect();
        var firstSeen = _cameras.FindLastIndex(static other => other.Target is null && other.Clear != ClearMode.Depth);
        if (firstSeen < 0)
            scene.Surface.Clear(Color.Black);

        for (var i = 0; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            if (camera.Target is null && (isSceneHidden || i < firstSeen))
                continue;

            var buffer = camera.Target is null ? scene : BufferFor(camera.Target);
            _lighting.SetFor(camera, system);
            var shot = new Shot(list, camera.Lens, camera.Layers, camera.Clear, camera.Background);
            _toon.Paint(shot, _lighting, buffer.Surface);
            if (camera.Target is not null)
                buffer.CopyTo(_textures.SurfaceOf(camera.Target));
        }
    }

    /// <summary>
    /// Paints the scene where nobody sees it, so that what the driver makes at the first drawing of new meshes and
    /// materials is made a frame before they are shown.
    /// </summary>
    private void Rehearse(RenderSystem system, int width, int height, EdgeSmoother? smoother)
    {
        using var spare = new SceneBuffer(width, height, smoother);
        PaintCameras(system, spare, isSceneHidden: false);
    }

    private void PaintWantedIcons()
    {
        while (_textures.Wanted is [ModelSprite icon, ..])
        {
            var list = new DrawList();
            var lens = icon.Compose(list);
            var buffer = BufferFor(icon);
            var surface = _textures.SurfaceOf(icon);
            _lighting.SetStudio(lens);
            _toon.Paint(new Shot(list, lens, LayerMask.All, ClearMode.Color, default), _lighting, buffer.Surface);
            buffer.CopyTo(surface);
            surface.AddMipmaps();
            _textures.Wanted.RemoveAt(0);
        }
    }

    private SceneBuffer BufferFor(Sprite sprite)
    {
        if (!_textureBuffers.TryGetValue(sprite.Size, out var buffer))
            _textureBuffers[sprite.Size] = buffer = new SceneBuffer((int)sprite.Size.X, (int)sprite.Size.Y);

        return buffer;
    }
}
