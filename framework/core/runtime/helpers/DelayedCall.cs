namespace Morvane.Runtime.Other;

/// <summary>Runs an action later, whatever becomes of the caller and its scene.</summary>
public static class DelayedCall
{
    private static Engine? engine;

    private static Engine Host => engine.Exists() ? engine : engine = KeepAcrossScenes.Create<Engine>("delayed_calls");

    public static void WaitForFrame(Action action) => Host.WaitForFrame(action);

    /// <summary>With no frames to wait, the action runs inside this call.</summary>
    public static void WaitForFrames(int frames, Action action) => Host.WaitForFrames(frames, action);

    public static void WaitEndOfFrame(Action action) => Host.WaitEndOfFrame(action);

    /// <summary>Counts game time.</summary>
    public static void WaitForSeconds(float seconds, Action action) => Host.WaitForSeconds(seconds, action);

    /// <summary>Hosts the waiting routines.</summary>
    public sealed class Engine : Component;
}
