namespace Morvane.Runtime;

/// <summary>Listens to events that carry a whole number.</summary>
public sealed class IntEventListener : EventListenerV2<int>;
