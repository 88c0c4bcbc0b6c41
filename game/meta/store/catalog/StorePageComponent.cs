namespace Game.AmbrelStore.Store;

/// <summary>The root of a store page, which receives its cells.</summary>
public sealed class StorePageComponent : Component
{
    public readonly List<StoreItemComponent> items = [];
}
