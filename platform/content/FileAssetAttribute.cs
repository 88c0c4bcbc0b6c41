namespace Tumbleblade.Platform;

/// <summary>Makes every content file with this extension an asset of the marked type.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class FileAssetAttribute(string extension) : Attribute
{
    /// <summary>With its dot.</summary>
    public string Extension { get; } = extension;
}
