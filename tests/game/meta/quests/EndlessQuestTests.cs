/*
 * Drives the endless quest list and its pack reward through the game's menus. Progress is added
 * straight to the loaded quest assets, then a bot visits, claims and closes as a player would. The
 * assertions read the purse, the pack's count and the visible texts. Quests and pack are linked:
 * claiming a quest adds a point to the pack, which pays at five and then rests.
 */
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class EndlessQuestTests : LoopRig
{
    public EndlessQuestTests() => Bot.StartAtLevelNumber(3);

    private static ProgressionWithRefreshTime Pack => Questing.Endless.PackProgression;

    [Fact]
    public void AFinishedQuestComesFirstPaysOnceAndGoesBackWithItsNextStep()
    {
        Named("hostages").AddProgress(3);
        Bot.Visit("Quests");
        Assert.Equal("Rescue 2 hostages", Tasks()[0]);

        // The button is looked up once and invoked twice with no frame between, so the second call
        // hits the same button before the menu can redraw. One payment must result.
        var claim = Bot.FindAll("QuestsMenu/Claim").Single().Get<Button>()!;
        claim.OnClick.Invoke();
        claim.OnClick.Invoke();
        Host.Step(2);

        Assert.Equal((120, 1f), (Coins, Pack.ProgressCount));
        Assert.Equal("Rescue 3 hostages", Tasks()[3]);
        // Three rescues against a requirement of 2 leave 3 - 2 = 1 towards the next step.
        Assert.Equal(1, Named("hostages").TrackedProgression.ProgressCount);
        Assert.False(Bot.IsShown("QuestsMenu/Claim"));
    }

    [Theory]
    [InlineData("kills", "+60")]
    [InlineData("headshots", null)]
    public void ClosingOffersToMultiplyOnlyCoinsAndOnlyOnce(string quest, string? offer)
    {
        Progression.Complete(Named(quest).TrackedProgression);
        Bot.Visit("Quests");
        Bot.Press("QuestsMenu/Claim");
        Bot.Press("QuestsMenu/Close");
        Assert.Equal(offer, Bot.IsShown("CurrencyMultiplyMenu") ? Bot.TextOf("CurrencyMultiplyMenu/Caption") : null);

        // Clears the offer, if one is up, so that the second visit starts clean and would reveal a
        // repeated one.
        Bot.ClickThrough();
        Assert.False(Questing.HasBadge("Quests"));
        Bot.Visit("Quests");
        Bot.Press("QuestsMenu/Close");
        Assert.False(Bot.IsShown("CurrencyMultiplyMenu"));
    }

    [Fact]
    public void ThePackWaitsThroughAQuitPaysOnceRestsAndOpensAgain()
    {
        Pack.AddProgress(5);
        Bot.Visit("Quests");
        Bot.Relaunch();
        Assert.True(Questing.HasBadge("Quests"));

        Bot.Visit("Quests");
        Named("kills").AddProgress(3);
        Bot.Press("PackMenu/Claim", clicks: 3);
        Bot.Press("QuestsMenu/Claim");
        // Three clicks pay 12 crystals once. The quest claimed during the rest leaves the pack's
        // count at 5.
        Assert.Equal((12, 5f), (Questing.Purse.Crystals, Pack.ProgressCount));
        // Matching stops at the tens of seconds, which allows for up to ten seconds of play since
        // the claim.
        Assert.StartsWith("07:59:5", Bot.TextOf("SpecialPack/Timer"));

        Host.Clock.Advance(TimeSpan.FromHours(8));
        Host.Step();
        Assert.False(Bot.IsShown("SpecialPack/Resting"));
        Assert.Equal("0/5", Bot.TextOf("SpecialPack/Bar"));

        // Four points are added directly and the claimed quest brings the fifth, so the pack pays
        // again: 12 + 12 = 24.
        Pack.AddProgress(4);
        Named("kills").AddProgress(9);
        Bot.Press("QuestsMenu/Claim");
        Bot.Press("PackMenu/Claim");
        Assert.Equal(24, Questing.Purse.Crystals);
    }

    private static Quest Named(string name) => Assets.Load<Quest>($"quests/endless/{name}");

    private static List<string> Tasks() =>
        [.. Bot.FindAll("QuestsMenu/Rows").Single().Children.Select(row => row.GetInChildren<Text>()!.Value)];
}
