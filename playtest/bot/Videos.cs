namespace Tumbleblade.Playtest;

/// <summary>How a player takes up an offer that costs a video.</summary>
public static class Videos
{
    extension(Bot bot)
    {
        /// <summary>Presses a video button and sits the card out, which earns its reward.</summary>
        public void WatchVideo(string button, int clicks = 1)
        {
            bot.Press(button, clicks);
            bot.Press("AdCard/Next", clicks);
            bot.WaitForCardToGo();
        }

        /// <summary>Presses a video button and closes the card too early for its reward.</summary>
        public void AbandonVideo(string button)
        {
            bot.Press(button);
            bot.Press("AdCard/Close");
            bot.WaitForCardToGo();
        }

        private void WaitForCardToGo()
        {
            bot.WaitUntil(() => !Bot.IsShown("AdCard/Content"), "the card to close");
            bot.Run.Step();
        }
    }
}
