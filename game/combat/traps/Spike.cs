namespace Tumbleblade.Combat;

/// <summary>A trap of sharp points. Any motion comes from its scene.</summary>
public sealed class Spike : Trap;
