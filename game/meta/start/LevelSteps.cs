using Morvane.Runtime.UI;

namespace Tumbleblade.Meta;

/// <summary>Fills a bar by one step for each level on the way to the next boss, the current level included.</summary>
public sealed class LevelSteps : Component
{
    [Stored] private IntObject _levelNumber = null!;
    [Stored] private int _steps = 6;
    [Stored] private ProgressBar _bar = null!;

    /// <summary>Shown on the last step only.</summary>
    [Stored] private SceneObject _bossMark = null!;

    protected override void OnEnable()
    {
        var done = (_levelNumber.Value - 1) % _steps;
        _bar.UpdateValueNonInterpolate((float)done / _steps);
        _bar.UpdateValue((done + 1f) / _steps);
        _bossMark.SetActive(done == _steps - 1);
    }
}
