using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>A pool whose items live on a world canvas of their own, which outlives scene loads.</summary>
public abstract class WorldCanvasPool<T> : PoolObject<T> where T : Component
{
    [Stored] private Canvas _parent = null!;

    protected override Transform SpawnParent()
    {
        var parent = Template.Copy(_parent).Transform;
        RegisterParent(parent);
        return parent;
    }
}
