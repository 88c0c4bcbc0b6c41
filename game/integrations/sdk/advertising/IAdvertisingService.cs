namespace AmbrelSDK;

/// <summary>One ad service with an implementor for each ad type that it serves.</summary>
public interface IAdvertisingService
{
    string ServiceName { get; }

    IReadOnlyList<EventAdsImplementor> SupportedModules { get; }

    void Initialize();
}
