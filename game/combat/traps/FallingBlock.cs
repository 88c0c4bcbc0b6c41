namespace Tumbleblade.Combat;

/// <summary>A trap that drops. Its rigid body does the falling.</summary>
public sealed class FallingBlock : Trap;
