/*
 * Turns the method list of DebugPanelProjectSettings into buttons, grouped by panel name.
 * Init_Build runs when code is loaded, resolves each stored entry and caches the groups in
 * _panelToAttributes, which both public queries read. Before that step the cache is null and the
 * queries return nothing.
 */
using System.Reflection;

namespace Morvane.Runtime.Debugging.Binding;

/// <summary>Sorts the methods marked as buttons by the panel that they belong to.</summary>
public static class DebugPanelStaticBinder
{
    private static Dictionary<string, List<StaticBindedButton>>? _panelToAttributes;

    /// <summary>A panel without buttons of its own gets those that name no panel.</summary>
    public static IEnumerable<StaticBindedButton> GetBindingsForPanel(string panelName) =>
        _panelToAttributes?.GetValueOrDefault(panelName) ?? _panelToAttributes?.GetValueOrDefault("") ?? [];

    /// <summary>
    /// Yields one entry per mark, so a method with two marks appears twice.
    /// </summary>
    public static IEnumerable<SerializableMethodInfo> GetSerializableMethods() =>
        from button in (_panelToAttributes ?? []).SelectMany(panel => panel.Value)
        let owner = button.info.DeclaringType!
        select new SerializableMethodInfo
        {
            assembly = owner.Assembly.FullName!,
            type = owner.FullName!,
            method = button.info.Name,
        };

    [RunOnLoad(LoadPhase.CodeLoaded)]
    internal static void Init_Build() => Cache(FindAllMethods_Build());

    private static IEnumerable<StaticBindedButton> FindAllMethods_Build() =>
        from entry in DebugPanelProjectSettings.Get()?._staticBindedMethods ?? []
        let method = entry.Resolve()
        from attribute in method.GetCustomAttributes<DebugPanelButtonAttribute>()
        select new StaticBindedButton(attribute, method);

    /// <summary>
    /// ToDictionary runs the lazy query at once, so an entry that can't be resolved throws during
    /// loading.
    /// </summary>
    private static void Cache(IEnumerable<StaticBindedButton> methods) => _panelToAttributes = methods
        .GroupBy(button => button.attribute.debugPanelName)
        .ToDictionary(panel => panel.Key, panel => panel.ToList());

    /// <summary>A marked method and one of its marks.</summary>
    public readonly record struct StaticBindedButton(DebugPanelButtonAttribute attribute, MethodInfo info)
    {
        /// <summary>
        /// The method must be static and take no parameters. Its own exception reaches the caller
        /// without a TargetInvocationException around it.
        /// </summary>
        public void Invoke() => info.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
