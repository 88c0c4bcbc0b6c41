using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>The bot's fights, by pointer alone.</summary>
public static class Fighting
{
    /// <summary>The longest that a fight may take, in real seconds.</summary>
    public const float TimeLimit = 90;

    private const int MostTries = 12;

    extension(Bot bot)
    {
        /// <summary>Fights from the start prompt, or on, until the level is won or lost or the time is up.</summary>
        /// <returns>Whether it is won.</returns>
        public bool Fight(float seconds = TimeLimit)
        {
            if (new Pilot(bot) is { IsUndecided: true } pilot)
                pilot.Fight(seconds);
            return GameStateObserver.levelCleared;
        }

        /// <summary>Fights as a newcomer would, from the start prompt, until the level is won or lost or the time is up.</summary>
        /// <returns>Whether it is won.</returns>
        public bool FightAsNovice(float seconds = TimeLimit)
        {
            if (new Pilot(bot) is { IsUndecided: true } pilot)
                pilot.FightAsNovice(seconds);
            return GameStateObserver.levelCleared;
        }

        /// <summary>Makes for the level's chest before any enemy, and stops at its offer or at the end of the fight.</summary>
        /// <returns>Whether the offer is up.</returns>
        public bool FightToChest()
        {
            new Pilot(bot).Fight(TimeLimit, seeksChest: true);
            return Bot.IsShown(Pilot.ChestOffer);
        }

        /// <summary>Fights from the start prompt, again after each death, and stops at the moment of victory.</summary>
        public void WinLevel()
        {
            for (var tries = 1; !bot.Fight(); tries++)
            {
                Bot.Expect(tries < MostTries, $"to win {GameView.Level} in {MostTries} tries");
                Bot.Expect(!Bot.IsShown("FightHud"), $"the fight in {GameView.Level} to end within {TimeLimit} s");
                bot.ClickThrough();
            }
        }
    }
}
