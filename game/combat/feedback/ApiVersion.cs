using System.Globalization;
using System.Runtime.InteropServices;

namespace Tumbleblade.Combat;

/// <summary>The API level of a phone's operating system, which decides whether it can play haptics.</summary>
public static class ApiVersion
{
    public const int MIN_API_VERSION_FOR_VIBRATION = 26;
    private const string Marker = "API-";
    private const int MaxDigits = 3;

    private static int? _level;

    /// <summary>-1 on a system that states none, as on any desktop.</summary>
    public static int currentApiVersion
    {
        get
        {
            if (_level is null)
            {
                _level = Parse(RuntimeInformation.OSDescription);
                Log.Info($"API: {_level}");
            }

            return _level.Value;
        }
    }

    public static bool VibrationEnabled => currentApiVersion > MIN_API_VERSION_FOR_VIBRATION;

    internal static int Parse(string systemDescription)
    {
        var afterMarker = systemDescription.Split(Marker).ElementAtOrDefault(1) ?? "";
        var digits = afterMarker.Take(MaxDigits).ToArray();
        return int.TryParse(digits, CultureInfo.InvariantCulture, out var level) ? level : -1;
    }
}
