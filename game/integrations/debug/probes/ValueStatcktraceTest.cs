namespace Game.AmbrelStore.Tests;

/// <summary>Logs every new value of a shared text.</summary>
public sealed class ValueStatcktraceTest : Component
{
    [Stored] private StringObject _data = null!;

    protected override void OnCreate() => _data.BindEvent(Report);

    protected override void OnDestroy() => _data.UnbindEvent(Report);

    private void Report(string value) => Log.Info(value, this);
}
