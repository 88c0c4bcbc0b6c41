/*
 * Runs a chain of callbacks: dependencies ready, defaults set, values fetched, values activated,
 * then OnInitialized. Each step starts the next, and a failed fetch ends the chain with a logged
 * error. The typed getters all go through GetString and fall back to an empty, false or zero value
 * instead of throwing.
 */
using System.Globalization;
using System.Text;
using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>Starts the analytics platform's remote configuration, once, and reads its values by type.</summary>
public static class RemoteConfigService
{
    public const string RemoteConfigLabel = "[RemoteConfig] ";

    /// <summary>
    /// Raised only after a successful fetch and activation, and not repeated for late subscribers.
    /// </summary>
    public static event Action? OnInitialized;

    public static IRemoteConfig RemoteConfig => OutsideServices.Current.RemoteConfig;

    public static FetchInfo Info => RemoteConfig.Info;

    public static string GetString(string key) => RemoteConfig.Values.GetValueOrDefault(key, "");

    /// <summary>
    /// Only the words true and false are parsed, in any letter case; "1" gives false.
    /// </summary>
    public static bool GetBool(string key) => bool.TryParse(GetString(key), out var value) && value;

    /// <summary>
    /// The invariant culture makes "1.5" read as 1.5 on devices whose language writes a decimal
    /// comma.
    /// </summary>
    public static double GetDouble(string key) =>
        double.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// Takes whole numbers only: "12" gives 12, while "12.5" can't be parsed and gives 0.
    /// </summary>
    public static long GetLong(string key) =>
        long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static byte[] GetBytes(string key) => Encoding.UTF8.GetBytes(GetString(key));

    public static void LogAllValues()
    {
        var lines = RemoteConfig.Values.Select(pair => $"{pair.Key}: {pair.Value}\n");
        Ambrel.LogInfo($"{RemoteConfigLabel}Current values:\n{string.Concat(lines)}");
    }

    /// <summary>
    /// Subscribes before the first scene loads, so that the notice can't be missed by waiting for a
    /// scene object.
    /// </summary>
    [RunOnLoad(LoadPhase.BeforeFirstScene)]
    private static void BeforeSceneLoaded() => Ambrel.OnFirebaseDependenciesReady += Initialize;

    private static void Initialize()
    {
        // Unsubscribes first, so a repeated notice doesn't start the chain again.
        Ambrel.OnFirebaseDependenciesReady -= Initialize;
        Initialize(RemoteConfigDefaults.Instance.GetDefaults());
    }

    private static void Initialize(Dictionary<string, string> defaults)
    {
        Ambrel.LogInfo("Initialize Firebase RemoteConfig");
        RemoteConfig.SetDefaults(defaults, Fetch);
    }

    private static void Fetch()
    {
        Ambrel.LogInfo($"{RemoteConfigLabel}Defaults are setted");
        RemoteConfig.Fetch(TimeSpan.Zero, OnFetched);
    }

    private static void OnFetched(bool completed)
    {
        // Two checks are needed: the call may not have completed, or may have completed with a
        // status other than Success. Neither case reaches Activate.
        if (!completed)
        {
            Ambrel.LogError($"{RemoteConfigLabel}Fetching is not completed.");
        }
        else if (Info.Status != FetchStatus.Success)
        {
            Ambrel.LogError($"{RemoteConfigLabel}Fetching failed ({Info.Status}) reason: {Info.FailureReason}");
        }
        else
        {
            Ambrel.LogInfo($"{RemoteConfigLabel}Fetching is completed");
            RemoteConfig.Activate(OnActivated);
        }
    }

    private static void OnActivated()
    {
        Ambrel.LogInfo($"{RemoteConfigLabel}Remote data loaded and ready for use. Last fetch time {Info.Time:s}.");
        OnInitialized?.Invoke();
        LogAllValues();
    }
}
