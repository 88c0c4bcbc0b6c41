using Morvane.Runtime.UI.Groups;

namespace Game.Scripts.Runtime.UI.ChestsMenu;

/// <summary>The chest room's screen, which stays open only for a player with three keys.</summary>
public sealed class ChestsMenu : Menu
{
    private const int KeysToEnter = 3;

    [Stored] private IntObject _allKeys = null!;

    protected override void OnOpen()
    {
        if (_allKeys.Value < KeysToEnter)
            Close();
    }
}
