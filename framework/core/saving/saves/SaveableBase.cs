namespace Morvane.Runtime.Saving;

/// <summary>A save: an asset that turns some state into one storable object and back.</summary>
public abstract class SaveableBase : NestedAsset
{
    [Stored] protected SaveID _saveID = null!;

    /// <summary>The key in the save system's registry, and the name of the file.</summary>
    public virtual string ID => _saveID;

    /// <summary>False when the last load fell back to the defaults.</summary>
    public bool SuccessfulyLoaded { get; private set; }

    public SaveSystem SaveSystem { get; private set; } = null!;

    public virtual bool Register(SaveSystem saveSystem)
    {
        SaveSystem = saveSystem;
        return saveSystem.AddSavedItem(this);
    }

    protected internal abstract bool Load();

    protected internal abstract void Save();

    public abstract void LoadDefault();

    public virtual void SetLoadState(bool state) => SuccessfulyLoaded = state;

    public abstract void DeserializeWithoutType(object? file);

    public abstract object? SerializeWithoutType();

    public virtual void OnBeforeSerialize()
    {
    }

    public virtual void OnAfterDeserialize()
    {
    }

    protected override void OnLoad() => OnAfterDeserialize();
}
