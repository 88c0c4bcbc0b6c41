/*
 * Writes a count and its requirement as text, and sets the bar to their ratio.
 */
using Morvane.Runtime.UI;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>A bar with its count written out, as in "3/7".</summary>
public class ProgressWithCounter : Component
{
    [Stored] private Text _progressText = null!;
    [Stored] private ProgressBar _progressBar = null!;

    public void UpdateValue(float currentValue, float requiredValue)
    {
        _progressText.Value = $"{currentValue}/{requiredValue}";
        // The comparison also covers a requirement of 0, where 0/0 would give NaN.
        _progressBar.UpdateValueNonInterpolate(currentValue >= requiredValue ? 1 : currentValue / requiredValue);
    }
}
