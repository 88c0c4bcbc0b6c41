namespace AmbrelSDK;

/// <summary>An SDK asset of which there is one, found by its type's name or else made with its defaults.</summary>
public abstract class SingletonDataAsset<T> : DataAsset
    where T : SingletonDataAsset<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= EngineResourcesUtility.LoadAsset<T>(FileName) ?? CreateDefault();

    public static bool DoesInstanceExist => _instance.Exists();

    public static string FileName => typeof(T).Name;

    private static T CreateDefault()
    {
        Ambrel.LogWarning($"No instance of {FileName} found, using default values");
        return new T();
    }
}
