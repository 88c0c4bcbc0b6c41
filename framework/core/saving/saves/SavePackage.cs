/*
 * Packs several saves into one file by keeping each one's serialized object in _runtimeData under
 * its ID. Serialize collects these objects; Deserialize hands them back, and a sub-save without an
 * entry loads its defaults instead. Sub-saves for which IsIDTaken holds are passed over in both
 * directions.
 */
namespace Morvane.Runtime.Saving;

/// <summary>Several saves in one file, each under its own ID.</summary>
public sealed class SavePackage : AdaptableSave
{
    [Stored] private List<SaveableBase> _subSaves = [];

    public IReadOnlyList<SaveableBase> SubSaves => _subSaves;

    private IEnumerable<SaveableBase> SubSavesInUse => _subSaves.Where(save => !SaveSystem.IsIDTaken(save));

    public override bool Register(SaveSystem saveSystem)
    {
        var registered = base.Register(saveSystem);
        // The &= operator evaluates its right side even after a failure, so the remaining
        // sub-saves still register.
        foreach (var save in _subSaves)
            registered &= save.Register(saveSystem);
        return registered;
    }

    public override void SetLoadState(bool state)
    {
        base.SetLoadState(state);
        foreach (var save in SubSavesInUse)
            save.SetLoadState(state);
    }

    public override void LoadDefault() => Deserialize([]);

    public override Entry[] Serialize()
    {
        // Without this, entries of sub-saves no longer in use would be written again.
        _runtimeData.Clear();
        foreach (var save in SubSavesInUse)
            _runtimeData.Add(save.ID, save.SerializeWithoutType());
        return _runtimeData.ToSave();
    }

    public override void Deserialize(Entry[] saveFileData)
    {
        File = saveFileData;
        _runtimeData.FromSave(saveFileData);
        foreach (var save in SubSavesInUse)
        {
            if (_runtimeData.TryGetValue(save.ID, out var stored))
                save.DeserializeWithoutType(stored);
            else
                save.LoadDefault();
        }
    }
}
