using static System.Globalization.CultureInfo;

namespace Tumbleblade.Platform;

/// <summary>Small values by key that outlast the run and are no part of a save. They store themselves.</summary>
public static class Preferences
{
    private static PreferenceStore Store => GameHost.Current.System<PreferenceStore>();

    public static bool Has(string key) => Store[key] != null;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store[key], InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Store[key], InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => Store[key] = value.ToString(InvariantCulture);

    public static void SetFloat(string key, float value) => Store[key] = value.ToString(InvariantCulture);
}
