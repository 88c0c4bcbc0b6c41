namespace Tumbleblade.Platform;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine and runtime.</summary>
public sealed class RandomSource(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sine, cosine) = PortableMath.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            var (sine, cosine) = PortableMath.SinCos(Value * MathF.Tau);
            return new Vector3(new Vector2(cosine, sine) * MathF.Sqrt(1 - z * z), z);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * PortableMath.Cbrt(Value);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> towards <paramref name="max"/>, which only comes up if they are equal.</summary>
    public int Range(int min, int max) => (int)(min + (long)(((long)max - min) * ((Next() >> 11) / (double)(1L << 53))));

    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, Next());
        BitConverter.TryWriteBytes(bytes[8..], Next());
        return new Guid(bytes);
    }

    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
