/*
 * Checks on which frame a routine goes on after each kind of wait, and what ends it. Steps writes
 * the frame number into _frames when it starts and after each wait, so a list of n waits that runs
 * to its end leaves n + 1 entries.
 */
namespace Tumbleblade.Tests;

public sealed class RoutineTests
{
    /// <summary>
    /// Routines of one test share this list, so it also shows their order. xUnit makes a new
    /// instance for each test, so it starts empty.
    /// </summary>
    private readonly List<int> _frames = [];

    [Fact]
    public void EachWaitEndsOnItsFrame()
    {
        using var host = new TestHost();
        var runner = new SceneObject("Runner").Transform;
        Time.Scale = 0.5f;
        var routine = runner.StartRoutine(Steps(
            null, Wait.Frames(0), Wait.Frames(2), Wait.Seconds(0.1f), Wait.RealSeconds(0.1f), Wait.EndOfFrame,
            Wait.PhysicsStep, Wait.Until(() => Time.Frame >= 30), Steps(Wait.Frames(5))));
        // The routine runs up to its first wait inside StartRoutine, before any frame.
        Assert.Equal([0], _frames);

        host.Step(40);
        // Wait.Frames(0) and EndOfFrame go on in the same frame. At half speed 0.1 game seconds
        // take ten frames, 3 to 13, and 0.1 real seconds five. The nested Steps adds its own 30
        // and 35.
        Assert.Equal([0, 1, 1, 3, 13, 18, 18, 20, 30, 30, 35, 35], _frames);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void ARoutineGoesOnInTheFrameInWhichTheOneItAwaitsEnds()
    {
        using var host = new TestHost();
        var runner = new SceneObject("Runner").Transform;
        runner.StartRoutine(Follow());
        host.Step(5);
        Assert.Equal([1, 3, 3], _frames);

        IEnumerator Follow()
        {
            yield return null;
            yield return runner.StartRoutine(Steps(Wait.Frames(2)));
            _frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void DeactivatingTheHostEndsARoutineButDisablingItDoesNot()
    {
        using var host = new TestHost();
        var probe = host.Spawn<Probe>("Probe:");
        probe.StartRoutine(Steps(null, null, null));
        probe.Enabled = false;
        host.Step();
        // Switching the object back on does not revive the routine, so no entry follows frame 1.
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        host.Step(3);
        Assert.Equal([0, 1], _frames);
    }

    [Fact]
    public void AFailingRoutineIsLoggedAndEndsAlone()
    {
        using var host = new TestHost();
        var runner = new SceneObject("Runner").Transform;
        var failing = runner.StartRoutine(Steps(null, "nonsense", null));
        runner.StartRoutine(Steps(Wait.Frames(3)));
        host.Step(4);
        host.ExpectError("cannot wait for a String");
        Assert.True(failing.IsDone);
        Assert.Equal([0, 0, 1, 3], _frames);
    }

    private IEnumerator Steps(params object?[] waits)
    {
        _frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.Frame);
        }
    }
}
