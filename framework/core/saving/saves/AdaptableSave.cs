using System.Reflection;

namespace Morvane.Runtime.Saving;

/// <summary>A save stored as keys and values, so that old files stay readable as the game grows.</summary>
public abstract class AdaptableSave : Saveable<AdaptableSave.Entry[]>
{
    public const BindingFlags BINDING_FLAGS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    protected readonly RuntimeData _runtimeData = [];

    public abstract override Entry[] Serialize();

    public abstract override void Deserialize(Entry[] saveFileData);

    protected static bool IsValueDefault<T>(T value) => EqualityComparer<T>.Default.Equals(value, default);

    /// <summary>One key and its value in a file.</summary>
    [Serializable]
    [SaveRecord]
    public struct Entry(string key, object? value)
    {
        public string key = key;
        public object? value = value;
    }

    /// <summary>A save's keys and values between its file and the game's state.</summary>
    public sealed class RuntimeData : Dictionary<string, object?>
    {
        public Entry[] ToSave() => [.. this.Select(pair => new Entry(pair.Key, pair.Value))];

        /// <summary>Replaces the content. A repeated or missing key throws and leaves the content as it was.</summary>
        public void FromSave(IEnumerable<Entry> saveData)
        {
            var pairs = saveData.ToDictionary(entry => entry.key, entry => entry.value);
            Clear();
            foreach (var (key, value) in pairs)
                Add(key, value);
        }
    }
}
