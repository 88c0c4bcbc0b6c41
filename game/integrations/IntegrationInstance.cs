namespace Tumbleblade.Integrations;

/// <summary>A service integration that the <see cref="IntegrationManager"/> starts.</summary>
public abstract class IntegrationInstance : Component
{
    public abstract void Init(IntegrationManager root);
}

/// <summary>An integration that everything can reach through <see cref="instance"/>: the last one created.</summary>
public abstract class IntegrationInstance<T> : IntegrationInstance
    where T : IntegrationInstance<T>
{
    public static T instance { get; private set; } = null!;

    protected override void OnCreate() => instance = (T)this;
}
