using Tumbleblade.Meta;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

/// <summary>The shipped game at the start prompt of the level at which the base opens.</summary>
public abstract class BaseRig : IDisposable
{
    protected BaseRig()
    {
        Bot = new Bot(Host);
        Shortcuts.SetValue("values/level/number", 4);
        Bot.ClickThrough();
    }

    protected static IReadOnlyList<Room> Rooms => Building.House.Rooms;

    protected static int Hammers
    {
        get => GameView.ValueOf("values/currency/hammers");
        set => Shortcuts.SetValue("values/currency/hammers", value);
    }

    protected TestHost Host { get; } = TestHost.Shipped();

    protected Bot Bot { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens the first nodes of the base without paying.</summary>
    protected static void Open(int count)
    {
        foreach (var node in Building.House.GetAllContent().Take(count).Where(node => node.ProgressNormalized < 1))
            node.AddToOpenProgress(node.ProgressGoal - node.CurrentProgress);
    }
}
