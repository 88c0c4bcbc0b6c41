namespace Morvane.Runtime;

/// <summary>An event asset that carries a number.</summary>
public sealed class FloatEvent : EventObject<float>;
