/*
 * Checks that LoadingHost builds its content away from the caller's thread, and that Finish either
 * hands back a host which the caller then starts, or throws the load's error. Both tests pass a
 * factory that adds one probe asset through OptionsWith. The probe records the thread and the
 * number of its own validations, which the first test reads back.
 */
using Tumbleblade.Desktop;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class LoadingHostTests
{
    [Fact]
    public void The_content_loads_on_another_thread_and_the_host_starts_once_on_this_one()
    {
        using var folder = new TemporaryFolder();
        using var loading = new LoadingHost(() => OptionsWith(folder, ("probe", "type: LoadingProbe")));
        using var host = loading.Finish();
        host.Start();

        var probe = Assets.Load<LoadingProbe>("probe");
        Assert.NotEqual(Environment.CurrentManagedThreadId, probe.CheckedOn);
        Assert.Equal(1, probe.Checks);
    }

    [Fact]
    public void Broken_content_is_reported_to_the_caller_and_leaves_no_host_behind()
    {
        using var folder = new TemporaryFolder();
        // "many" is no integer for the stored field, and it stands on the second line of the text,
        // hence the position probe.yaml:2 in the error.
        using var loading = new LoadingHost(() => OptionsWith(folder, ("probe", "type: LoadingProbe\nchecks: many")));

        var broken = Assert.Throws<ContentException>(() => loading.Finish());
        Assert.StartsWith("probe.yaml:2", Assert.Single(broken.Errors));
        // A host left behind would refuse to make way for this one.
        using var next = new GameHost(OptionsWith(folder));
    }

    /// <summary>
    /// Keeps only the palette from the located content and lists this test assembly too, since
    /// LoadingProbe is declared here.
    /// </summary>
    private static HostOptions OptionsWith(TemporaryFolder folder, params (string Id, string Text)[] files) =>
        GameSetup.Options(ContentSource.Locate().Where(file => file == "palette.yaml").With(files), folder.Path) with
        {
            Assemblies = [.. GameSetup.Assemblies, typeof(LoadingHostTests).Assembly],
            FirstScene = null,
            LastLoadPhase = null,
        };

    /// <summary>Notes where and how often its edit-time check ran.</summary>
    public sealed class LoadingProbe : DataAsset
    {
        /// <summary>
        /// Starts at zero when the text gives no value, so 1 means a single check.
        /// </summary>
        [Stored] private int _checks;

        public int Checks => _checks;
        public int CheckedOn { get; private set; }

        protected override void OnValidate()
        {
            _checks++;
            CheckedOn = Environment.CurrentManagedThreadId;
        }
    }
}
