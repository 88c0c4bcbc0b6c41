using System.Diagnostics.CodeAnalysis;

namespace Tumbleblade.Integrations;

/// <summary>A remote key whose text names a preset of several values. Any other text stands for the defaults.</summary>
public sealed class GroupEntry : IRegularEntry
{
    [Stored] public string groupKey = null!;
    [Stored] public bool isSendToFly;
    [Stored] private IGroupValue[] _defaultValues = [];
    [Stored] private ABGroup[] _groups = [];

    public string Key => groupKey;

    public bool IsSendToFlyAnalytics => isSendToFly;

    public IEnumerable<string> GroupsKeys => _groups.Select(group => group.key);

    public void LoadDefault() => Array.ForEach(_defaultValues, value => value.UpdateValue());

    public bool TryLoad(string value, [NotNullWhen(true)] out object? result)
    {
        if (Array.Find(_groups, group => group.key == value) is { } named)
            named.LoadValues(_defaultValues);
        else
            LoadDefault();
        result = value;
        return true;
    }

    /// <summary>One preset.</summary>
    public sealed class ABGroup
    {
        [Stored] public string key = null!;
        [Stored] private IGroupValue[] _entries = [];

        /// <summary>Writes the preset's values, and the defaults of the data objects that it leaves out.</summary>
        public void LoadValues(IEnumerable<IGroupValue> defaults)
        {
            foreach (var value in _entries.UnionBy(defaults, value => value.DataObject))
                value.UpdateValue();
        }

        public void UpdateValues() => Array.ForEach(_entries, value => value.UpdateValue());
    }
}
