namespace AmbrelSDK;

/// <summary>An implementor that begins its work when the mediation has started.</summary>
public interface IAdsInitializer
{
    void Initialize();
}
