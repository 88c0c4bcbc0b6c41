/*
 * Plays through wins, deaths and rewards in one run and pictures each screen they lead to. Every
 * block sets up its own outcome with the local Fight or Win and short cuts, then Take waits for
 * the screen to settle before the picture. Blocks depend on their order, since progress towards
 * gifts and bonus levels carries over from one to the next.
 */
using Tumbleblade.Combat;
using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>Every screen after a win or a death, and the offers around them.</summary>
internal sealed class LevelLoopTour : Tour
{
    public override void Walk(Bot bot, Album album)
    {
        Win();
        Take("pose", 0.8f);
        Take("victory-coins", 1.6f);
        Take("victory");
        bot.Press("VictoryMenu/Next");
        Take("ranks-climb", 0.7f);
        Take("ranks", 0.5f);
        bot.WaitFor("GiftMenu");
        Take("gift-progress");

        Fight();
        // One enemy is killed by hand with a result marked as a head shot, before the short cut
        // deals with the others, so the win counts a head shot.
        var beheaded = GameView.Find<Enemy>().damagableCharacter;
        beheaded.Die(new DamageResult(Damage.Max, causeOfDeath: true, isHeadShot: true, beheaded, null));
        Shortcuts.KillEnemies();
        Take("wheel", 3.3f);
        bot.WatchVideo("VictoryMenu/Video");
        Take("wheel-paid", 0.5f);

        Win();
        bot.ClickThrough("BonusLevelsMenu");
        Take("bonus-offer");
        bot.WatchVideo("BonusLevelsMenu/Video");
        Take("bonus-level");
        Win();
        Take("bonus-victory", 3);

        Win();
        bot.ClickThrough("GiftMenu");
        Take("gift-shake", 0.75f);
        Take("gift-opened", 1.4f);

        Fight();
        Shortcuts.KillPlayer();
        Take("revive", 3.6f);
        bot.WatchVideo("ReviveMenu/Video");
        Take("revived");
        // The revive has been used by now, so this second death in the same fight is pictured as
        // the defeat.
        Shortcuts.KillPlayer();
        Take("defeat");

        Fight();
        Assets.Load<InGameRewardObserver>("observers/reward-chest").RequestReward();
        Take("treasure");
        bot.Press("InGameRewardMenu/Decline");

        Shortcuts.KillEnemies();
        bot.ClickThrough("TempItemMenu");
        Take("keep-weapon");
        bot.ClickThrough();

        // The menu is opened directly, not earned. It is looked up among inactive objects too, as
        // it is closed until Open, and it needs its currency and amount before that.
        var multiply = Scenes.FindAll<CurrencyMultiplyMenu>(includeInactive: true)[0];
        multiply.SetCurrency("tour", Assets.Load<CurrencyContainer>("currencies/crystals"), 15, isBeforeAdded: true);
        multiply.Open();
        Take("double-it");

        // Acceptance is withdrawn before the restart, so the privacy screen comes back; the day
        // that passes brings the daily bonus after it.
        Assets.Load<BoolObject>("values/prompts/policy-accepted").Value = false;
        bot.Run.Restart(TimeSpan.FromDays(1));
        Take("privacy");
        bot.Press("PrivacyPolicyMenu/Accept");
        Take("daily-bonus");

        // Clicking through first clears whatever screen the last block left, so a block may end on
        // an open menu.
        void Fight()
        {
            bot.ClickThrough();
            bot.Press("Joystick");
            bot.Wait(0.5f);
        }

        void Win()
        {
            Fight();
            Shortcuts.KillEnemies();
        }

        void Take(string name, float afterSeconds = 1.2f)
        {
            bot.Wait(afterSeconds);
            album.Take(name);
        }
    }
}
