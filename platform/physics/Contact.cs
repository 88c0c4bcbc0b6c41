namespace Tumbleblade.Platform.Physics;

/// <summary>A solid touch, as one of its two sides sees it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Normal">Points from the other side to this one.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, before they met.</param>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
