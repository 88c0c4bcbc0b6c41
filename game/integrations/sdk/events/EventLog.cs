using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>The log line for an event that the SDK has sent.</summary>
internal static class EventLog
{
    public static void Write(string service, string name, IReadOnlyDictionary<string, object>? parameters)
    {
        var details = parameters is { Count: > 0 } ? $" with parameters: {JsonParameters.ToText(parameters)}" : "";
        Ambrel.LogInfo($"Send Event to {service}: {name}{details}");
    }
}
