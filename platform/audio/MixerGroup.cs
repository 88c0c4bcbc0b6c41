namespace Tumbleblade.Platform.Audio;

/// <summary>A channel of the mixer: the sources routed to it share one volume.</summary>
public sealed class MixerGroup : DataAsset
{
    private const float SilenceDecibels = -80;

    [Stored] private MixerGroup? _parent;

    [Stored] public float Decibels { get; internal set; }

    /// <summary>The name under which the mixer exposes this group's volume.</summary>
    [Stored] public string? Parameter { get; private set; }

    /// <summary>The factor on samples, with the groups above included.</summary>
    public float Gain => Decibels <= SilenceDecibels ? 0 : PortableMath.Pow(10, Decibels / 20) * (_parent?.Gain ?? 1);
}
