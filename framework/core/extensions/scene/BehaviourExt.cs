namespace Morvane.Extensions;

/// <summary>Runs an action after a wait, unless its host is deactivated or destroyed first.</summary>
public static class BehaviourExt
{
    public static void WaitForFrame(this Component engine, Action action) => engine.CustomInstruction(action, null);

    /// <summary>With no frames to wait, the action runs inside this call.</summary>
    public static void WaitForFrames(this Component engine, int frames, Action action) =>
        engine.StartRoutine(CallAfter(null, frames, action));

    public static void WaitEndOfFrame(this Component engine, Action action) =>
        engine.CustomInstruction(action, Wait.EndOfFrame);

    /// <summary>Counts game time.</summary>
    public static void WaitForSeconds(this Component engine, float seconds, Action action) =>
        engine.CustomInstruction(action, Wait.Seconds(seconds));

    private static void CustomInstruction(this Component engine, Action action, object? instruction) =>
        engine.StartRoutine(CallAfter(instruction, 1, action));

    private static IEnumerator CallAfter(object? instruction, int times, Action action)
    {
        for (var i = 0; i < times; i++)
            yield return instruction;
        action();
    }
}
