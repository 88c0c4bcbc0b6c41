namespace Tumbleblade.Playtest;

/// <summary>A strip of frames from the bot's fight in the fourth level, or in each that <c>--match</c> names.</summary>
internal sealed class FightTour : Tour
{
    private const float Seconds = 8;
    private const int FramesApart = 17;

    public override void Walk(Bot bot, Album album)
    {
        bot.ClickThrough();
        foreach (var (id, name) in album.IsFiltered ? album.WantedLevels : album.WantedLevels.Skip(3).Take(1))
        {
            Shortcuts.GoToLevel(bot.Run, id);
            bot.ClickThrough();
            var frame = 0;
            bot.Run.FrameEnded += TakeSome;
            bot.Fight(Seconds);
            bot.Run.FrameEnded -= TakeSome;

            void TakeSome()
            {
                if (++frame % FramesApart == 0)
                    album.Take($"{name}-{frame / FramesApart:D2}");
            }
        }
    }
}
