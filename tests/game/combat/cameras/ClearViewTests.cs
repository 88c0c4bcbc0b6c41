using Tumbleblade.Combat;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class ClearViewTests
{
    /// <summary>A boss on a high block, as the first level, whose name and bar come just under the level bar.</summary>
    private const string HighBoss = """
        { extends: levels/stage, size: [22, 13], start: [1.6, 0], cliffs: 7 },
          { extends: props/terrain/block, position: [7.6, 0], size: [7.2, 3] },
          { extends: fighters/enemies/bosses/warden, position: [5, 3] }
        """;

    /// <summary>A dummy on a ledge where the store's button stands.</summary>
    private const string BehindStore = """
        { extends: levels/stage, size: [30, 14], start: [0, 0] },
          { extends: props/terrain/ledge, position: [-3, 4.6], size: [2.6, 0.7] },
          { extends: fighters/enemies/dummy, position: [-3, 4.6] }
        """;

    [Theory]
    [InlineData(HighBoss)]
    [InlineData(BehindStore)]
    public void TheStartScreenStandsInClearSkyAndTheViewDoesNotMoveAfterItComesIn(string children)
    {
        using var host = StartScreen(children, out var bot);

        // From the level's first frames, while the side buttons slide in and the level bar pops up.
        var first = Camera.Main!.Transform.Position;
        var (moved, last) = (0f, first);
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            var now = Camera.Main.Transform.Position;
            (moved, last) = (moved + Vector3.Distance(now, last), now);
        }

        Assert.True(moved < 0.05f, $"the view moved {moved:F2} m after the start screen came in");
        bot.ClickThrough();
        Assert.Empty(Hiding.Now().Select(seen => $"{seen.Thing} behind {seen.Control}"));
    }

    [Fact]
    public void AGiantBelowAndAheadIsClearedOfTheSkillButtonWithoutBeingPushedOffTheScreen()
    {
        // The player on a high ledge by the level's left wall, a giant on the ground ahead of it, low down where the
        // skill button is.
        using var host = TestHost.Shipped(("levels/regular/01-first-swing", """
            extends: levels/themes/clover-ruins
            scene: true
            children:
              - { extends: levels/stage, size: [22, 13], start: [-9.5, 6], cliffs: 7 }
              - { extends: props/terrain/ledge, position: [-9.5, 6], size: [3, 0.7] }
              - { extends: fighters/enemies/dummy, scale: 1.8, position: [-6.5, 0] }
            """));
        var bot = new Bot(host);
        bot.ClickThrough();
        bot.Tap(Screen.Size * new Vector2(0.5f, 0.42f));
        host.Run(2);

        var lens = Camera.Main!.Lens;
        var body = Scenes.FindAll<Enemy>().Single().GetAllInChildren<Renderer>()
            .Select(part => lens.ViewportRect(part.Bounds))
            .Aggregate((one, other) => Rect.FromCorners(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
        var shown = new Rect(Vector2.Zero, Vector2.One).Overlap(body);
        Assert.True(shown.X >= body.Width / 2 && shown.Y >= body.Height / 2, $"{shown} of the giant's {body.Size} shows");
        Assert.Empty(Hiding.Now().Select(seen => $"{seen.Thing} behind {seen.Control}"));
    }

    /// <summary>
    /// Fights that found a fighter or a coin low on the right, where the skill button is, whenever the bot stood a
    /// floor or two above it: the charger in the right hut of who's home seen from the twin's roof, and in the hollow
    /// tree the coins that mark the drop and the doll on the roots' floor, seen from the hunter's ledge.
    /// </summary>
    [Theory]
    [InlineData("26-whos-home", 7)]
    [InlineData("27-hollow-tree", 13)]
    [InlineData("27-hollow-tree", 16)]
    public void NothingLowOnTheRightStandsBehindTheSkillButtonWhileTheBotFights(string level, int seed)
    {
        using var host = new TestHost(options => options with { Seed = seed });
        Assert.Empty(CheckVerb.HiddenIn(host, $"levels/regular/{level}"));
    }

    [Fact]
    public void TheComboBadgeCoversWhereItWillPopInFromTheKillBeforeItShowsUntilTheComboEnds()
    {
        using var host = TestHost.Shipped();
        var bot = new Bot(host);
        bot.ClickThrough();
        bot.Tap(Screen.Size * new Vector2(0.5f, 0.4f));
        var hud = HudCover.Shown.Single(cover => cover.Name == "FightHud");
        var before = Covered(hud);

        // The first kill starts a combo that shows no badge; the second pops it in.
        var detector = Assets.Load<ComboDetector>("fighters/combo");
        detector.Reached();
        host.Step();
        var waiting = Covered(hud).Except(before).ToList();
        detector.Reached();
        host.Step();
        var popping = Covered(hud).Except(before).ToList();
        host.Run(0.6f);
        var popped = Covered(hud).Except(before).ToList();
        host.Run(4.5f);
        var ended = Covered(hud).Intersect(popped).ToList();

        // Before the second kill the count is not written yet, but the burst round it stands where it will.
        Assert.NotEmpty(popped);
        Assert.All(popped, rect => Assert.Contains(waiting, other => other.Overlap(rect) == rect.Size));
        Assert.Equal(popped, popping);
        Assert.Empty(ended);
    }

    /// <summary>What a cover hides, to the pixel.</summary>
    private static List<Rect> Covered(HudCover cover)
    {
        var rects = new List<Rect>();
        cover.AddRects(rects);
        return [.. rects.Select(rect => new Rect(MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width), MathF.Round(rect.Height)))];
    }

    /// <summary>The first level laid out with these children, loaded again for a player who has every button.</summary>
    private static TestHost StartScreen(string children, out Bot bot)
    {
        var level = $$"""
            extends: levels/themes/clover-ruins
            scene: true
            children: [{{children}}]
            """;
        var host = TestHost.Shipped(("levels/regular/01-first-swing", level));
        bot = new Bot(host);
        bot.ClickThrough();
        Shortcuts.SetValue("values/level/number", Shortcuts.VeteranLevel);
        Shortcuts.GoToLevel(host, GameView.AllLevels.First().Level.Path);
        return host;
    }
}
