/*
 * Walks each selected tour in a game of its own, with the tour's content added, and counts the
 * pictures its album saved.
 */
using System.IO;

namespace Tumbleblade.Playtest;

/// <summary>Saves pictures of every screen, level, weapon and skin into <c>--out</c>. It needs a display.</summary>
internal sealed class TourVerb : Verb
{
    protected override object Run()
    {
        var folder = Directory.CreateDirectory(Arguments.Text("out") ?? "out/tour").FullName;
        var height = Arguments.Number("height", 960);
        var pictures = 0;
        foreach (var (name, tour) in Select<Tour>())
        {
            // Integer arithmetic keeps the width whole: a height of 960 gives 540.
            using var run = Launch(options => options with
            {
                ScreenSize = new Vector2(height * 9 / 16, height),
                Content = options.Content.With(tour.Content),
            });
            var album = new Album(run, Window, folder, name, Arguments.Text("match")?.Split(','));
            // The failure picture is taken while the run is still alive, before the next tour
            // starts.
            Attempt(name, () => tour.Walk(new Bot(run), album), onFailure: () => album.Take("failure"));
            pictures += album.Files.Count;
        }

        return new { pictures };
    }
}
