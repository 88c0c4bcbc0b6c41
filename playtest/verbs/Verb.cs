namespace Tumbleblade.Playtest;

/// <summary>One thing that the playtest program can do.</summary>
internal abstract class Verb : IDisposable
{
    private readonly ContentSource _content = ContentSource.Locate();
    private readonly List<TemporaryFolder> _folders = [];

    /// <summary>Logged errors and failed expectations.</summary>
    public List<string> Failures { get; } = [];

    protected Arguments Arguments { get; private set; } = null!;
    protected int Seed => Arguments.Number("seed", 1);

    /// <summary>Returns what goes into the report.</summary>
    public object Execute(Arguments arguments)
    {
        Arguments = arguments;
        return Run();
    }

    public void Dispose() => _folders.ForEach(folder => folder.Dispose());

    protected abstract object Run();

    /// <summary>Starts the shipped game, for a new player unless <c>--data</c> names a user folder.</summary>
    protected GameRun Launch(Func<HostOptions, HostOptions>? adjust = null)
    {
        var options = GameSetup.Options(_content, Arguments.Text("data") ?? NewFolder()) with
        {
            Seed = Seed,
            LogSink = Record,
        };
        return new GameRun(adjust?.Invoke(options) ?? options);
    }

    protected void Expect(bool holds, string expectation)
    {
        if (!holds)
            Failures.Add($"Expected: {expectation}");
    }

    private string NewFolder()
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
