/*
 * Wins a level that has lent a weapon, watches the video that offers it, and checks after a
 * relaunch that the same weapon is both owned and current.
 */
using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>The weapon that a level lends is kept for a video.</summary>
internal sealed class TempWeaponChapter : Chapter
{
    public override int FromLevel => 5;

    public override bool IsReady => Lender.SpawnedWeapon.Exists();

    private static TempItemManager Lender => Assets.Load<TempItemManager>("observers/temp-weapon");

    public override void Play(Bot bot)
    {
        bot.WinLevel();
        // The id is noted before the relaunch, so the weapon loaded afterwards can be matched by
        // identity.
        var weapon = Lender.SpawnedWeapon!.Weapon!.Id;
        Bot.Expect(bot.ClickThrough("TempItemMenu"), "the weapon to be offered");
        bot.WatchVideo("TempItemMenu/Video", clicks: 2);

        bot.Relaunch();
        var equipped = Assets.Load<InventorySave>("saving/inventory").CurrentWeapon;
        Bot.Expect(equipped is { opened: true } && equipped.Id == weapon, $"{weapon} to be owned and equipped");
    }
}
