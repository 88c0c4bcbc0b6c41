using System.Diagnostics.CodeAnalysis;

namespace Tumbleblade.Integrations;

/// <summary>One remote key and what its text does.</summary>
public interface IRegularEntry
{
    string Key { get; }

    bool IsSendToFlyAnalytics { get; }

    void LoadDefault();

    bool TryLoad(string value, [NotNullWhen(true)] out object? result);
}
