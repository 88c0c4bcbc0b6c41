namespace Morvane.Runtime;

/// <summary>A shared list that starts every run empty.</summary>
public class RuntimeCollection<T> : CollectionObject<T>
{
    protected override void OnLoad() => _value = [];

    protected override void OnUnload() => _value = [];
}
