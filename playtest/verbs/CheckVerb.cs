namespace Tumbleblade.Playtest;

/// <summary>Loads all content, then spawns, steps and destroys every template and scene in the running game.</summary>
internal sealed class CheckVerb : Verb
{
    private const int FramesAlive = 4;

    // Some components are only ever added by code, such as a flail's links; those that the running game holds count.
    private readonly HashSet<Type> _seenLive = [];

    protected override object Run()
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
        return new { assets = Assets.All<DataAsset>().Count(), templates = templates.Count, scenes = scenes.Count, unused };
    }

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
