using Morvane.Runtime.UI;
using Morvane.Runtime.UI.Groups;
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Moves the gift's bar on by the level just won.</summary>
public sealed class ItemProgressMenu : Menu
{
    private const float FullTolerance = 0.01f;

    [Stored] private ProgressBar _bar = null!;
    [Stored] private ItemOpener _itemOpener = null!;

    protected override void OnOpen()
    {
        _bar.UpdateValueNonInterpolate(_itemOpener.LastOpeningProgress);

        // The last stretch is the opening menu's to show.
        if (Math.Abs(_itemOpener.OpeningProgress - 1) < FullTolerance)
            _bar.UpdateValueNonInterpolate(0);
        else
            _bar.UpdateValue(_itemOpener.OpeningProgress);
    }
}
