namespace Morvane.Extensions;

/// <summary>Delayed destruction in a form that can be passed as a delegate.</summary>
public static class SceneObjectExt
{
    public static void Destroy(SceneObject obj, float delay) => obj.Destroy(delay);
}
