/*
 * Packs a set of layers into an int, bit n standing for layer index n.
 */
namespace Tumbleblade.Platform;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask All => new(~0);

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>
    /// The shift count wraps at 32, so index 32 would give bit 0.
    /// </summary>
    public static LayerMask Of(Layer layer) => new(1 << layer.Index);

    /// <summary>
    /// Layer 31 is the sign bit, so the test is against zero, not for a positive result.
    /// </summary>
    public bool Contains(Layer layer) => (Value & 1 << layer.Index) != 0;
}
