using System.IO;
using System.Reflection;
using System.Text.Json;
using Morvane.Runtime.Saving;

namespace Tumbleblade.Desktop;

/// <summary>
/// Runs on a background thread, on throwaway values in memory, the code that the first frames use for the first
/// time and that compiling methods ahead does not reach: the save format and the JSON serializer make their code for
/// each type as they first meet it. It changes nothing that a run computes, and touches no file.
/// </summary>
internal static class Rehearsal
{
    public static void Start(IEnumerable<Assembly> assemblies)
    {
        // The JSON serializer is wanted first: the remote settings come in the frame after the first.
        Action[] work =
        [
            Json,
            () => SaveSystem.Core.Rehearse(assemblies.SelectMany(assembly => assembly.GetTypes())),
        ];
        BackgroundWork.ForEach("Rehearsal", work, static action => action());
    }

    // As the preferences, the analytics journal and the event log use it.
    private static void Json()
    {
        var preferences = new Dictionary<string, string?> { ["key"] = "value", ["none"] = null };
        var bytes = JsonSerializer.SerializeToUtf8Bytes(preferences);
        JsonSerializer.Deserialize<Dictionary<string, string?>>(bytes);
        IReadOnlyDictionary<string, object> parameters = new Dictionary<string, object>
        {
            ["text"] = "value",
            ["whole"] = 1,
            ["long"] = 1L,
            ["float"] = 1f,
            ["double"] = 1.0,
            ["flag"] = true,
        };
        JsonSerializer.Serialize(parameters);
        using var stream = new MemoryStream();
        using var writer = new Utf8JsonWriter(stream);
        JsonSerializer.Serialize(writer, parameters, parameters.GetType());
        using var document = JsonDocument.Parse(bytes);
    }
}
