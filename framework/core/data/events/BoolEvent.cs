namespace Morvane.Runtime;

/// <summary>An event asset that carries a flag.</summary>
public sealed class BoolEvent : EventObject<bool>;
