using System.Text.Json;
using Tumbleblade.Desktop;

namespace Tumbleblade.Playtest;

/// <summary>One thing that the playtest program can do.</summary>
internal abstract class Verb : IDisposable
{
    private readonly ContentSource _content = ContentSource.Locate();
    private readonly List<TemporaryFolder> _folders = [];
    private GameWindow? _window;

    /// <summary>Logged errors and failed expectations.</summary>
    public List<string> Failures { get; } = [];

    protected Arguments Arguments { get; private set; } = null!;
    protected int Seed => Arguments.Number("seed", 1);

    /// <summary>Opens when first needed.</summary>
    protected GameWindow Window => _window ??= new GameWindow();

    /// <summary>Returns what goes into the report.</summary>
    public object Execute(Arguments arguments)
    {
        Arguments = arguments;
        return Run();
    }

    public void Dispose()
    {
        _window?.Dispose();
        _folders.ForEach(folder => folder.Dispose());
    }

    protected abstract object Run();

    /// <summary>Starts the shipped game, for a new player unless <c>--data</c> names a user folder.</summary>
    protected GameRun Launch(Func<HostOptions, HostOptions>? adjust = null)
    {
        var options = GameSetup.Options(_content, Arguments.Text("data") ?? NewFolder()) with
        {
            Seed = Seed,
            LogSink = Record,
        };
        var run = new GameRun(adjust?.Invoke(options) ?? options);
        if (Arguments.Has("window"))
            run.FrameEnded += () => Window.Replay(run.Host, run.FrameSeconds);
        return run;
    }

    /// <summary>One of each subclass, or those that <c>--only</c> lists: <c>WinFlowTour</c> is "win-flow".</summary>
    protected List<(string Name, T Part)> Select<T>()
    {
        var all = typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .ToDictionary(type => JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace(typeof(T).Name, "")));
        var names = Arguments.Text("only")?.Split(',') ?? [.. all.Keys.Order(StringComparer.Ordinal)];
        if (names.Except(all.Keys).FirstOrDefault() is { } unknown)
            throw new PlaytestException($"'{unknown}' is not one of {string.Join(", ", all.Keys)}");

        return [.. names.Select(name => (name, (T)Activator.CreateInstance(all[name])!))];
    }

    /// <summary>Runs one part of a verb, and puts its name before whatever goes wrong in it.</summary>
    protected void Attempt(string name, Action part, Action? onFailure = null)
    {
        var before = Failures.Count;
        try
        {
            part();
        }
        catch (PlaytestException exception)
        {
            Failures.Add(exception.Message);
            onFailure?.Invoke();
        }

        for (var i = before; i < Failures.Count; i++)
            Failures[i] = $"{name}: {Failures[i]}";
    }

    protected void Expect(bool holds, string expectation)
    {
        if (!holds)
            Failures.Add($"Expected: {expectation}");
    }

    protected string NewFolder()
    {
        _folders.Add(new TemporaryFolder());
        return _folders[^1].Path;
    }

    private void Record(LogEntry entry)
    {
        if (entry.IsError)
            Failures.Add(entry.ToString());
        else if (Arguments.Has("verbose"))
            Console.Error.WriteLine(entry);
    }
}
