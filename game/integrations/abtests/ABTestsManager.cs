/*
 * Init has the entries write their defaults, and LoadRemoteValues then overwrites them whenever
 * remote values arrive while the component is enabled. The entries do the parsing and writing;
 * this class fetches their texts and gathers the accepted results for analytics.
 */
using Tumbleblade.Platform.Services;
using TypeDescriptor = System.ComponentModel.TypeDescriptor;

namespace Tumbleblade.Integrations;

/// <summary>Writes A/B defaults into data objects at start, and remote values whenever they arrive.</summary>
public sealed class ABTestsManager : IntegrationInstance<ABTestsManager>
{
    [Stored("service")] private string GA_SERVICE = "GMA";
    [Stored] private IRegularEntry[] _entries = [];

    private static IProgressService Service => OutsideServices.Current.Progress;

    /// <summary>Numbers are read in the invariant culture, and must be finite.</summary>
    public static bool TryParse<T>(string input, out T result)
    {
        try
        {
            result = (T)TypeDescriptor.GetConverter(typeof(T)).ConvertFromInvariantString(input)!;
            // "NaN" converts to a float without an exception, so it has to be turned away here.
            // "1.5" passes as a float, but as an int it throws and ends in false.
            if (result is not float number || float.IsFinite(number))
                return true;
        }
        catch (Exception error) when (error is ArgumentException or FormatException or NotSupportedException)
        {
            // Not a value of the type.
        }

        result = default!;
        return false;
    }

    public override void Init(IntegrationManager root)
    {
        foreach (var entry in _entries)
            entry.LoadDefault();
    }

    public IEnumerable<GroupEntry> GetGroupEntries() => _entries.OfType<GroupEntry>();

    protected override void OnValidate()
    {
        var reported = new HashSet<string>();
        // Add runs only for reported entries, so unreported ones may share a key. LoadRemoteValues
        // depends on this, because its Dictionary.Add throws on a repeated key.
        if (_entries.FirstOrDefault(entry => entry.IsSendToFlyAnalytics && !reported.Add(entry.Key)) is { } repeated)
            throw new InvalidOperationException($"Two reported entries have the key '{repeated.Key}'.");
    }

    protected override void OnEnable() => Service.RemoteValuesChanged += LoadRemoteValues;

    protected override void OnDisable() => Service.RemoteValuesChanged -= LoadRemoteValues;

    private void LoadRemoteValues()
    {
        var reported = new Dictionary<string, object>();
        foreach (var entry in _entries)
        {
            var text = Service.GetRemoteValue(entry.Key, "");
            // No remote text means the data objects keep what they hold.
            if (string.IsNullOrEmpty(text))
                continue;

            IntegrationManager.Log($"Remote value for {entry.Key}: {text}");
            // TryLoad stands first so that entries which are not reported still take their value.
            if (entry.TryLoad(text, out var result) && entry.IsSendToFlyAnalytics)
                reported.Add(entry.Key, result);
        }

        if (reported.Count > 0)
            AnalyticsManager.instance.SendABValues(GA_SERVICE, reported);
    }
}
