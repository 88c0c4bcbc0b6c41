using Morvane.Runtime.UI.Groups;

namespace Tumbleblade.Meta;

/// <summary>Asks for a store review at one level, once in a run of the game.</summary>
public sealed class RateUsMenu : Menu
{
    [Stored] private IntObject _levelNumber = null!;
    [Stored] private int _showAtLevel = 4;
    [Stored] private BoolObject _show = null!;

    public bool shown { get; private set; }

    public void ShowNativeRateUs()
    {
        StoreReviewManager.instance.ShowFlow();
        Close();
    }

    protected override void OnOpen()
    {
        if (!_show.Value || _levelNumber.Value != _showAtLevel || shown)
        {
            Close();
            return;
        }

        Log.Info("Rate us shown");
        shown = true;
        ShowNativeRateUs();
    }
}
