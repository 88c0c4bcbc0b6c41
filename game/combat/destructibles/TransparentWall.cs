using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Sparks where it is touched, so that players can tell what stopped them.</summary>
public sealed class TransparentWall : Component, IContactListener
{
    [Stored(Short = true)] private ParticlesPool _collisionParticles = null!;

    public void OnContactEnter(Contact contact) =>
        _collisionParticles.PlayAt(contact.Point).Transform.Rotation = Quaternion.LookRotation(contact.Normal);
}
