namespace Tumbleblade.Playtest;

/// <summary>
/// A new player fights level after level, and plays each <see cref="Chapter"/> as soon as it can be played. The journey
/// ends when all are done and <c>--levels</c> levels are won.
/// </summary>
internal sealed class JourneyVerb : Verb
{
    /// <summary>A chapter that is not ready by this level never will be.</summary>
    private const int LastChance = 45;

    protected override object Run()
    {
        using var run = Launch();
        var bot = new Bot(run);
        var waiting = Select<Chapter>().OrderBy(entry => entry.Part.FromLevel).ToList();
        var playedAt = new OrderedDictionary<string, int>();
        var levels = Arguments.Number("levels", 0);
        bot.ClickThrough();
        while (Failures.Count == 0 && (waiting.Count > 0 || GameView.LevelNumber <= levels))
        {
            var level = GameView.LevelNumber;
            var late = waiting.Where(entry => entry.Part.ToLevel < level).Select(entry => entry.Name).ToList();
            Expect(late.Count == 0, $"{string.Join(", ", late)} to be played in time");
            var due = waiting.Where(entry => entry.Part.FromLevel <= level && entry.Part.IsReady)
                .OrderBy(entry => entry.Part.ToLevel).FirstOrDefault();
            if (due.Part != null)
            {
                var (name, chapter) = due;
                waiting.Remove(due);
                playedAt[name] = level;
                Attempt(name, () => Finish(bot, chapter.Play));
                continue;
            }

            Expect(waiting.Count == 0 || level < LastChance, $"{string.Join(", ", waiting.Select(entry => entry.Name))} to be ready");
            Attempt($"level {level}", () => Finish(bot, player => player.WinLevel()));
        }

        var digest = WorldDigest.Current();
        return new { levelsWon = GameView.LevelNumber - 1, standsAt = GameView.Level, playedAt, digest };
    }

    private static void Finish(Bot bot, Action<Bot> part)
    {
        part(bot);
        bot.ClickThrough();
    }
}
