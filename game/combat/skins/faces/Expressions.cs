using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>The looks that one face can take, each modelled about the centre of the head.</summary>
public sealed class Expressions : DataAsset
{
    [Stored] public Mesh Rest { get; private set; } = null!;
    [Stored] public Mesh? Blink { get; private set; }
    [Stored] public Mesh Hurt { get; private set; } = null!;
    [Stored] public Mesh Dead { get; private set; } = null!;

    /// <summary>Looks that replace the resting one while the animator plays the state of that name.</summary>
    [Stored] public Dictionary<string, Mesh> States { get; private set; } = [];
}
