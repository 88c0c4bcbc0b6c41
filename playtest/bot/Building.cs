using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>How a player gets to the base and works in it.</summary>
public static class Building
{
    public const string HammerButton = "HammerButton/Build";

    public static RoomsController House =>
        RoomsController.Find() ?? throw new PlaytestException("Expected the base to be loaded");

    /// <summary>The hammers that a room still needs to be complete.</summary>
    public static int HammersLeftFor(Room room) =>
        room.GetAllContent().Sum(node => node.ProgressGoal - node.CurrentProgress);

    extension(Bot bot)
    {
        public void EnterBase()
        {
            bot.Press("StartScreen/LeftButtons/Base");
            bot.WaitUntil(() => Bot.CanPress("BaseMenu/Back"), "the base to open");
        }

        /// <summary>Taps whichever hammer button is in sight, that many times.</summary>
        public void SpendHammers(int count)
        {
            for (var i = 0; i < count; i++)
                bot.Press(HammerButton);
        }

        /// <summary>Drags the house by a share of the screen's height; a positive one shows higher rooms.</summary>
        public void ScrollBase(float share)
        {
            // Beside the house no button is in the way.
            var middle = new Vector2(Screen.Width * 0.03f, Screen.Height * 0.55f);
            var half = new Vector2(0, Screen.Height * share / 2);
            bot.Drag(middle + half, middle - half);
            bot.Wait(1);
        }
    }
}
