namespace Morvane.Runtime;

/// <summary>Listens to events that carry a flag.</summary>
public sealed class BoolEventListener : EventListenerV2<bool>;
