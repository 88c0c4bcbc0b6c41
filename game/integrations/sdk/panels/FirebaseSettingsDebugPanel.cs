namespace AmbrelSDK;

/// <summary>Shows which modules of the analytics platform are on; hidden while the platform is off.</summary>
public sealed class FirebaseSettingsDebugPanel : AbstractDebugSettingsPanel
{
    [Stored] private ModuleMark[] _modules = [];

    public override void Initialize()
    {
        var settings = Ambrel.Settings.Firebase;
        SceneObject.SetActive(settings.IsFirebaseEnabled);
        foreach (var each in _modules)
            each.mark.Initialize(settings.IsFirebaseEnabled && settings.ActiveModules.HasFlag(each.module));
    }

    private sealed class ModuleMark
    {
        [Stored] public FirebaseModule module;
        [Stored] public BoolData mark = null!;
    }
}
