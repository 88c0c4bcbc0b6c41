/*
 * Keeps the active modules as a set of flags and announces each assignment to ActiveModules.
 */
namespace AmbrelSDK;

[Flags]
public enum FirebaseModule
{
    /// <summary>
    /// Each module needs its own bit: both together are 1 + 2 = 3, so a further one would take 4.
    /// </summary>
    None = 0,
    Crashlytics = 1,
    RemoteConfig = 2,
}

/// <summary>Which modules of the analytics platform are on.</summary>
public sealed class FirebaseSettings
{
    [Stored] private FirebaseModule _activeModules;

    public event Action? ActiveModulesUpdated;

    public bool IsFirebaseEnabled => Ambrel.Settings.Analytics.IsFirebaseEnabled;

    public FirebaseModule ActiveModules
    {
        get => _activeModules;
        set
        {
            _activeModules = value;
            // Raised even when the value is unchanged.
            ActiveModulesUpdated?.Invoke();
        }
    }
}
