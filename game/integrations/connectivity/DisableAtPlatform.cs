namespace Tumbleblade.Integrations;

/// <summary>Switches its object off on the flagged platforms. A desktop takes the Android settings.</summary>
public sealed class DisableAtPlatform : Component
{
    [Stored] private bool _andorid;
    [Stored] private bool _ios;

    protected override void OnEnable() => SceneObject.SetActive(!(OperatingSystem.IsIOS() ? _ios : _andorid));
}
