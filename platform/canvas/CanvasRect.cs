using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Platform.UI;

/// <summary>A transform with a rectangle, which is anchored to that of its parent. Its position is its pivot.</summary>
public sealed class CanvasRect : Transform
{
    /// <summary>Without any, a rectangle with a size is centred and one without fills its parent.</summary>
    [Stored("anchor")] private Anchors? _anchors;

    [Stored("at")] private Vector2 _anchoredPosition;
    [Stored("size")] private Vector2 _sizeDelta;
    [Stored] private Vector2 _pivot = new(0.5f);
    [Stored] private Insets _margin;

    public Anchors Anchors
    {
        get => _anchors ?? (_sizeDelta == Vector2.Zero ? Anchors.Fill : Anchors.At(new Vector2(0.5f)));
        set => Change(ref _anchors, value);
    }

    public Vector2 AnchorMin
    {
        get => Anchors.Min;
        set => Anchors = Anchors with { Min = value };
    }

    public Vector2 AnchorMax
    {
        get => Anchors.Max;
        set => Anchors = Anchors with { Max = value };
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            if (_sizeDelta != Vector2.Zero)
                _anchors = Anchors;

            Change(ref _sizeDelta, value);
        }
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    public Vector2 Size
    {
        get => AnchorArea.Size + _sizeDelta;
        set
        {
            _anchors = Anchors;
            SizeDelta = value - AnchorArea.Size;
        }
    }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * _pivot, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);
        set
        {
            _anchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The middle of the rectangle, in screen pixels.</summary>
    public Vector2 ScreenCenter => LocalToScreen(Rect.Center);

    /// <summary>The upright rectangle around it on the screen, in pixels.</summary>
    public Rect ScreenRect => ScreenRectOf(Rect);

    /// <summary>Whether a press on the middle of the rectangle would reach its object's handlers.</summary>
    public bool IsReachable =>
        Screen.SafeArea.Contains(ScreenCenter) && CanvasSystem.Current.PressTargetAt(ScreenCenter) == SceneObject;

    private Camera? ViewCamera => Canvas.Above(this)?.ViewCamera;

    private Rect AnchorArea
    {
        get
        {
            var parent = (Parent as CanvasRect)?.Rect ?? default;
            var (min, max) = Anchors;
            return _margin.Shrink(new Rect(parent.Min + parent.Size * min, parent.Size * (max - min)));
        }
    }

    private Vector2 AnchorPoint
    {
        get
        {
            var area = AnchorArea;
            return area.Min + area.Size * _pivot;
        }
    }

    /// <summary>The upright rectangle around a rectangle of its own space, as the screen shows it, in pixels.</summary>
    public Rect ScreenRectOf(Rect local)
    {
        var (a, b) = (LocalToScreen(local.Min), LocalToScreen(local.Max));
        var (c, d) = (LocalToScreen(new Vector2(local.X, local.Max.Y)), LocalToScreen(new Vector2(local.Max.X, local.Y)));
        return Rect.FromCorners(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>The box around a rectangle of its own space, in the world.</summary>
    public Bounds WorldBoundsOf(Rect local)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var point = TransformPoint(new Vector3(local.Min + local.Size * new Vector2(corner & 1, corner >> 1), 0));
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return Bounds.FromCorners(min, max);
    }

    public Vector2 LocalToScreen(Vector2 point)
    {
        var world = TransformPoint(new Vector3(point, 0));
        var screen = ViewCamera?.WorldToScreen(world) ?? world;
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Where a screen point falls on the rectangle's plane, as its canvas is seen.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 point) =>
        TryScreenToLocal(screenPoint, ViewCamera, out point);

    /// <summary>The same through a given camera; with none, world positions count as screen pixels.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 point) =>
        TryIntersect(RayThrough(screenPoint, camera), out point);

    internal static Ray RayThrough(Vector2 screenPoint, Camera? camera) =>
        camera?.ScreenRay(screenPoint) ?? new Ray(new Vector3(screenPoint, -100_000), Vector3.UnitZ);

    internal bool Contains(in Ray ray) => TryIntersect(ray, out var point) && Rect.Contains(point);

    /// <summary>
    /// Takes one axis over for a layout; <paramref name="start"/> is from the parent's left or bottom edge.
    /// </summary>
    internal void PlaceAlong(int axis, float start, float length)
    {
        var (min, max) = Anchors;
        var (size, position) = (_sizeDelta, _anchoredPosition);
        (min[axis], max[axis]) = (0, 0);
        size[axis] = length + _margin.Total[axis];
        position[axis] = start + size[axis] * _pivot[axis] - _margin.Low[axis];
        Anchors = new Anchors(min, max);
        SizeDelta = size;
        AnchoredPosition = position;
    }

    /// <summary>
    /// Gives a root canvas its size and world pose, and leaves its tree undisturbed if it has them already.
    /// </summary>
    internal void Drive(Vector2 size, Vector3 position, Quaternion rotation, float scale)
    {
        Size = size;
        if (Position != position || Rotation != rotation)
            SetPose(position, rotation);

        var localScale = new Vector3(scale) / (Parent?.WorldScale ?? Vector3.One);
        if (LocalScale != localScale)
            LocalScale = localScale;
    }

    /// <summary>
    /// Solves along the X and Y axes alone, since a Z scale of zero leaves the matrix without an inverse.
    /// </summary>
    private bool TryIntersect(in Ray ray, out Vector2 point)
    {
        var right = TransformVector(Vector3.UnitX);
        var up = TransformVector(Vector3.UnitY);
        var acrossUp = Vector3.Cross(up, ray.Direction);
        var offset = ray.Origin - Position;
        var volume = Vector3.Dot(right, acrossUp);
        var acrossRight = Vector3.Cross(ray.Direction, right);
        point = new Vector2(Vector3.Dot(offset, acrossUp), Vector3.Dot(offset, acrossRight)) / volume;
        var distance = -Vector3.Dot(offset, Vector3.Cross(right, up)) / volume;
        if (float.IsFinite(point.X + point.Y) && distance >= 0)
            return true;

        point = default;
        return false;
    }

    private void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;

        member = value;
        Invalidate();
    }
}
