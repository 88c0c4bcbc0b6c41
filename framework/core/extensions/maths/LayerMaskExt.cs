namespace Morvane.Extensions;

/// <summary>Reads layers out of a mask.</summary>
public static class LayerMaskExt
{
    public static bool ContainsLayer(this LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>The highest layer of the mask; <see cref="int.MinValue"/> when it is empty.</summary>
    public static int GetSingleLayer(this LayerMask mask) =>
        mask.Value == 0 ? int.MinValue : BitOperations.Log2((uint)mask.Value);
}
