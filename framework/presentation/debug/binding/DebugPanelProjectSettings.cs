/*
 * Stores the methods offered as debug panel buttons, which DebugPanelStaticBinder reads on load,
 * and rejects an entry whose method is not marked.
 */
namespace Morvane.Runtime.Debugging.Binding;

/// <summary>Lists the methods that carry a <see cref="DebugPanelButtonAttribute"/>.</summary>
public sealed class DebugPanelProjectSettings : ProjectSettingsAsset<DebugPanelProjectSettings>
{
    [Stored] internal SerializableMethodInfo[] _staticBindedMethods = [];

    protected override void OnValidate()
    {
        // Resolve itself throws MissingMethodException when the type or method is gone.
        foreach (var entry in _staticBindedMethods)
        {
            if (!entry.Resolve().IsDefined(typeof(DebugPanelButtonAttribute), inherit: false))
                throw new InvalidOperationException($"{entry.method} is not marked as a button.");
        }
    }
}
