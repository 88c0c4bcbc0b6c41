namespace Tumbleblade.Platform;

/// <summary>Finds content by id, for code that no stored field can reach.</summary>
public static class Assets
{
    private static ContentLibrary Library => GameHost.Current.Content;

    public static T Load<T>(string id) where T : DataAsset =>
        Find<T>(id) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} with the id '{id}'.");

    public static T? Find<T>(string id) where T : DataAsset => Library.AssetStore.Find(id) as T;

    /// <summary>Every asset of a type that has an id, in the order of the files' paths.</summary>
    public static IEnumerable<T> All<T>() where T : class => Library.AssetStore.Named.OfType<T>();

    /// <summary>The inert root of a template, to pass to <see cref="Template"/>.</summary>
    public static SceneObject LoadTemplate(string id) => Library.LoadTemplate(id);

    public static SceneObject? FindTemplate(string id) => Library.Drafter.Draft(id) != null ? LoadTemplate(id) : null;
}
