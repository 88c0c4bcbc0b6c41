namespace Tumbleblade.Platform;

/// <summary>Shared data that belongs to no scene and lives for the whole run.</summary>
public abstract class DataAsset : PlatformObject
{
    /// <summary>The id by which content names it; empty for one made on the spot or in code.</summary>
    public string Id { get; internal set; } = "";

    /// <summary>For a <see cref="FileAssetAttribute"/> type, the file's path within the content.</summary>
    internal string? File { get; set; }

    /// <summary>Whether the asset is a file of its own kind, which <see cref="ReadFile"/> can read.</summary>
    public bool HasFile => File != null;

    public byte[] ReadFile() => GameHost.Current.Options.Content.ReadBytes(
        File ?? throw new InvalidOperationException($"{this} does not come from a file."));

    /// <summary>Makes an asset in code. It gets <see cref="OnLoad"/> after <paramref name="configure"/>.</summary>
    public static T Create<T>(string name = "", Action<T>? configure = null) where T : DataAsset, new()
    {
        var asset = new T { Name = name };
        configure?.Invoke(asset);
        asset.OnLoad();
        return asset;
    }

    /// <summary>When content has set the stored fields: the place to fill or clamp them, or to throw.</summary>
    protected virtual void OnValidate()
    {
    }

    /// <summary>When all assets have their fields, before the load-time entries.</summary>
    protected virtual void OnLoad()
    {
    }

    /// <summary>At the end of the run, or when the asset is destroyed.</summary>
    protected virtual void OnUnload()
    {
    }

    internal void Validate() => OnValidate();

    internal void NotifyLoad() => OnLoad();

    internal sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        try
        {
            OnUnload();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }

        IsDestroyed = true;
    }
}
