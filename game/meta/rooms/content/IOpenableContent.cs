using Morvane.Runtime.Saving;

namespace Tumbleblade.Meta;

/// <summary>A room, or a piece of one, that is opened with hammers.</summary>
public interface IOpenableContent : IGUID
{
    event Action<IOpenableContent>? onOpen;

    float ProgressNormalized { get; }

    int ProgressGoal { get; }

    int CurrentProgress { get; set; }

    float Crystals { get; set; }

    bool IsLocked { get; }

    /// <summary>Where its hammer button stands.</summary>
    Vector3 Position { get; }

    /// <returns>Whether it is open now.</returns>
    bool AddToOpenProgress(int amount);

    /// <summary>Itself and everything below it, parents first.</summary>
    IEnumerable<IOpenableContent> GetAllContent();

    IOpenableContent GetRoot();

    /// <summary>Shows the progress that was just loaded, without animation.</summary>
    void OnLoad();

    bool IsAllContentOpened();
}
