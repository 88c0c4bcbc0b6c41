using System.Globalization;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Writes a time left into a label, making a new text only when the second changes.</summary>
internal struct Countdown
{
    private long? _shownSeconds;

    public void Show(Text label, TimeSpan left)
    {
        var seconds = (long)left.TotalSeconds;
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        label.Value = left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
