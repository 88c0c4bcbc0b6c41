/*
 * Fights the chosen levels with consecutive seeds and boils the results down to one report entry
 * per level. Run first gets the ids from ListLevels, then has Play fight each id and seed in its
 * own launch, and Deepest pick the worst body overlaps. Play drives a bot through menus and fight
 * and hands back an Outcome. A PlaytestException inside a fight is caught by Attempt and becomes a
 * failure without an Outcome, so the figures cover only fights that Play saw to the end.
 */
using Tumbleblade.Combat;
using static System.FormattableString;

namespace Tumbleblade.Playtest;

/// <summary>
/// Fights each level <c>--runs</c> times as a new player, with no revive. With <c>--idle</c> the bot only starts the
/// fight and then does nothing; with <c>--novice</c> it drags straight at the nearest enemy, as a newcomer does.
/// <c>--seconds</c> gives up a fight sooner than the usual limit; <c>--hits</c> prints every hit.
/// </summary>
internal sealed class LevelsVerb : Verb
{
    protected override object Run()
    {
        var runs = Arguments.Number("runs", 1);
        var levels = new OrderedDictionary<string, object>();
        foreach (var id in ListLevels())
        {
            var fights = new List<Outcome>();
            // With seed 5 and three runs the seeds are 5, 6 and 7, and each can be repeated alone
            // by passing it as the seed.
            for (var i = 0; i < runs; i++)
                Attempt($"{id}, seed {Seed + i}", () => fights.Add(Play(id, Seed + i)));

            var wins = fights.FindAll(fight => fight.IsWon);
            // Drops the id up to its first slash, so "a/b" is reported as "b"; an id without a
            // slash stays whole, as IndexOf then gives -1. Times average over wins only and are 0
            // when there are none. A fight that ran out of time counts as neither win nor death.
            levels[id[(id.IndexOf('/') + 1)..]] = new
            {
                wins = wins.Count,
                deaths = fights.Count(fight => fight.IsDead),
                seconds = Math.Round(wins.Select(fight => fight.Seconds).DefaultIfEmpty().Average(), 1),
                longest = Math.Round(wins.Select(fight => fight.Seconds).DefaultIfEmpty().Max(), 1),
                healthLeft = Math.Round(fights.Select(fight => fight.Health).DefaultIfEmpty().Average(), 2),
                digests = fights.Select(fight => fight.Digest),
                overlaps = Deepest(fights),
            };
        }

        return new { runs, levels };
    }

    /// <summary>
    /// The list comes from a running game, which is disposed of on return, before the first fight
    /// launches. ToList reads it while that game is still up.
    /// </summary>
    private List<string> ListLevels()
    {
        using var run = Launch();
        var only = Arguments.Text("only")?.Split(',') ?? [""];
        var ids = GameView.AllLevels.Select(entry => entry.Level.Path).Where(id => only.Any(id.Contains)).ToList();
        return ids.Count > 0 ? ids : throw new PlaytestException("No level has that in its name");
    }

    /// <summary>
    /// The seed set here replaces the one Launch put in the options, because the adjustment is
    /// applied last.
    /// </summary>
    private Outcome Play(string id, int seed)
    {
        using var run = Launch(options => options with { Seed = seed });
        var bot = new Bot(run);
        bot.ClickThrough();
        if (Arguments.Text("weapon") is { } weapon)
            Shortcuts.Equip(weapon);
        Shortcuts.GoToLevel(run, id);
        bot.ClickThrough();

        // No two players press at the same moment.
        bot.Wait(new RandomSource(seed).Range(0.3f, 1.5f));
        var level = GameView.Find<GameStateObserver>();
        var player = level.Player?.damagableCharacter ?? throw new PlaytestException("Expected a player");
        var seconds = Arguments.Number("seconds", (int)Fighting.TimeLimit);
        // The clock starts after the menus and the random wait, so neither counts towards the
        // fight's seconds.
        var start = Time.RealNow;
        var overlaps = new BodyOverlaps(() => Time.RealNow - start);
        run.FrameEnded += overlaps.Measure;
        if (Arguments.Has("hits"))
            DamagableCharacter.onCharacterDamage += hit => PrintHit(Invariant($"{id} #{seed} {Time.RealNow - start,5:F1} s"), hit);
        if (Arguments.Has("idle"))
        {
            // One tap starts the fight; after it only the player's death, a cleared level or the
            // time limit ends the wait.
            bot.Tap(Screen.Size * new Vector2(0.5f, 0.42f));
            run.RunUntil(() => player.Dead || GameStateObserver.levelCleared, seconds);
        }
        else if (Arguments.Has("novice"))
        {
            bot.FightAsNovice(seconds);
        }
        else
        {
            bot.Fight(seconds);
        }

        run.FrameEnded -= overlaps.Measure;
        // An enemy out of reach adds a failure but throws nothing, so the Outcome is still
        // returned and counted.
        ExpectAllInReach(level, player.ragdoll.PhysicsHips.Position.XY);
        var (won, dead, took) = (GameStateObserver.levelCleared, player.Dead, Time.RealNow - start);
        return new Outcome(won, dead, took, player.NormalizedHealth, WorldDigest.Current(), seed, overlaps);
    }

