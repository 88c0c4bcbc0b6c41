namespace Morvane.Tweening.Runtime.SerializableTweens;

/// <summary>A stored sequence that any number of runners can play.</summary>
public sealed class TweenSequenceObject : DataAsset
{
    [Stored] public SequenceMode SequenceMode { get; private set; }
    [Stored] public InlineTween[] InlineTweens { get; private set; } = InlineTween.DEFAULT_ARRAY;
}
