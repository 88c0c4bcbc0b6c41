namespace Tumbleblade.Platform;

/// <summary>Anything that can be destroyed while others still refer to it: an object, a component or an asset.</summary>
public abstract class PlatformObject
{
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private protected set; }

    /// <summary>True from a request for destruction without a delay until it is carried out.</summary>
    internal bool IsDoomed { get; set; }

    /// <summary>Destroys this at the end of the frame in which <paramref name="delay"/> game seconds have passed.</summary>
    public void Destroy(float delay = 0) => GameHost.Current.Destruction.Add(this, delay);

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal abstract void DestroyNow();
}
