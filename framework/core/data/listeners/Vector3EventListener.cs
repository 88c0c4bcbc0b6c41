namespace Morvane.Runtime;

/// <summary>Listens to events that carry a vector.</summary>
public sealed class Vector3EventListener : EventListenerV2<Vector3>;
