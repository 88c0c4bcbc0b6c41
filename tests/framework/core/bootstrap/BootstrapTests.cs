/*
 * Tests how subsystems listed in a settings asset are brought up and shut down, and how singleton
 * components settle who holds a role. InitializeSubsystems runs Init down the list; after
 * SpawnInstance, the host's steps and disposal drive the start, update and stop calls.
 * LoggingService writes a line for each call, so the host's log is the record that the tests
 * compare.
 */
namespace Tumbleblade.Tests;

public sealed class BootstrapTests
{
    [Fact]
    public void SubSystemsStartUpdateAndStopInListOrder()
    {
        var host = new TestHost(Settings("[{ type: LoggingService, word: a }, { type: LoggingService, word: b }]"));
        SubSystemsInitializer.InitializeSubsystems();
        SubSystemsInitializer.SpawnInstance();
        host.Step(2);
        // Disposed before the comparison, not by a using, because the stop lines are only written
        // now.
        host.Dispose();

        Assert.Equal(
            "a init, b init, a start, b start, a update, b update, a update, b update, a stop, b stop",
            string.Join(", ", host.Logged.Select(entry => entry.Text)));
    }

    [Fact]
    public void AnEmptyEntryEndsTheStartAtItsIndex()
    {
        // The tilde is a YAML null. Entry 0 has run its Init by then and entry 2 is not reached,
        // so the log holds "a init" alone.
        using var host = new TestHost(
            Settings("[{ type: LoggingService, word: a }, ~, { type: LoggingService, word: c }]"));

        var error = Assert.Throws<InvalidOperationException>(SubSystemsInitializer.InitializeSubsystems);

        Assert.Equal("SubSystem at index 1 is null! Check your project settings.", error.Message);
        Assert.Equal(["a init"], host.Logged.Select(entry => entry.Text));
    }

    [Theory]
    [InlineData("OnlyOne: {}")]
    [InlineData("ModularSingleton: { identifier: role }")]
    public void ASecondSingletonDestroysItselfUntilTheRoleIsFree(string yaml)
    {
        using var host = new TestHost(("role", "type: SingletonIdentifier"));
        var first = host.Spawn(yaml);
        var second = host.Spawn(yaml);
        host.Step();
        // Spawned after the second has gone, to show that a duplicate's end does not free the role
        // the first still holds.
        var third = host.Spawn(yaml);
        host.Step();
        Assert.Equal((true, false, false), (first.Exists(), second.Exists(), third.Exists()));

        first.Destroy();
        // Lets the destruction take effect before the heir claims the role.
        host.Step();
        var heir = host.Spawn(yaml);
        host.Step();

        Assert.True(heir.Exists());
    }

    private static (string, string) Settings(string list) =>
        ("settings", $"{{ type: SubSystemsProjectSettings, subSystems: {list} }}");

    public sealed class OnlyOne : ComponentSingleton<OnlyOne>;

    public sealed class LoggingService : SubSystem
    {
        [Stored] private string _word = "";

        public override void Init() => Log.Info($"{_word} init");

        /// <summary>
        /// Handlers of an event run in the order they were added, so the order in which subsystems
        /// are set up here decides the order of their start and update lines.
        /// </summary>
        public override void SetupRefrences(SubSystemsInitializer.IUpdater updater)
        {
            updater.onStart += () => Log.Info($"{_word} start");
            updater.onUpdate += () => Log.Info($"{_word} update");
        }

        public override void Destory() => Log.Info($"{_word} stop");
    }
}
