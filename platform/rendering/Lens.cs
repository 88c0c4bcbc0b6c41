namespace Tumbleblade.Platform.Rendering;

/// <summary>A point of view and its projection.</summary>
/// <param name="HalfSize">Half the picture's size in metres; with perspective, at a distance of one metre.</param>
public readonly record struct Lens(
    Vector3 Position, Quaternion Rotation, Vector2 HalfSize, bool Orthographic, float Near, float Far)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the world to clip space, whose depth runs from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            var span = Far - Near;
            var projection = Matrix4x4.CreateScale(1 / HalfSize.X, 1 / HalfSize.Y, 1);
            projection.M33 = (Orthographic ? 2 : Far + Near) / span;
            projection.M43 = -(Orthographic ? Far + Near : 2 * Far * Near) / span;
            projection.M34 = Orthographic ? 0 : 1;
            projection.M44 = Orthographic ? 1 : 0;
            return view * projection;
        }
    }

    /// <summary>Half the size of what is seen at a distance.</summary>
    public Vector2 HalfSizeAt(float distance) => Orthographic ? HalfSize : HalfSize * distance;

    public Vector3 ToViewport(Vector3 world)
    {
        var local = ToLocal(world);
        var half = HalfSizeAt(local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(new Vector2(local.X, local.Y) / half / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ToWorld(Vector3 viewport)
    {
        var across = (new Vector2(viewport.X, viewport.Y) * 2 - Vector2.One) * HalfSizeAt(viewport.Z);
        return Position + Vector3.Transform(new Vector3(across, viewport.Z), Rotation);
    }

    /// <summary>The viewport's rectangle around a box; parts nearer than the near plane count as on it.</summary>
    public Rect ViewportRect(in Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var local = ToLocal(box.Min + box.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2));
            var half = HalfSizeAt(Math.Max(local.Z, Near));
            var point = new Vector2(local.X, local.Y) / half / 2 + new Vector2(0.5f);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromCorners(min, max);
    }

    /// <summary>In the lens's own axes: +X right, +Y up and +Z the distance ahead.</summary>
    public Vector3 ToLocal(Vector3 world) => Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));

    /// <summary>False only when no part of the ball can be in the picture.</summary>
    public bool MaySee(Vector3 centre, float radius)
    {
        var local = ToLocal(centre);
        var reach = HalfSizeAt(local.Z + radius) + new Vector2(radius);
        return local.Z + radius > Near && local.Z - radius < Far
            && MathF.Abs(local.X) < reach.X && MathF.Abs(local.Y) < reach.Y;
    }
}
