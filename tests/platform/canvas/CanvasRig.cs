using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

/// <summary>
/// An overlay canvas with the given children, and a pointer that is moved in canvas units from its centre.
/// </summary>
internal sealed class CanvasRig : IDisposable
{
    public CanvasRig(string children)
    {
        Host = new TestHost(("dot.svg", """<svg viewBox="0 0 10 10" />"""));
        Canvas = Host.Spawn<Canvas>($"Canvas: overlay\nchildren:\n{children}");
        Host.Step(1);
    }

    public TestHost Host { get; }

    public Canvas Canvas { get; }

    public T Find<T>(string name) where T : class => Canvas.Transform.Find(name)!.Get<T>()!;

    public void Move(Vector2 point)
    {
        Host.Host.Input.MovePointer(Canvas.CanvasRect.LocalToScreen(point));
        Host.Step(1);
    }

    public void Press(Vector2 point)
    {
        Move(point);
        Host.Host.Input.SetPointerDown(true);
        Host.Step(1);
    }

    public void Release()
    {
        Host.Host.Input.SetPointerDown(false);
        Host.Step(1);
    }

    public void Dispose() => Host.Dispose();
}
