namespace Morvane.Runtime;

/// <summary>An event asset that carries a whole number.</summary>
public sealed class IntEvent : EventObject<int>;
