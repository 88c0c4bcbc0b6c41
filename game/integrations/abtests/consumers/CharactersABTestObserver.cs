/*
 * Answers TestAvailable from a flag in OnOff mode, or from the level number and a step in
 * Frequency mode. Init binds only the data object that the mode uses, and Destroy unbinds by the
 * same conditions, so the two must change together.
 */
using Tumbleblade.Combat;

namespace Tumbleblade.Integrations;

/// <summary>Decides whether levels field their tested characters: on every n-th level, or by a switch.</summary>
public sealed class CharactersABTestObserver : GameStateObserverModule
{
    [Stored] private Mode _mode;
    [Stored] private IntObject _levelNumber = null!;
    [Stored("testStepPreset")] private int _BTestStepPreset;
    [Stored] private Optional<IntObject> _customBTestLevelsStep = new();
    [Stored] private BoolObject? _shouldTest;

    private int _currentBStep = -1;

    public event Action<bool>? onTestAvailabilityChanged;

    public enum Mode
    {
        Frequency,
        OnOff,
    }

    /// <summary>
    /// With step 3, level 6 is tested (6 % 3 is 0) and level 7 is not. A step below 1 turns the
    /// test off, and checking it first also keeps a step of 0 from dividing by zero.
    /// </summary>
    public bool TestAvailable => _mode == Mode.OnOff
        ? _shouldTest!.Value
        : _currentBStep >= 1 && _levelNumber.Value % _currentBStep == 0;

    public override void Destroy()
    {
        if (_mode == Mode.OnOff)
            _shouldTest!.UnbindEvent(OnShouldTestUpdated);
        else if (_customBTestLevelsStep.enabled)
            _customBTestLevelsStep.value.UnbindEvent(OnCustomStepUpdated);
    }

    protected override void OnValidate()
    {
        if (_mode == Mode.OnOff && _shouldTest == null)
            throw new InvalidOperationException("The mode onOff needs 'shouldTest'.");
    }

    protected override void Init()
    {
        if (_mode == Mode.OnOff)
        {
            _shouldTest!.BindEvent(OnShouldTestUpdated);
            return;
        }

        _currentBStep = _BTestStepPreset;
        if (!_customBTestLevelsStep.enabled)
            return;

        _customBTestLevelsStep.value.BindEvent(OnCustomStepUpdated);
        // Applies the value already held, so that an enabled custom step replaces the preset
        // without waiting for a change.
        OnCustomStepUpdated(_customBTestLevelsStep.value.Value);
    }

    private void OnCustomStepUpdated(int step)
    {
        _currentBStep = step;
        onTestAvailabilityChanged?.Invoke(TestAvailable);
    }

    private void OnShouldTestUpdated(bool shouldTest) => onTestAvailabilityChanged?.Invoke(TestAvailable);
}
