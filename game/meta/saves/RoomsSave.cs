/*
 * Holds the progress and crystals of openable contents in a table that stands between the scene
 * and the file. Serialize writes that table as it is and does not look at the contents, so
 * SaveDataFromContent has to be called before a save. In the other direction, Deserialize fills
 * the table and LoadDataToContent then hands the values out.
 */
using Morvane.Runtime.Saving;

namespace Tumbleblade.Meta;

/// <summary>Saves the progress and the crystals of every room and piece of the base, each under its path.</summary>
public sealed class RoomsSave : AdaptableSave
{
    public void SaveDataFromContent(IEnumerable<IOpenableContent> contents)
    {
        _runtimeData.FromSave(contents.Select(content => new Entry(
            content.GetGUID(),
            new OpenableContentSave { progress = content.CurrentProgress, crystals = content.Crystals })));
    }

    public void LoadDataToContent(IEnumerable<IOpenableContent> contents)
    {
        foreach (var content in contents)
        {
            // Content without a record is set to progress 0 and crystals 0.
            var record = _runtimeData.GetValueOrDefault(content.GetGUID()) as OpenableContentSave ?? new();
            content.CurrentProgress = record.progress;
            content.Crystals = record.crystals;
            // Called after both values are set, so the content can build its state from them.
            content.OnLoad();
        }
    }

    public override void LoadDefault() => Deserialize([]);

    public override Entry[] Serialize() => _runtimeData.ToSave();

    public override void Deserialize(Entry[] saveFileData)
    {
        File = saveFileData;
        _runtimeData.FromSave(saveFileData);
    }

    /// <summary>The record of one room or piece.</summary>
    [Serializable]
    [SaveRecord("Game.Scripts.Runtime.Saving.RoomsSave+OpenableContentSave")]
    public sealed class OpenableContentSave : AdaptableClass
    {
        [AdaptedValue(0)] public int progress;
        [AdaptedValue(0f)] public float crystals;
    }
}
