using Morvane.Runtime.UI;
using Morvane.Runtime.UI.Groups;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>The screen before an arena fight, which fills its bar, fades and closes by itself.</summary>
public sealed class ArenaLoadingMenu : Menu
{
    /// <summary>In seconds of game time.</summary>
    [Stored] private float _loadTime;

    [Stored] private CanvasGroup _canvasGroup = null!;
    [Stored] private ProgressBar _progressBar = null!;
    [Stored] private Curve _alphaCurve = Curve.Constant(1);

    protected override void OnOpen() => StartRoutine(Load());

    protected override void OnClose() => StopAllRoutines();

    private IEnumerator Load()
    {
        _canvasGroup.Alpha = 1;
        for (var elapsed = 0f; elapsed < _loadTime; elapsed += Time.Delta)
        {
            var progress = elapsed / _loadTime;
            _canvasGroup.Alpha = _alphaCurve.Evaluate(progress);
            _progressBar.UpdateValueNonInterpolate(progress);
            yield return null;
        }

        Close();
    }
}
