namespace Tumbleblade.Platform.Rendering;

/// <summary>
/// Films the scene along its forward axis. Screen points are pixels and viewport points run from 0 to 1, both from
/// the bottom left; the z of either is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The newest enabled camera that is marked as the main one.</summary>
    public static Camera? Main => RenderSystem.Current.Cameras.FindLast(static camera => camera.IsMain);

    [Stored] public bool IsMain { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    [Stored] public float FieldOfView { get; set; } = 30;

    [Stored] public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic picture, in metres.</summary>
    [Stored] public float OrthographicSize { get; set; } = 5;

    [Stored] public float Near { get; set; } = 0.5f;
    [Stored] public float Far { get; set; } = 300;
    [Stored] public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Cameras draw by rising depth.</summary>
    [Stored] public int Depth { get; set; }

    [Stored] public ClearMode Clear { get; set; }
    [Stored] public Color Background { get; set; }

    /// <summary>The texture to draw into, in place of the screen.</summary>
    [Stored] public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Lens Lens => new(
        Transform.Position,
        Transform.Rotation,
        new Vector2(Aspect, 1)
            * (Orthographic ? OrthographicSize : PortableMath.Tan(float.DegreesToRadians(FieldOfView / 2))),
        Orthographic,
        Near,
        Far);

    public Vector3 WorldToViewport(Vector3 point) => Lens.ToViewport(point);

    public Vector3 ViewportToWorld(Vector3 point) => Lens.ToWorld(point);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PixelSize);

    /// <summary>The ray through a viewport point, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var origin = ViewportToWorld(new Vector3(point, Near));
        return new Ray(origin, Vector3.Normalize(ViewportToWorld(new Vector3(point, Far)) - origin));
    }

    protected override void OnEnable() => RenderSystem.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Cameras.Remove(this);
}
