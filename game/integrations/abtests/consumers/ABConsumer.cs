namespace Tumbleblade.Integrations;

/// <summary>Follows an A/B value while enabled, starting with the one in force.</summary>
public abstract class ABConsumer<T> : Component
{
    protected abstract DataObject<T> Source { get; }

    protected abstract void Apply(T value);

    protected override void OnEnable()
    {
        Source.BindEvent(Apply);
        Apply(Source.Value);
    }

    protected override void OnDisable() => Source.UnbindEvent(Apply);
}
