using Morvane.Runtime.Saving;

namespace Tumbleblade.Meta;

/// <summary>Loads the rooms from their save, and saves the game at every opening.</summary>
// It comes first because the locks and the income are worked out from the loaded progress.
[Order(-10)]
public sealed class RoomsSaveController : Component
{
    [Stored] private RoomsSave _save = null!;
    [Stored] private RoomsController _roomsController = null!;

    private List<IOpenableContent> _allContent = [];

    public void Load() => _save.LoadDataToContent(_allContent);

    public void ResetAndLoad()
    {
        _save.LoadDefault();
        Load();
    }

    public void OpenAllAndSave()
    {
        foreach (var node in _allContent)
            node.AddToOpenProgress(node.ProgressGoal - node.CurrentProgress);
        OnSave();
    }

    protected override void OnEnable() => SaveSystem.onBeforeSave += OnSave;

    protected override void OnDisable() => SaveSystem.onBeforeSave -= OnSave;

    protected override void OnFirstFrame()
    {
        _allContent = [.. _roomsController.GetAllContent()];
        foreach (var room in _roomsController.Rooms)
        {
            room.onContentOpened += OnContentOpen;
            room.BuildSavePaths();
        }

        Load();
    }

    private void OnSave()
    {
        // Before the rooms have loaded, the stored records are the only copy of the player's progress.
        if (_allContent.Count > 0)
            _save.SaveDataFromContent(_allContent);
    }

    private void OnContentOpen(IOpenableContent node) => _save.SaveSystem.SaveAll();
}
