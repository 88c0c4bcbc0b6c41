/*
 * Keeps loosely typed values by key in _runtimeData, which Serialize and Deserialize turn into
 * file entries and back. The typed getters and setters pass through GetValue and SetValue, so the
 * type check and the handling of a mismatch sit in one place.
 */
namespace Morvane.Runtime.Saving;

/// <summary>
/// The global key-value store. A value must be read as exactly the type it was set with; one of another type, as a
/// damaged or edited file gives, reads as absent and is reported.
/// </summary>
public sealed class StaticContainer : AdaptableSave
{
    public override string ID => "STATIC_CONTAINER";

    public bool HasValue(string key) => _runtimeData.ContainsKey(key);

    public bool DeleteValue(string key) => _runtimeData.Remove(key);

    public T GetValue<T>(string key, T defaultValue)
    {
        if (!_runtimeData.TryGetValue(key, out var stored))
            return defaultValue;
        if (stored is T value)
            return value;
        // A stored null is valid for a reference or nullable type and comes back as null, not as
        // defaultValue; read as an int it counts as a mismatch.
        if (stored == null && default(T) == null)
            return default!;

        // With the entry gone, later reads return their default without a second report. After
        // SetInt(key, 5), GetFloat(key, 1f) removes the 5, reports an Int32 where a Single is
        // read, and returns 1.
        _runtimeData.Remove(key);
        var found = stored == null ? "nothing" : $"a {stored.GetType().Name}";
        SaveSystem.ReportDamagedValue(ID, $"{key} holds {found} where a {typeof(T).Name} is read.");
        return defaultValue;
    }

    public void SetValue<T>(string key, T value) => _runtimeData[key] = value;

    public float GetFloat(string key, float defaultValue) => GetValue(key, defaultValue);

    public void SetFloat(string key, float value) => SetValue(key, value);

    public int GetInt(string key, int defaultValue) => GetValue(key, defaultValue);

    public void SetInt(string key, int value) => SetValue(key, value);

    public bool GetBool(string key, bool defaultValue) => GetValue(key, defaultValue);

    public void SetBool(string key, bool value) => SetValue(key, value);

    public string GetString(string key, string defaultValue) => GetValue(key, defaultValue);

    public void SetString(string key, string value) => SetValue(key, value);

    public override void LoadDefault() => _runtimeData.Clear();

    public override Entry[] Serialize() => _runtimeData.ToSave();

    public override void Deserialize(Entry[] saveFileData) => _runtimeData.FromSave(saveFileData);
}
