namespace Morvane.Tweening.Runtime;

/// <summary>Control over a tween or a sequence for as long as it exists.</summary>
public interface ITweenHandle
{
    ITween? Value { get; }
    bool IsAlive { get; }

    void StopIfAlive(bool invokeCallbacks = false);
    void SetPauseIfAlive(bool isPaused);
    void ResetValuesIfAlive();
    void Push(UpdateType updateType = UpdateType.Update);
}

/// <summary>The base of the tween and sequence handles.</summary>
public abstract class ITweenHandle<T>(T? target) : Handle<T>(target), ITweenHandle where T : class, ITween
{
    public ITween? Value => GetValue();
    public bool IsAlive => GetValue() is not null;

    public void StopIfAlive(bool invokeCallbacks = false) => GetValue()?.Stop(invokeCallbacks);

    public void SetPauseIfAlive(bool isPaused) => GetValue()?.SetPause(isPaused);

    public void ResetValuesIfAlive() => GetValue()?.ResetValues();

    /// <summary>Hands the tween over to an engine, which steps it once straight away.</summary>
    public void Push(UpdateType updateType = UpdateType.Update)
    {
        GetValue()?.Push(updateType);
        DisposeStrongReference();
    }
}
