/*
 * Reports an event to the analytics platform and logs it; without parameters, as for milestones,
 * the log line has just the name.
 */
using Tumbleblade.Platform.Services;

namespace AmbrelSDK;

/// <summary>The SDK's sender for the analytics platform.</summary>
internal static class FirebaseEvents
{
    public static void Send(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        OutsideServices.Current.Analytics.Report(name, parameters);
        EventLog.Write("Firebase", name, parameters);
    }
}
