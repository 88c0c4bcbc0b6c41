using Tumbleblade.Combat;
using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>The finished gift is taken for a video, and is owned and worn after a restart.</summary>
internal sealed class GiftChapter : Chapter
{
    public override int FromLevel => 4;

    public override bool IsReady => GameView.LevelNumber % 4 == 0;

    public override void Play(Bot bot)
    {
        bot.WinLevel();
        var gift = Assets.Load<ItemOpener>("observers/gift").OpeningItem!.Id;
        Bot.Expect(bot.ClickThrough("GiftMenu/Opening"), "the gift to be unwrapped");
        bot.WatchVideo("GiftMenu/Video", clicks: 2);

        bot.Relaunch();
        var equipped = Assets.Load<InventorySave>("saving/inventory").EnumerateInvetoryItems();
        Bot.Expect(equipped.Any(item => item is { opened: true } && item.Id == gift), $"{gift} to be equipped");
    }
}
