namespace AmbrelSDK;

/// <summary>The social service's identifiers; the first of each list is in use.</summary>
public sealed class FacebookSDKSettings
{
    [Stored] private string[] _appIds = [];
    [Stored] private string[] _clientTokens = [];
    [Stored] private string[] _dataProcessingOptions = [];

    public string AppId => _appIds.FirstOrDefault("");

    public string ClientToken => _clientTokens.FirstOrDefault("");

    public IReadOnlyList<string> DataProcessingOptions => _dataProcessingOptions;
}
