namespace AmbrelSDK;

/// <summary>Finds the analytics of an ad type; a type that is switched off has none.</summary>
internal sealed class AdAnalyticsTracker(IEnumerable<AdTypeAnalytics> analytics)
{
    private readonly Dictionary<AdType, AdTypeAnalytics> _byType = analytics.ToDictionary(each => each.AdType);

    public AdTypeAnalytics? this[AdType type] => _byType.GetValueOrDefault(type);
}
