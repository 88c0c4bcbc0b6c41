namespace Tumbleblade.Platform.Cameras;

/// <summary>The camera pairs that do not use the brain's default blend.</summary>
public sealed class BlendSettings : DataAsset
{
    [Stored] public List<BlendRule> Rules { get; private set; } = [];

    public BlendRule? Find(string from, string to) => Rules.Find(rule => rule.From == from && rule.To == to);
}
