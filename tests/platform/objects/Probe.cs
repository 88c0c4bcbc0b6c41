/*
 * Turns the callbacks of a component into text that tests can compare. The overrides pass through
 * Note, which writes to the log, and Take later reads those entries from the host and removes
 * them.
 */
namespace Tumbleblade.Tests;

/// <summary>Writes each of its callbacks into the log as "name.Callback".</summary>
public class Probe : Component
{
    [Stored] private string _failsIn = "";

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnFirstFrame() => Note("FirstFrame");

    protected override void OnPhysicsStep() => Note("Step");

    protected override void OnFrame() => Note("Frame");

    protected override void OnLateFrame() => Note("Late");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    protected override void OnQuit() => Note("Quit");

    /// <summary>What has been logged since the last call, as one line.</summary>
    public static string Take(TestHost host)
    {
        var line = string.Join(' ', host.Logged.Where(entry => !entry.IsError).Select(entry => entry.Text));
        // Errors stay in the log, where a test can still look for them after calling Take.
        host.Logged.RemoveAll(entry => !entry.IsError);
        return line;
    }

    private void Note(string callback)
    {
        // Logged before the throw, so a failing callback still shows in the line.
        Log.Info($"{Name}.{callback}");
        if (callback == _failsIn)
            throw new InvalidOperationException("probe failed");
    }

    /// <summary>
    /// Behaves as Probe does, but its lower order puts it ahead of plain probes.
    /// </summary>
    [Order(-1)]
    public sealed class Early : Probe;
}
