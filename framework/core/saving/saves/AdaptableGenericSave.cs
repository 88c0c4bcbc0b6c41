/*
 * Copies values between a fixed list of data objects and the keyed entries of a save file.
 * Serialize gathers each object's value under its key, and Deserialize puts stored values back,
 * using an entry's default for a key that the file lacks. Both go through _runtimeData, whose
 * content they replace.
 */
namespace Morvane.Runtime.Saving;

/// <summary>A save set up wholly in content: it keeps the values of the data objects it lists.</summary>
public sealed class AdaptableGenericSave : AdaptableSave
{
    [Stored] private Entry<float>[] _floats = [];
    [Stored] private Entry<int>[] _ints = [];
    [Stored] private Entry<string>[] _strings = [];
    [Stored] private Entry<bool>[] _bools = [];

    /// <summary>
    /// Gives the closed Entry types one common face, so that a single loop can serve them.
    /// </summary>
    private interface IEntry
    {
        void Validate();

        void Write(RuntimeData data);

        void Read(RuntimeData data);
    }

    private IEntry[] Entries => [.. _floats, .. _ints, .. _strings, .. _bools];

    /// <summary>
    /// With no stored keys, each entry falls back to its default value.
    /// </summary>
    public override void LoadDefault() => Deserialize([]);

    public override Entry[] Serialize()
    {
        _runtimeData.Clear();
        foreach (var entry in Entries)
            entry.Write(_runtimeData);
        return _runtimeData.ToSave();
    }

    public override void Deserialize(Entry[] saveFileData)
    {
        File = saveFileData;
        _runtimeData.FromSave(saveFileData);
        foreach (var entry in Entries)
            entry.Read(_runtimeData);
    }

    protected override void OnValidate()
    {
        foreach (var entry in Entries)
            entry.Validate();
    }

    /// <summary>One saved data object. Its key defaults to the object's id.</summary>
    public sealed class Entry<T> : IEntry
    {
        [Stored] public SaveID key = new();
        [Stored] public T? defaultValue = typeof(T) == typeof(string) ? (T)(object)"" : default;
        [Stored(Short = true)] public DataObject<T> objectReference = null!;

        public void Validate() => SaveID.Validate(key, objectReference);

        void IEntry.Write(RuntimeData data) => data.Add(key, objectReference.Value);

        /// <summary>
        /// Unboxing is exact: an int stored under a float entry's key throws.
        /// </summary>
        void IEntry.Read(RuntimeData data) =>
            objectReference.Value = data.TryGetValue(key, out var stored) ? (T)stored! : defaultValue!;
    }
}
