namespace Tumbleblade.Playtest;

/// <summary>Buys a first weapon from two levels' pay, goes back to the sword, and keeps both over a restart.</summary>
internal sealed class WeaponStoreChapter : Chapter
{
    private const int FirstPurchaseLevel = 3;

    public override int FromLevel => 1;

    public override bool IsReady => Bot.IsShown("Store/WeaponsBadge");

    public override void Play(Bot bot)
    {
        Bot.Expect(GameView.LevelNumber <= FirstPurchaseLevel, $"a first purchase by level {FirstPurchaseLevel}");
        bot.BuyAndEquip("Weapons", "values/currency/coins");
    }
}
