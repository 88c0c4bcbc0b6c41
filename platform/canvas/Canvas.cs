using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Platform.UI;

/// <summary>
/// The root of a tree of graphics. Nested in another, it switches its branch on and off or re-sorts it.
/// </summary>
public sealed class Canvas : CanvasComponent
{
    /// <summary>Canvas units to one world unit of artwork.</summary>
    public const float ReferencePixelsPerUnit = 100;

    [Stored(Short = true)] public CanvasMode Mode { get; set; }

    /// <summary>Higher is drawn later and pressed first. A nested canvas without one is drawn in its place.</summary>
    [Stored] public int? SortOrder { get; set; }

    /// <summary>The camera of a camera or world canvas; the main camera stands in when there is none.</summary>
    [Stored] public Camera? Camera { get; set; }

    [Stored] public float PlaneDistance { get; set; } = 10;

    /// <summary>The area that always fits on screen; the canvas grows along one axis to cover the rest.</summary>
    [Stored] public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    /// <summary>
    /// Covers the whole screen, even the strip that <see cref="CanvasSystem.BottomInset"/> keeps free.
    /// </summary>
    [Stored] public bool CoversInset { get; set; }

    /// <summary>Lets images draw their effect sprite, which is placed by the vertices' second coordinates.</summary>
    [Stored] public bool PassesUv1 { get; set; }

    /// <summary>The outermost canvas, which decides mode, camera and scale.</summary>
    public Canvas Root => Above(Transform.Parent)?.Root ?? this;

    /// <summary>The part of the screen that the canvas covers.</summary>
    public Rect PixelRect
    {
        get
        {
            var inset = Root.CoversInset ? 0 : CanvasSystem.Current.BottomInset;
            return new Rect(0, inset, Screen.Size.X, Screen.Size.Y - inset);
        }
    }

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = PixelRect.Size / Root.ReferenceResolution;
            return MathF.Max(MathF.Min(ratio.X, ratio.Y), 0.001f);
        }
    }

    /// <summary>The camera that the canvas is seen through, or null when its positions are screen pixels.</summary>
    public Camera? ViewCamera
    {
        get
        {
            var root = Root;
            if (root.Mode == CanvasMode.Overlay)
                return null;

            return root.Camera.Exists() ? root.Camera : Camera.Main;
        }
    }

    /// <summary>The nearest canvas on a transform or above it, enabled or not.</summary>
    public static Canvas? Above(Transform? transform)
    {
        for (; transform != null; transform = transform.Parent)
        {
            if (transform.TryGet<Canvas>(out var canvas))
                return canvas;
        }

        return null;
    }

    protected override void OnEnable()
    {
        CanvasSystem.Current.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => CanvasSystem.Current.Remove(this);

    internal void FitScreen()
    {
        if (Mode == CanvasMode.World || Root != this)
            return;

        var screen = PixelRect;
        var size = screen.Size / ScaleFactor;
        if (ViewCamera is not { } camera)
        {
            CanvasRect.Drive(size, new Vector3(screen.Center, 0), Quaternion.Identity, ScaleFactor);
            return;
        }

        var centre = camera.ScreenToWorld(new Vector3(screen.Center, PlaneDistance));
        var top = camera.ScreenToWorld(new Vector3(screen.Center.X, screen.Max.Y, PlaneDistance));
        CanvasRect.Drive(size, centre, camera.Transform.Rotation, 2 * Vector3.Distance(centre, top) / size.Y);
    }
}
