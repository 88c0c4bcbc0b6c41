namespace Tumbleblade.Integrations;

/// <summary>Follows an A/B value while enabled, starting with the one in force.</summary>
public abstract class ABConsumer<T> : Component
{
    protected abstract DataObject<T> Source { get; }

    protected abstract Action<T> Handler { get; }

    protected override void OnEnable()
    {
        Source.BindEvent(Handler);
        Handler(Source.Value);
    }

    protected override void OnDisable() => Source.UnbindEvent(Handler);
}
