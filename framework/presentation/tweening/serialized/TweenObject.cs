namespace Morvane.Tweening.Runtime.SerializableTweens;

/// <summary>A stored tween that any number of runners can play.</summary>
public sealed class TweenObject : DataAsset
{
    [Stored(Short = true)] public InlineTween InlineTween { get; private set; } = InlineTween.DEFAULT;
}
