namespace Morvane.Runtime.Saving;

/// <summary>A lasting identity: a designer's text or a generated GUID. Content writes it as the bare text.</summary>
public sealed class SaveID
{
    [Stored] public IDType idType = IDType.SaveID;
    [Stored(Short = true)] private string _saveID = "";
    [Stored("guid")] private string _GUID = "";

    public SaveID() => _GUID = NewGUID();

    public SaveID(string saveID) => _saveID = saveID;

    public SaveID(SaveID other) => (idType, _saveID, _GUID) = (other.idType, other._saveID, other._GUID);

    public enum IDType
    {
        GUID,
        SaveID,
    }

    public static implicit operator string(SaveID id) => id.ToString();

    public static string NewGUID() => Randomness.Cosmetic.NextGuid().ToString();

    /// <summary>For validation hooks: an identity that content left empty becomes its owner's id or name.</summary>
    public static void Validate(SaveID id, PlatformObject? owner)
    {
        if (id._saveID.Length == 0 && owner != null)
            id._saveID = owner is DataAsset asset ? asset.Id : owner.Name;
    }

    public override string ToString() => idType == IDType.GUID ? _GUID : _saveID;
}
