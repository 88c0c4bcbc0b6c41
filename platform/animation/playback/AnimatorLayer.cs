namespace Tumbleblade.Platform.Animation;

/// <summary>States of which one plays at a time, starting with the first, laid over the layers before it.</summary>
public sealed class AnimatorLayer
{
    [Stored] public Dictionary<string, AnimatorState> States { get; private set; } = [];
    [Stored] public float Weight { get; private set; } = 1;

    /// <summary>The objects that the layer may move, each with its descendants; empty allows all.</summary>
    [Stored] public string[] Mask { get; private set; } = [];
}
