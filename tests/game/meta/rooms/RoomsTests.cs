/*
 * Plays the building of the house through a bot and checks what hammers buy, what a save keeps and
 * how the view moves. The tests lean on the rig they inherit for the bot, the host, the hammer
 * balance and the rooms. They compare the model, read through Progress, with what the bot finds on
 * screen. ViewHeight is read only after EnterBase, and a test that measures movement takes its
 * starting value first.
 */
using Morvane.Runtime.Saving;
using Tumbleblade.Combat;
using Tumbleblade.Meta;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class RoomsTests : BaseRig
{
    private static float ViewHeight => Bot.FindAll("Outdoors/Focus").Single().Position.Y;

    /// <summary>
    /// Lists only nodes with progress, in the order of the house's content, such as "Gym=2
    /// Gym.Lifter=4". One comparison thus covers the whole house, and an empty string means that
    /// nothing has been started.
    /// </summary>
    private static string Progress => string.Join(' ', Building.House.GetAllContent()
        .Where(node => node.CurrentProgress > 0).Select(node => $"{node.GetGUID()}={node.CurrentProgress}"));

    [Fact]
    public void TheTutorialPaysForTheFirstRoomOnceThePlayerIsThere()
    {
        Assert.Equal((0, false), (Hammers, Bot.IsShown("LeftButtons/Base/Badge")));
        Bot.EnterBase();
        // Entering lifts the balance from 0 to 2, exactly what the Gym takes below.
        Assert.Equal((2, true), (Hammers, Bot.IsShown("Finger")));
        Assert.Single(Bot.FindAll(Building.HammerButton));
        Assert.Equal(4, Bot.FindAll("HammerButton/Lock").Count());

        // Far more clicks than there are hammers.
        Bot.Press(Building.HammerButton, clicks: 6);
        Bot.Wait(2);
        Assert.Equal((0, "Gym=2", false), (Hammers, Progress, Bot.IsShown("Finger")));
        Assert.Equal(3, Bot.FindAll(Building.HammerButton).Count());
        Assert.False(Bot.CanPress(Building.HammerButton));

        Bot.Press("BaseMenu/Back");
        Bot.EnterBase();
        // Coming back with an empty balance brings no second gift, so it takes the video to make a
        // hammer button pressable again.
        Assert.Equal(0, Hammers);
        Bot.WatchVideo("BaseMenu/MoreHammers");
        Assert.True(Bot.CanPress(Building.HammerButton));
    }

    [Fact]
    public void OnlyTheLastPieceUnlocksTheNextRoomAndTheViewGlidesThere()
    {
        var unlocked = new List<Room>();
        Building.House.roomUnlocked += unlocked.Add;
        Hammers = 500;
        Bot.EnterBase();
        foreach (var next in Rooms.Skip(1))
        {
            // The highest opened room is looked up anew on each pass and is the one just before
            // next. Stopping one hammer short shows that the lock holds until the final piece.
            Bot.SpendHammers(Building.HammersLeftFor(Building.House.GetHighestOpenedRoom()!) - 1);
            Assert.True(next.IsLocked);
            Bot.SpendHammers(1);
            Bot.Wait(2);
            Assert.Equal(next.Bounds.Center.Y, ViewHeight, 0.05f);
        }

        Assert.True(Bot.IsShown("BaseMenu/MoreHammers"));
        Bot.SpendHammers(Building.HammersLeftFor(Rooms[^1]));
        // Order and count are compared too, so a room announced twice or out of turn fails here.
        Assert.Equal(Rooms.Skip(1), unlocked);
        Assert.Equal(500 - Building.House.GetAllContent().Sum(node => node.ProgressGoal), Hammers);
        Assert.Equal((false, true), (Bot.IsShown("BaseMenu/MoreHammers"), Bot.IsShown("BaseMenu/MoreCoins")));
    }

    [Fact]
    public void ProgressOutlastsARestartEvenWhenASaveComesBeforeTheRoomsLoad()
    {
        // The three opened pieces and the one begun on the next line make up the four entries
        // expected after the restart, with Punchbag=1 as the begun one.
        Open(3);
        Building.House.GetOpenableContent().First().AddToOpenProgress(1);

        Host.Restart(TimeSpan.FromMinutes(50));
        var earlySaves = 0;
        // Subscribed before ClickThrough, so that the handler sees the scene loads which that call
        // drives.
        Scenes.Loaded += SaveEarly;
        Bot.ClickThrough();
        Bot.EnterBase();

        Assert.Equal("Gym=2 Gym.Lifter=4 Gym.Lifter.Lamp=7 Gym.Punchbag=1", Progress);
        Assert.Equal((true, false), (Bot.IsShown("Gym/Lifter"), Bot.IsShown("Gym/Punchbag")));
        Assert.Equal(0, Bot.FindAll("Gym/Slats").Single().LocalScale.Y);
        // An earlySaves of 1 proves that the early save really happened; without this check the
        // test could pass without having tried it.
        Assert.Equal((1, 1), (earlySaves, (int)Rooms[0].Crystals));

        void SaveEarly(Scene scene, LoadMode mode)
        {
            // Acts only in the gap where the rooms exist but show no progress yet, when a save
            // could replace the stored house with an empty one.
            if (RoomsController.Find() is null || Progress != "")
                return;

            earlySaves++;
            Assets.Load<SaveSystem>("saving/system").SaveAll();
        }
    }

    [Fact]
    public void OpeningAndResettingEverythingWorksWhileTheBaseIsHidden()
    {
        GameView.Find<RoomsSaveController>().OpenAllAndSave();
        Bot.Relaunch();
        Bot.EnterBase();
        Assert.Empty(Building.House.GetOpenableContent());
        Assert.False(Bot.IsShown("Boards"));
        Assert.Equal(112, Bot.FindAll("Fridge/Door").Single().LocalEulerAngles.Y, 0.1f);

        Bot.Press("BaseMenu/Back");
        GameView.Find<RoomsSaveController>().ResetAndLoad();
        Building.House.UpdateRoomsLockState();
        Assert.False(Bot.IsShown("HammerButton"));
        // A house without progress still has its first room open, so the highest opened room is
        // Rooms[0] and not null.
        Assert.Equal(("", Rooms[0]), (Progress, Building.House.GetHighestOpenedRoom()));
    }

    [Fact]
    public void ADragScrollsWithinTheHouseAndLeavesTheLevelAlone()
    {
        // The view comes to rest once the start screen's buttons have slid in and the camera has framed around them.
        Bot.Wait(1.5f);
        var (level, view) = (GameView.Find<Player>(), Camera.Main!.Transform.Position);
        Bot.EnterBase();
        var lowest = ViewHeight;
        Bot.ScrollBase(-0.5f);
        // The view starts at its lower limit, so a scroll further down must leave it exactly where
        // it was.
        Assert.Equal(lowest, ViewHeight);
        var panel = Bot.FindAll("BaseMenu/Income").OfType<CanvasRect>().Single().ScreenCenter;
        // This drag begins on the income panel, and a drag from there must not move the house.
        Bot.Drag(panel, panel - new Vector2(0, Screen.Height / 30));
        Assert.Equal(lowest, ViewHeight);

        Bot.ScrollBase(0.5f);
        Assert.InRange(ViewHeight - lowest, 6.5f, 7.5f);
        Bot.ScrollBase(0.6f);
        Assert.InRange(ViewHeight, Rooms[^1].Bounds.Min.Y, Rooms[^1].Bounds.Max.Y);

        Bot.Press("BaseMenu/Back", clicks: 2);
        Assert.InRange(Vector3.Distance(view, Camera.Main.Transform.Position), 0, 0.1f);
        Bot.Wait(1);
        Assert.True(Bot.IsAtStart);
        // The same Player instance shows that neither the visit nor the second click on Back
        // reloaded the level.
        Assert.Same(level, GameView.Find<Player>());
    }
}
