using System.Diagnostics.CodeAnalysis;
using Tumbleblade.Platform.Physics;

namespace Morvane.Runtime.Interactions;

/// <summary>Tells whoever touches its colliders which component they belong to.</summary>
public sealed class Hitbox : Component
{
    [Stored] public Collider[] colliders = [];
    [Stored(Short = true)] private Component? _owner;

    public Component? Owner => _owner;

    public bool HasOwner => _owner.Exists();

    /// <summary>Looks at that object only, not at its parents or children.</summary>
    public static bool TryGetOwner<T>(SceneObject other, [NotNullWhen(true)] out T? owner) where T : class
    {
        owner = null;
        return other.TryGet(out Hitbox? hitbox) && hitbox.TryGetOwner(out owner);
    }

    public void SetOwner<T>(T owner) where T : Component => _owner = owner;

    public bool TryGetOwner<T>([NotNullWhen(true)] out T? owner) where T : class
    {
        owner = HasOwner ? _owner as T : null;
        return owner is not null;
    }

    protected override void OnValidate()
    {
        if (colliders.Length == 0)
            colliders = GetAll<Collider>();
    }
}
