using static System.FormattableString;
namespace Tumbleblade.Playtest;

/// <summary>Loads all content, then spawns, steps and destroys every template and scene in the running game.</summary>
internal sealed class CheckVerb : Verb
{
    private const int FramesAlive = 4;

    /// <summary>Metres that a fighter may move between two looks and still count as standing.</summary>
    private const float StandingStill = 0.3f;

    /// <summary>Seconds between two looks.</summary>
    private const float LookSeconds = 0.5f;

    // Some components are only ever added by code, such as a flail's links; those that the running game holds count.
    private readonly HashSet<Type> _seenLive = [];

    protected override object Run()
    {
        var content = Arguments.Has("match") ? default : CheckContent();
        var hidden = FindHidden();
        Failures.AddRange(hidden.Select(seen => $"Expected nothing to stand behind a control: {seen}"));
        return new
        {
            content.assets,
            content.templates,
            content.scenes,
            content.unused,
            hidden,
        };
    }

    private (int assets, int templates, int scenes, IEnumerable<string> unused) CheckContent()
    {
        using var run = Launch(options => options with { ChecksAllContent = true });
        run.Step(10);

        var content = run.Host.Content;
        var templates = content.TemplateIds.ToList();
        var scenes = content.SceneIds.ToList();
        foreach (var id in templates)
            Attempt(id, () => TryTemplate(run, id));
        foreach (var id in scenes.Where(id => Scenes.Find(id) == null && id != run.Host.Options.FirstScene).ToList())
            Attempt(id, () => TryScene(run, id));

        NoteLiveTypes();
        var used = content.UsedTypes.Union(_seenLive).ToList();
        var unused = content.Types.All
            .Where(type => type.Assembly == typeof(GameSetup).Assembly && type is { IsAbstract: false, IsGenericType: false })
            .Where(type => type.IsAssignableTo(typeof(PlatformObject)) && !used.Any(type.IsAssignableFrom))
            .Select(type => type.Name)
            .Order(StringComparer.Ordinal);
        return (Assets.All<DataAsset>().Count(), templates.Count, scenes.Count, unused.ToList());
    }

    /// <summary>
    /// Each level's fighters, pickups and hazards that stand behind a control: on the start screen of a player who has
    /// every button, and in the fight as the regular bot plays it, looked at every <see cref="LookSeconds"/> seconds. Standing
    /// is being behind the same control at two looks in a row, and moving less than <see cref="StandingStill"/> between
    /// them: a saw on its rail passes by. Each level is a run of its own, so that what it shows does not hang on which
    /// levels came before it, and <c>--match</c> finds what the whole check finds there.
    /// </summary>
    private List<string> FindHidden()
    {
        var hidden = new List<string>();
        var matches = Arguments.Text("match")?.Split(',');
        foreach (var id in ListLevels().Where(id => matches?.Any(id.Contains) ?? true))
        {
            var name = id[(id.IndexOf('/') + 1)..];
            Attempt(name, () =>
            {
                using var run = Launch();
                hidden.AddRange(HiddenIn(run, id).Select(seen => $"{name}: {seen}"));
            });
        }

        return hidden;
    }

    /// <summary>What stands behind a control in a level, at its start and as the regular bot fights it, for a new player.</summary>
    internal static List<string> HiddenIn(GameRun run, string id)
    {
        var bot = new Bot(run);
        bot.ClickThrough();
        Shortcuts.SetValue("values/level/number", Shortcuts.VeteranLevel);
        Shortcuts.GoToLevel(run, id);
        bot.ClickThrough();
        bot.Wait(0.5f);
        var first = Hiding.Now();
        bot.Wait(LookSeconds);
        return
        [
            .. Standing(first, Hiding.Now()).Select(seen => $"{Describe(seen)} at the start"),
            .. WatchFight(bot).Select(seen => Invariant($"{Describe(seen.Sighting)} in the fight at {seen.Second:F0} s")),
        ];
    }

    private List<string> ListLevels()
    {
        using var run = Launch();
        return [.. GameView.AllLevels.Select(entry => entry.Level.Path)];
    }

    /// <summary>What stands behind a control while the bot fights, each thing and control once, with the second.</summary>
    private static List<(Hiding.Sighting Sighting, float Second)> WatchFight(Bot bot)
    {
        var found = new List<(Hiding.Sighting Sighting, float Second)>();
        var start = Time.RealNow;
        var (before, next) = (new List<Hiding.Sighting>(), start);
        bot.Run.FrameEnded += Look;
        bot.Fight();
        bot.Run.FrameEnded -= Look;
        return found;

        void Look()
        {
            if (Time.RealNow < next)
                return;
            next = Time.RealNow + LookSeconds;
            var now = Hiding.Now();
            found.AddRange(Standing(before, now)
                .Where(seen => !found.Any(known => known.Sighting.Thing == seen.Thing && known.Sighting.Control == seen.Control))
                .Select(seen => (seen, Time.RealNow - start)));
            before = now;
        }
    }

    private static IEnumerable<Hiding.Sighting> Standing(List<Hiding.Sighting> first, List<Hiding.Sighting> then) =>
        then.Where(seen => first.Any(before => before.Thing == seen.Thing && before.Control == seen.Control
            && Vector2.Distance(before.Place, seen.Place) < StandingStill));

    private static string Describe(Hiding.Sighting seen) => Invariant($"{seen.Thing} at {seen.Place:F1} behind {seen.Control}");

    private void NoteLiveTypes() => _seenLive.UnionWith(Scenes.FindAll<Component>(true).Select(live => live.GetType()));

    private void TryTemplate(GameRun run, string id)
    {
        var copy = Template.Copy(Assets.LoadTemplate(id));
        run.Step(FramesAlive);
        NoteLiveTypes();
        copy.Destroy();
        run.Step();
    }

    private void TryScene(GameRun run, string id)
    {
        var scene = Scenes.Load(id, LoadMode.Additive);
        run.Step(FramesAlive);
        NoteLiveTypes();
        Scenes.UnloadAsync(scene);
        run.Step();
    }
}
