namespace Tumbleblade.Playtest;

/// <summary>How a player gets about between fights.</summary>
public static class Navigation
{
    /// <summary>The buttons that leave a screen without a video, the most cautious first.</summary>
    private static readonly string[] WaysOut = ["Decline", "Close", "Back", "Next", "Claim", "Accept"];

    extension(Bot bot)
    {
        /// <summary>Whether the start prompt is up with nothing in front of it.</summary>
        public static bool IsAtStart => Bot.CanPress("StartScreen/Settings");

        /// <summary>Leaves every screen by its plain way out until the start prompt, or <paramref name="stopAt"/>, shows.</summary>
        /// <returns>Whether it stopped at <paramref name="stopAt"/>.</returns>
        public bool ClickThrough(string? stopAt = null)
        {
            const float Glance = 0.2f;
            var settled = 0;
            for (var waited = 0f; settled < 3; waited += Glance)
            {
                if (stopAt != null && Bot.IsShown(stopAt))
                    return true;

                Bot.Expect(waited < 4 * Bot.Patience, "a way back to the start screen");
                settled = Bot.IsAtStart ? settled + 1 : 0;
                var controls = settled > 0 ? [] : Bot.PressableControls.ToList();
                if (WaysOut.SelectMany(name => controls.Where(control => control.Name == name)).FirstOrDefault() is { } wayOut)
                    bot.Tap(wayOut.CanvasRect.ScreenCenter);
                bot.Wait(Glance);
            }

            return false;
        }

        /// <summary>Quits, starts again and clicks through to the start prompt.</summary>
        public void Relaunch(TimeSpan away = default)
        {
            bot.Run.Restart(away);
            bot.ClickThrough();
        }
    }
}
