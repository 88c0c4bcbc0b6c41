namespace AmbrelSDK;

/// <summary>One section of the SDK's debug panel.</summary>
public abstract class AbstractDebugSettingsPanel : Component
{
    /// <summary>Fills the section in; called each time the panel is shown.</summary>
    public abstract void Initialize();

    /// <summary>Tells only whether a secret is set: neither its characters nor its length.</summary>
    protected static string Mask(string secret) => secret.Length == 0 ? "" : "********";
}
