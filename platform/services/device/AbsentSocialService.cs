namespace Tumbleblade.Platform.Services;

/// <summary>A desktop has no social service.</summary>
internal sealed class AbsentSocialService : ISocialService
{
    public void Start(string appId, string clientToken)
    {
    }

    public void SetDataProcessingOptions(IReadOnlyList<string> options)
    {
    }
}
