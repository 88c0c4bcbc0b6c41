namespace Morvane.Extensions;

/// <summary>Children, directions and rotations of transforms.</summary>
public static partial class TransformExt
{
    public static void AllChildrensSetActive(this Transform transform, bool isActive)
    {
        foreach (var child in transform.GetAllChilds())
            child.SceneObject.SetActive(isActive);
    }

    /// <summary>The last child first, so that the caller may remove each one it is given.</summary>
    public static IEnumerable<Transform> GetAllChilds(this Transform transform)
    {
        for (var i = transform.Children.Count - 1; i >= 0; i--)
            yield return transform.Children[i];
    }

    public static Quaternion TransformQuaternion(this Transform transform, Quaternion localRotation) =>
        transform.Rotation * localRotation;

    public static Quaternion InverseTransformQuaternion(this Transform transform, Quaternion worldRotation) =>
        Quaternion.Inverse(transform.Rotation) * worldRotation;

    /// <summary>Not normalised.</summary>
    public static Vector3 DirectionTo(this Transform from, Component to) => to.Transform.Position - from.Position;
}
