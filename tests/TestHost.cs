using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

/// <summary>
/// A fresh headless run with its own user folder. Content may name the test assembly's types too. An error that is
/// logged and not taken with <see cref="ExpectError"/> fails the test when the host is disposed of.
/// </summary>
public sealed class TestHost : GameRun
{
    private static readonly ContentSource ShippedContent = ContentSource.Locate();
    private static readonly ContentSource Vocabulary = ShippedContent.Where(file => file is "palette.yaml" or "layers.yaml");

    private readonly TemporaryFolder _folder;
    private int _spawned;

    /// <summary>Only these files, the palette and the layers; no load-time entry runs and no scene is loaded.</summary>
    public TestHost(params (string Id, string Text)[] files)
        : this(options => options with { Content = Vocabulary.With(files), FirstScene = null, LastLoadPhase = null })
    {
    }

    /// <summary>The shipped game, with whatever <paramref name="adjust"/> changes.</summary>
    public TestHost(Func<HostOptions, HostOptions> adjust) : this(adjust, new TemporaryFolder(), [])
    {
    }

    private TestHost(Func<HostOptions, HostOptions> adjust, TemporaryFolder folder, List<LogEntry> log)
        : base(adjust(GameSetup.Options(ShippedContent, folder.Path) with
        {
            Assemblies = [.. GameSetup.Assemblies, typeof(TestHost).Assembly],
            LogSink = log.Add,
        }))
    {
        _folder = folder;
        Logged = log;
    }

    public List<LogEntry> Logged { get; }
    public string UserFolder => _folder.Path;

    /// <summary>As with only these files, with scene loads spread over frames as in a window.</summary>
    public static TestHost SpreadingLoads(params (string Id, string Text)[] files) => new(options => options with
    {
        Content = Vocabulary.With(files),
        FirstScene = null,
        LastLoadPhase = null,
        SpreadsLoads = true,
    });

    /// <summary>As <see cref="SpreadingLoads"/>, with each frame that wakes a load split as in a window.</summary>
    public static TestHost SplittingWakes(params (string Id, string Text)[] files) => new(options => options with
    {
        Content = Vocabulary.With(files),
        FirstScene = null,
        LastLoadPhase = null,
        SpreadsLoads = true,
        SplitsWakingFrames = true,
    });

    /// <summary>The shipped game from its first scene on, with these files added or replaced.</summary>
    public static TestHost Shipped(params (string Id, string Text)[] files) =>
        new(options => options with { Content = ShippedContent.With(files) });

    /// <summary>The shipped content and load-time entries before the first scene, but no scene.</summary>
    public static TestHost WithoutScene(params (string Id, string Text)[] files) =>
        new(options => options with { Content = ShippedContent.With(files), FirstScene = null, LastLoadPhase = LoadPhase.BeforeFirstScene });

    /// <summary>Builds an object from YAML and wakes it in the active scene.</summary>
    public SceneObject Spawn(string yaml)
    {
        var id = $"spawned-{++_spawned}";
        var root = YamlReader.TryRead($"{id}.yaml", System.Text.Encoding.UTF8.GetBytes(yaml), out var mistake) ?? throw mistake!;
        Host.Content.Drafter.Add(id, root.AsMap());
        var spawned = Host.Content.Build(id);
        spawned.MoveToScene(Scenes.Active);
        return spawned;
    }

    /// <summary>Spawns an object and gives the first component of a type on or below it.</summary>
    public T Spawn<T>(string yaml) where T : class =>
        Spawn(yaml).GetInChildren<T>(includeInactive: true) ?? throw new ArgumentException($"No {typeof(T).Name} in it.");

    /// <summary>Asserts that an error holding this text was logged, and forgives all such errors.</summary>
    public void ExpectError(string text) => Assert.True(
        Logged.RemoveAll(entry => entry.IsError && entry.Text.Contains(text, StringComparison.Ordinal)) > 0,
        $"No error holds \"{text}\". Logged:\n{string.Join('\n', Logged)}");

    public override void Dispose()
    {
        base.Dispose();
        _folder.Dispose();
        var errors = Logged.FindAll(entry => entry.IsError);
        Assert.True(errors.Count == 0, $"Unexpected errors:\n{string.Join('\n', errors.Take(5))}");
    }
}
