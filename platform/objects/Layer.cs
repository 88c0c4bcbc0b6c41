namespace Tumbleblade.Platform;

/// <summary>One of up to 32 layers, which content names in <c>layers.yaml</c>. The first is the default.</summary>
public readonly record struct Layer(int Index)
{
    public const int Capacity = 32;

    public static implicit operator int(Layer layer) => layer.Index;

    public static implicit operator Layer(int index) => new(index);

    public static Layer Named(string name) => GameHost.Current.Content.Vocabulary.FindLayer(name)
        ?? throw new ArgumentException($"There is no layer named '{name}'.");
}
