using Tumbleblade.Platform.Animation;

/// <summary>Logs the names of the body renderers below it, which have no blend shapes to list.</summary>
public sealed class Test : Component
{
    protected override void OnFirstFrame()
    {
        Log.Warning("hello");
        Log.Warning(string.Concat(GetAllInChildren<BodyRenderer>().Select(renderer => renderer.Name + "\n")));
    }
}
