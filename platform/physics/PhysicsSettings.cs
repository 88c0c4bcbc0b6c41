namespace Tumbleblade.Platform.Physics;

/// <summary>Gravity and the layer matrix: the asset <c>physics</c>.</summary>
public sealed class PhysicsSettings : DataAsset
{
    [Stored] private Dictionary<Layer, LayerMask> _touches = [];

    [Stored] public Vector3 Gravity { get; private set; } = new(0, -9.81f, 0);

    /// <summary>Two layers meet unless either has a list that leaves the other out.</summary>
    public bool Meet(Layer a, Layer b) => Accepts(a, b) && Accepts(b, a);

    private bool Accepts(Layer layer, Layer other) =>
        !_touches.TryGetValue(layer, out var mask) || mask.Contains(other);
}
