using System.Threading;

namespace Tumbleblade.Desktop;

/// <summary>
/// Work done ahead on a thread of its own, beside the game, whose only effect is that something is ready sooner. It
/// never keeps the program from ending.
/// </summary>
internal static class BackgroundWork
{
    /// <summary>Works through the items in their order; the thread also does the enumerating.</summary>
    public static void ForEach<T>(string name, IEnumerable<T> items, Action<T> work)
    {
        var thread = new Thread(() =>
        {
            foreach (var item in items)
                Try(work, item);
        })
        {
            IsBackground = true,
            Name = name,
        };
        thread.Start();
    }

    private static void Try<T>(Action<T> work, T item)
    {
        try
        {
            work(item);
        }
        catch (Exception)
        {
            // Whoever needs the result later meets the same failure in the ordinary way, and reports it there.
        }
    }
}
