using System.IO;
using System.Text.Json;

namespace Tumbleblade.Tests;

/// <summary>The shipped first scene with its services, and an empty level in place of the rest of the game.</summary>
internal static class ServicesRig
{
    /// <summary>Frames in which the SDK starts, the first ads load and the start-up events go out.</summary>
    public const int StartUpFrames = 10;

    /// <summary>No frame has run yet, so services can still be swapped.</summary>
    public static TestHost Boot(params (string Id, string Text)[] files) => TestHost.Shipped(
    [
        ("world/init", "{ type: WorldGraphObject, chain: [scenes/boot] }"),
        ("world/regular", "{ type: WorldGraphObject, chain: [empty], loop: true }"),
        ("empty", "scene: true"),
        .. files,
    ]);

    public static TestHost Start(params (string Id, string Text)[] files)
    {
        var host = Boot(files);
        host.Step(StartUpFrames);
        return host;
    }

    /// <summary>The journal's lines since the last call, as "service event parameters".</summary>
    public static List<string> TakeEvents(this TestHost host)
    {
        var path = Path.Combine(host.UserFolder, "analytics.jsonl");
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        File.Delete(path);
        return [.. lines.Select(line => JsonDocument.Parse(line).RootElement).Select(Describe)];
    }

    public static void WriteRemote(this TestHost host, string json)
    {
        File.WriteAllText(Path.Combine(host.UserFolder, "remote-config.json"), json);
        host.Run(1);
    }

    private static string Describe(JsonElement line) =>
        $"{line.GetProperty("service")} {line.GetProperty("event")} {line.GetProperty("parameters")}"
            .Replace("\"", "")
            .TrimEnd();
}
