namespace Morvane.Runtime;

/// <summary>An event asset that carries a vector.</summary>
public sealed class Vector3Event : EventObject<Vector3>;
