/*
 * Starts at level five and shows three kinds of quest in turn, all in the same run. Each method
 * first forces the progress it needs, then visits the menu, claims, and clicks through what
 * remains so that the next can start from the level's start screen. Progress goes in before the
 * visit, so the menu opens with it already in place.
 */
using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>The endless quests with their pack, the daily package and the calendar.</summary>
internal sealed class QuestsTour : Tour
{
    public override void Walk(Bot bot, Album album)
    {
        bot.StartAtLevelNumber(5);
        bot.Wait(1);
        album.Take("buttons");
        ShowEndless(bot, album);
        ShowDaily(bot, album);
        ShowWeekly(bot, album);
    }

    private static void ShowEndless(Bot bot, Album album)
    {
        // Counts pair with quests by position, and pairing stops at the shorter of the two, so a
        // reordered list of quests changes which gets what.
        foreach (var (quest, count) in Questing.Endless.Zip([14, 2, 1, 2, 150]))
            quest.AddProgress(count);
        Questing.Endless.PackProgression.AddProgress(3);
        bot.Visit("Quests");
        album.Take("endless");

        bot.Press("QuestsMenu/Claim");
        bot.Wait(0.3f);
        album.Take("endless-claimed");
        // The first claim is pictured by itself; this second one is followed by the pack.
        bot.Press("QuestsMenu/Claim");
        bot.WaitFor("PackMenu");
        album.TakeStrip("pack", 6, 0.42f);
        bot.Press("PackMenu/Claim");
        bot.Wait(2);
        album.Take("pack-resting");
        bot.Press("QuestsMenu/Close");
        bot.Wait(1);
        album.Take("multiply");
        bot.ClickThrough();
    }

    private static void ShowDaily(Bot bot, Album album)
    {
        // The shares give one finished quest and two partly done. The cast drops the fraction: 0.3
        // of 5 is 1.5, which adds 1. A package has to exist by now.
        foreach (var (quest, share) in Questing.Daily.CurrentPackage!.Zip([1, 0.6f, 0.3f]))
            quest.AddProgress((int)(quest.TrackedProgression.RequiredCount * share));
        bot.Visit("Daily");
        album.Take("daily");
        // Completed while the menu is open, so that the picture shows the change there.
        DailyQuestsesObserver.CompletePackage(Questing.Daily);
        bot.Wait(0.6f);
        album.Take("daily-complete");
        bot.Press("DailyMenu/Claim");
        bot.Wait(0.5f);
        album.Take("daily-claimed");
        bot.ClickThrough();
    }

    private static void ShowWeekly(Bot bot, Album album)
    {
        Shortcuts.SetValue("values/quests/weekly-count", 2);
        bot.Visit("Weekly");
        album.Take("weekly");
        bot.Press("WeeklyMenu/Claim");
        bot.Wait(0.5f);
        album.Take("weekly-claimed");
        bot.ClickThrough();

        // The count jumps close to the end of the calendar, and the clock moves on a day because a
        // reward has just been claimed.
        Shortcuts.SetValue("values/quests/weekly-count", 6);
        bot.Run.Clock.Advance(TimeSpan.FromDays(1));
        bot.Visit("Weekly");
        album.Take("weekly-last-day");
        bot.Press("WeeklyMenu/Claim");
        bot.Wait(1.6f);
        album.Take("weekly-skin");
    }
}