    /// <summary>The deepest of each kind of overlap over all fights, in metres, and where it was.</summary>
    private static object Deepest(List<Outcome> fights)
    {
        // Pairs each report name with the way to read that overlap, so that one loop serves them
        // all.
        var kinds = new OrderedDictionary<string, Func<BodyOverlaps, BodyOverlaps.Deepest>>
        {
            ["living"] = overlaps => overlaps.Living,
            ["withDead"] = overlaps => overlaps.WithDead,
            ["dead"] = overlaps => overlaps.Dead,
            ["drawn"] = overlaps => overlaps.Drawn,
            ["terrain"] = overlaps => overlaps.Terrain,
        };
        var deepest = new OrderedDictionary<string, object>();
        foreach (var (kind, of) in kinds)
        {
            // MaxBy gives null when every attempt failed and the list is empty; depth is then 0
            // and the place blank.
            var worst = fights.MaxBy(fight => of(fight.Overlaps).Depth);
            var (depth, where) = worst is null ? (0, "") : (of(worst.Overlaps).Depth, of(worst.Overlaps).Where);
            // The longest-held value may come from another fight than the deepest one, so it is
            // looked up separately and names its own seed.
            var held = fights.MaxBy(fight => of(fight.Overlaps).Held);
            // Rounding comes before the test for zero: 0.004 becomes 0 and is reported without a
            // place.
            var heldDepth = Math.Round(held is null ? 0 : of(held.Overlaps).Held, 2);
            deepest[kind] = new
            {
                depth = Math.Round(depth, 2),
                where = where.Length > 0 ? $"seed {worst!.Seed}: {where}" : "",
                held = heldDepth,
                heldWhere = heldDepth == 0 ? "" : $"seed {held!.Seed}: {of(held.Overlaps).HeldWhere}",
            };
        }

        return deepest;
    }

    private static void PrintHit(string when, DamageResult hit)
    {
        var victim = (DamagableCharacter)hit.victum!;
        var weapon = hit.damage.damageDealer?.Name;
        // A dead victim is printed with 0, whatever its health field holds.
        var health = victim.Dead ? 0 : victim.health;
        Console.WriteLine(Invariant($"{when}: {weapon} leaves {victim.Name} {health} at {hit.damage.point.XY:F1}"));
    }

    /// <summary>The level's bounds are terrain, so a fighter that has left it cannot be reached either.</summary>
    private void ExpectAllInReach(GameStateObserver level, Vector2 player)
    {
        var routes = new RouteFinder();
        routes.SpaceAround(player);
        foreach (var enemy in level.Enemies)
        {
            var place = enemy.ragdoll.PhysicsHips.Position.XY;
            // An empty route means no way through; each such enemy gets its own failure.
            Expect(routes.Find(player, [place]).Count > 0, Invariant($"a way from {player:F1} to {enemy.Name} at {place:F1}"));
        }
    }

    /// <summary>
    /// Seed is kept so that Deepest can say which run to repeat.
    /// </summary>
    private sealed record Outcome(
        bool IsWon, bool IsDead, float Seconds, float Health, string Digest, int Seed, BodyOverlaps Overlaps);
}
