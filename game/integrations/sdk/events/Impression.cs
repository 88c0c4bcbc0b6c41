namespace AmbrelSDK;

/// <summary>What one showing of an ad earned, and through whom.</summary>
internal readonly record struct Impression(string Mediation, string Network, string Format, double Revenue)
{
    public const string Currency = "USD";
}
