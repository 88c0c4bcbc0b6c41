namespace Tumbleblade.Integrations;

/// <summary>A place in the game's flow that asks for an interstitial while a certain mode is in force.</summary>
public sealed class InterstitialPoint : Component
{
    public const string NULL_PLACEMENT = "NULL_PLACEMENT";

    [Stored] private bool _forceActive;
    [Stored] private StringObject? _currentMode;
    [Stored] private Identifier? _modeIdentifier;
    [Stored] private string _placemnt = NULL_PLACEMENT;

    /// <summary>Seconds of game time.</summary>
    [Stored] private Optional<float> _delay = new();

    public bool ModeActive =>
        _forceActive || (_currentMode.Exists() && _currentMode.Value == _modeIdentifier?.selfName);

    public void RequestInterstitial()
    {
        if (!ModeActive)
            return;

        if (_delay.enabled)
            DelayedCall.WaitForSeconds(_delay.value, ShowInter);
        else
            ShowInter();
    }

    private void ShowInter()
    {
        if (_placemnt is "" or NULL_PLACEMENT)
            Log.Error($"{NULL_PLACEMENT} on object: {SceneObject}", this);
        else
            AdsManager.instance.TryToShowInterstitial(_placemnt);
    }
}
