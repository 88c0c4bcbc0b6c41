namespace Tumbleblade.Meta;

/// <summary>The rooms below this object, in order. Each unlocks when the one before it is complete.</summary>
public sealed class RoomsController : Component
{
    [Stored] private RoomsRewardObserver _rewardObserver = null!;

    private readonly List<Room> _rooms = [];

    public event Action<Room>? roomUnlocked;

    /// <summary>Raised with each node that opens, and with each room when the locks are worked out.</summary>
    public event Action<IOpenableContent>? onContentOpen;

    public IReadOnlyList<Room> Rooms => _rooms;

    /// <summary>The base's controller, also while the base is hidden.</summary>
    public static RoomsController? Find() => Scenes.FindAll<RoomsController>(includeInactive: true).FirstOrDefault();

    public IEnumerable<IOpenableContent> GetAllContent() => _rooms.SelectMany(room => room.GetAllContent());

    /// <summary>What is next to open in each room, locked rooms included.</summary>
    public IEnumerable<IOpenableContent> GetOpenableContent() =>
        _rooms.SelectMany(room => room.GetReadyToOpenContent());

    public Room? GetHighestOpenedRoom() => _rooms.FindLast(room => !room.IsLocked);

    /// <summary>The first room, when <paramref name="previous"/> is not one of the list.</summary>
    public Room? GetNextRoom(Room? previous) => _rooms.ElementAtOrDefault(_rooms.IndexOf(previous!) + 1);

    public void UpdateRoomsLockState()
    {
        _rooms.FirstOrDefault()?.Lock(false);
        foreach (var room in _rooms)
            OnContentOpened(room, false);
    }

    protected override void OnCreate()
    {
        _rooms.AddRange(GetAllInChildren<Room>());
        foreach (var room in _rooms)
            room.onContentOpened += node => OnContentOpened(node, true);
    }

    protected override void OnFirstFrame()
    {
        UpdateRoomsLockState();
        _rewardObserver.ContentsSetup(GetAllContent());
    }

    private void OnContentOpened(IOpenableContent node, bool roomUnlockedEvent)
    {
        var root = node.GetRoot();
        if (GetNextRoom(root as Room) is { } next)
        {
            var done = root.IsAllContentOpened();
            next.Lock(!done);
            if (roomUnlockedEvent && done)
                roomUnlocked?.Invoke(next);
        }

        onContentOpen?.Invoke(node);
    }
}
