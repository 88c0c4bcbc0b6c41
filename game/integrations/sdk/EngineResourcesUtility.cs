/*
 * Turns names into kebab-case ids under resources/ and looks them up among the assets. A missing
 * template is logged and gives null, while a missing data asset gives a silent null, which lets
 * SingletonDataAsset fall back to defaults.
 */
using System.Text.Json;

namespace AmbrelSDK;

/// <summary>Finds the SDK's content by name: <c>AppMetrica</c> is the file <c>resources/app-metrica</c>.</summary>
public static class EngineResourcesUtility
{
    public static T? LoadAndInstantiateTemplate<T>(string path, Transform parent)
        where T : Component
    {
        if (Assets.FindTemplate(IdOf(path))?.Get<T>() is not { } template)
        {
            Ambrel.LogError($"There is no template of type {typeof(T).Name} at {path}");
            return null;
        }

        var copy = Template.Copy(template, parent);
        // Gives the copy its template's exact name, which the log line then prints.
        copy.SceneObject.Name = template.SceneObject.Name;
        Ambrel.LogInfo($"{copy.SceneObject.Name} is instantiated");
        return copy;
    }

    internal static T? LoadAsset<T>(string name)
        where T : DataAsset => Assets.Find<T>(IdOf(name));

    private static string IdOf(string name) => $"resources/{JsonNamingPolicy.KebabCaseLower.ConvertName(name)}";
}
