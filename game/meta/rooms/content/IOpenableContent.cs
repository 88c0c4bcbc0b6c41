using Morvane.Runtime.Saving;

namespace Tumbleblade.Meta;

/// <summary>A room, or a piece of one, that is opened with hammers.</summary>
public interface IOpenableContent : IGUID
{
    public event Action<IOpenableContent>? onOpen;

    public float ProgressNormalized { get; }

    public int ProgressGoal { get; }

    public int CurrentProgress { get; set; }

    public float Crystals { get; set; }

    public bool IsLocked { get; }

    /// <summary>Where its hammer button stands.</summary>
    public Vector3 Position { get; }

    /// <returns>Whether it is open now.</returns>
    public bool AddToOpenProgress(int amount);

    /// <summary>Itself and everything below it, parents first.</summary>
    public IEnumerable<IOpenableContent> GetAllContent();

    public IOpenableContent GetRoot();

    /// <summary>Shows the progress that was just loaded, without animation.</summary>
    public void OnLoad();

    public bool IsAllContentOpened();
}
