namespace Tumbleblade.Combat;

/// <summary>Resizes its fighter where it stands, when content calls for it.</summary>
public sealed class RuntimeScaler : CharacterModuleBase
{
    [Stored(Short = true)] private float _targetScale = 2;

    public void ChangeScale()
    {
        // The bones hang below this object, which stays where the fighter was placed while the bodies wander off.
        // Scaled about its own origin, a fighter some metres away would leap further off, into a wall or the floor,
        // so it grows about the point under its hips at the height of its soles.
        var pivot = StandingPoint();
        var growth = _targetScale / Transform.LocalScale.X;

        // Bodies and joints take their size when they are enabled.
        SceneObject.SetActive(false);
        Transform.Position = pivot + (Transform.Position - pivot) * growth;
        Transform.LocalScale = new Vector3(_targetScale);
        SceneObject.SetActive(true);
    }

    private Vector3 StandingPoint()
    {
        var hips = ragdoll.PhysicsHips.Position;
        // A limb that has come off lies elsewhere.
        var soles = ragdoll.GetBodyColliders()
            .Where(part => part.Exists() && part.Transform.IsWithin(Transform))
            .Min(part => part.Bounds.Min.Y);
        return new Vector3(hips.X, soles, hips.Z);
    }
}
