namespace Tumbleblade.Combat;

/// <summary>Resizes its object when content calls for it.</summary>
public sealed class RuntimeScaler : CharacterModuleBase
{
    [Stored(Short = true)] private float _targetScale = 2;

    public void ChangeScale()
    {
        // Bodies and joints take their size when they are enabled.
        SceneObject.SetActive(false);
        Transform.LocalScale = new Vector3(_targetScale);
        SceneObject.SetActive(true);
    }
}
