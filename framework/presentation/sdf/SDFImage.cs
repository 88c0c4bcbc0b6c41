using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Morvane.SDF.Runtime.Renderers;

/// <summary>An image with a soft halo in its own shape, drawn from the sprite's distance field.</summary>
public sealed class SDFImage : Image, IMeshModifier
{
    /// <summary>How many times larger than the sprite the field is drawn.</summary>
    [Stored] private float _effectScale = 1;

    /// <summary>How many times larger than the field the mesh is.</summary>
    [Stored] private float _overflow = 1;

    public Sprite? currentSDF { get; private set; }

    /// <summary>The name that older content gives the effect scale.</summary>
    [Stored("size")]
    private float EarlierEffectScale { get => _effectScale; set => _effectScale = value; }

    public void ModifyMesh(CanvasMesh mesh)
    {
        if (IsActiveAndEnabled && Sprite.Exists())
            ApplyScale(mesh.Span, _effectScale, _overflow);
    }

    /// <summary>Grows the mesh about its centre while the sprite keeps its size.</summary>
    public void ApplyScale(Span<CanvasVertex> vertices, float scale, float overflow)
    {
        var scope = new SimpleModificationScope(scale, overflow, CanvasRect, Sprite);
        foreach (ref var vertex in vertices)
        {
            vertex.Uv1.W = 1;
            scope.KeepUV1Unscaled(ref vertex.Uv1, vertex.Uv);
            scope.KeepUV0Unscaled(ref vertex.Uv);
            scope.ScaleVertex(ref vertex.Position);
        }
    }

    protected override void OnValidate()
    {
        _effectScale = Math.Clamp(_effectScale, 1, 1.5f);
        _overflow = Math.Clamp(_overflow, 1, 1.5f);
    }

    protected override void UpdateMaterial()
    {
        base.UpdateMaterial();
        currentSDF = Sprite.Exists() ? SDFUtil.GetCorrespondingSDFTexture(Sprite) : null;
        EffectSprite = currentSDF;
        Canvas?.PassesUv1 = true;
    }

    /// <summary>The figures of one rewrite of a mesh.</summary>
    public readonly struct SimpleModificationScope(
        float scale, float overflow, CanvasRect rectTransform, Sprite? sprite = null)
    {
        private readonly float wholeScale = scale * overflow;
        private readonly Vector4 uv0Range = sprite?.GetUVRange() ?? Vector4.Zero;

        public Vector2 pivot => rectTransform.Pivot;
        public Vector2 size => rectTransform.Size;

        public static float TransformUV(
            float f, float rangeMin, float rangeMax, float oldRangeMin, float oldRangeMax) =>
            Maths.Lerp(rangeMin, rangeMax, Maths.InverseLerp(oldRangeMin, oldRangeMax, f));

        public void KeepUV0Unscaled(ref Vector2 uv0) => uv0 = Widen(uv0, wholeScale);

        public void KeepUV1Unscaled(ref Vector4 uv1, Vector2 uv0) =>
            uv1 = new Vector4(Widen(uv0, overflow), uv1.Z, uv1.W);

        public void ScaleVertex(ref Vector3 position) =>
            position = position * wholeScale + (size * (wholeScale - 1) * (pivot - new Vector2(0.5f))).ToVector3();

        private static float Widen(float uv, float min, float max, float times)
        {
            var half = (times - 1) / 2;
            return min + TransformUV(uv, -half * (max - min), (1 + half) * (max - min), min, max);
        }

        private Vector2 Widen(Vector2 uv, float times) =>
            new(Widen(uv.X, uv0Range.X, uv0Range.Y, times), Widen(uv.Y, uv0Range.Z, uv0Range.W, times));
    }
}
