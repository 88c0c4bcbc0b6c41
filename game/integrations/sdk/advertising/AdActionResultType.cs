namespace AmbrelSDK;

/// <summary>How a request, an opening or a closing of an ad went.</summary>
public enum AdActionResultType
{
    Error,
    Success,
    Skip,
    NoInternet,
    NotAvailable,
}
