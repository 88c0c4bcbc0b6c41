/*
 * Decides on enabling which of two panels to show, after hiding both; the wheel panel calls
 * OpenReguralButton once it has paid out.
 */
namespace Tumbleblade.Meta;

/// <summary>Shows the multiplier wheel on its levels, and the plain buttons on all others.</summary>
public sealed class WinButtonsSelector : Component
{
    [Stored] private SceneObject _reguralPanel = null!;
    [Stored] private WinMultiplierPanel _adsPanel = null!;
    [Stored] private IntObject _level = null!;
    [Stored] private int _minLevelRequired = 2;
    [Stored] private VariableRef<int> _step = new(3);

    /// <summary>
    /// With the defaults, levels 3, 6 and 9 pass and 4 does not (4 % 3 = 1). A step of 0 skips the
    /// division, which would throw, and tests the level itself against 0.
    /// </summary>
    private bool IsWheelLevel =>
        _level.Value >= _minLevelRequired && (_step.Value == 0 ? _level.Value : _level.Value % (long)_step.Value) == 0;

    public void OpenReguralButton()
    {
        _adsPanel.Disable();
        _reguralPanel.SetActive(true);
    }

    protected override void OnEnable()
    {
        _reguralPanel.SetActive(false);
        _adsPanel.Disable();
        if (IsWheelLevel)
            _adsPanel.Enable();
        else
            _reguralPanel.SetActive(true);
    }
}
