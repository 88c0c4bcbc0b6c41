namespace Morvane.Runtime;

/// <summary>Listens to events that carry a number.</summary>
public sealed class FloatEventListener : EventListenerV2<float>;
