namespace Morvane.Runtime;

/// <summary>A settings asset of any type.</summary>
public abstract class ProjectSettingsAsset : DataAsset;

/// <summary>Settings of which one asset is in use: the one that loaded last.</summary>
public abstract class ProjectSettingsAsset<T> : ProjectSettingsAsset where T : ProjectSettingsAsset
{
    public static T? instance { get; private set; }

    public static T? Get() => instance;

    /// <summary>Publishes the asset. An override calls this first.</summary>
    protected override void OnLoad() => instance = this as T;
}
