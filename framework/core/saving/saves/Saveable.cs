/*
 * Bridges the untyped calls of SaveableBase and a typed file object: Load and Save go through
 * Deserialize and Serialize, which subclasses override to convert their own state.
 */
namespace Morvane.Runtime.Saving;

/// <summary>A save whose file holds one <typeparamref name="SaveType"/>.</summary>
public abstract class Saveable<SaveType> : SaveableBase
{
    protected SaveType File { get; set; } = default!;

    public virtual SaveType Serialize() => File;

    public virtual void Deserialize(SaveType saveFileData) => File = saveFileData;

    public override void DeserializeWithoutType(object? file) => Deserialize((SaveType)file!);

    public override object? SerializeWithoutType() => Serialize();

    protected internal override void Save() => SaveSystem.SaveFile(Serialize()!, ID);

    protected internal override bool Load()
    {
        var exists = SaveSystem.SaveExists(ID);
        if (exists)
            DeserializeWithoutType(SaveSystem.LoadFile(ID));
        else
            LoadDefault();
        // Set last, after the content is in place; a SavePackage passes this flag on to its
        // sub-saves.
        SetLoadState(exists);
        return SuccessfulyLoaded;
    }
}
