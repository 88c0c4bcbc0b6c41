/*
 * Walks from the first launch into a boss fight, and pictures the screens and the fight display on
 * the way. Walk drives the menus through the bot, then calls Pay for each currency and Fight for
 * the last picture. The steps share one running game, so each begins on the screen that the one
 * before it left.
 */
using Morvane.Runtime.Other.Popups;
using Tumbleblade.Combat;
using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>The start screen, the settings, the wallet and what is on screen in a fight.</summary>
internal sealed class HudTour : Tour
{
    private const int BossLevel = 6;

    public override void Walk(Bot bot, Album album)
    {
        bot.ClickThrough();
        album.Take("first-launch");

        bot.Press("StartScreen/Settings");
        bot.Wait(0.5f);
        album.Take("settings");
        bot.Press("SettingsMenu/Sound/Toggle");
        bot.Wait(0.3f);
        album.Take("settings-sound-off");
        // A second press undoes the first, so the fight pictures are taken with the sound setting
        // back where it was.
        bot.Press("SettingsMenu/Sound/Toggle");
        bot.Press("SettingsMenu/Close");

        // The number is set before the current level is loaded again, so the load already sees it.
        Shortcuts.SetValue("values/level/number", BossLevel);
        Shortcuts.GoToLevel(bot.Run, GameView.Level!);
        bot.Wait(0.2f);
        album.Take("level-swap");
        bot.ClickThrough();
        foreach (var (id, amount) in new[] { ("coins", 1250), ("crystals", 48), ("hammers", 7) })
            Pay(id, amount);
        bot.Wait(0.8f);
        album.Take("rewards");

        Fight(bot, album);
    }

    private static void Pay(string id, int amount)
    {
        var container = Assets.Load<CurrencyContainer>($"currencies/{id}");
        container.currency.Value += amount;
        container.TryPlayAttractorFromWorld(GameView.Find<Player>().Transform, ParticleTimeMode.Normal);
    }

    private static void Fight(Bot bot, Album album)
    {
        bot.Wait(1);
        // Both parts of the drag are shares of the screen's width, so its angle is the same on a
        // screen of any height: at 500 wide it is 25 across and 50 up.
        var grip = Screen.Size * new Vector2(0.3f, 0.27f);
        bot.Hold(grip);
        bot.Run.Input.MovePointer(grip + Screen.Width * new Vector2(0.05f, 0.1f));

        var enemy = GameView.Find<Enemy>();
        // Half of the health it has left, so that the bar shows a loss.
        enemy.damagableCharacter.TakeDamage(new Damage(enemy.damagableCharacter.health / 2), out _);
        Assets.Load<CurrencyContainer>("currencies/coins").AddWithCache(15);
        Assets.Load<PopupEvent>("ui/popups/headshot").Invoke(enemy.ragdoll.PhysicsHips.Position + Vector3.Up);
        for (var kill = 0; kill < 3; kill++)
            Assets.Load<ComboDetector>("fighters/combo").Reached();
        bot.Wait(0.45f);
        album.Take("fight");
        bot.Release();
    }
}
