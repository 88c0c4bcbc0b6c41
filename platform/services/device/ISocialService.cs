namespace Tumbleblade.Platform.Services;

/// <summary>The social network's presence in the game.</summary>
public interface ISocialService
{
    void Start(string appId, string clientToken);

    void SetDataProcessingOptions(IReadOnlyList<string> options);
}
