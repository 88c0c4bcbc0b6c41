using System.IO;
using Tumbleblade.Desktop;

namespace Tumbleblade.Playtest;

/// <summary>Saves the pictures of one tour as "tour-name.png".</summary>
internal sealed class Album(GameRun run, GameWindow window, string folder, string prefix, string[]? matches)
{
    public List<string> Files { get; } = [];

    public bool IsFiltered => matches != null;

    /// <summary>The levels whose ids hold a <c>--match</c> text, or all, each with a name for its files.</summary>
    public IEnumerable<(string Id, string Name)> WantedLevels => GameView.AllLevels
        .Select(entry => entry.Level.Path)
        .Where(id => matches?.Any(id.Contains) ?? true)
        .Select(id => (id, id[(id.IndexOf('/') + 1)..].Replace('/', '-')));

    /// <summary>A picture of the frame that has just run.</summary>
    public void Take(string name)
    {
        Files.Add($"{prefix}-{name}.png");
        window.SavePicture(run.Host, Path.Combine(folder, Files[^1]), (int)Screen.Width, (int)Screen.Height);
    }

    /// <summary>Numbered pictures at even intervals, to judge motion by.</summary>
    public void TakeStrip(string name, int count, float secondsApart)
    {
        for (var i = 0; i < count; i++)
        {
            Take($"{name}-{i:D2}");
            run.Run(secondsApart);
        }
    }
}
