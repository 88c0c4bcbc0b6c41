namespace Tumbleblade.Platform.Tweening;

/// <summary>Calls made when a timeline reaches a moment, in seconds.</summary>
public sealed class TimelineSignal
{
    [Stored] public float At { get; private set; }
    [Stored] public CallbackList Calls { get; private set; } = new();
}
