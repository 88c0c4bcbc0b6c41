namespace Game.Scripts.Runtime;

/// <summary>A marker for effects. It does nothing.</summary>
public sealed class PEDestoryTimed : Component;
