/*
 * Ties one remote key to one data object, with ABTestsManager.TryParse turning the text into T.
 * The closed subclasses at the end give each supported type a concrete entry.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tumbleblade.Integrations;

/// <summary>A remote key whose text is parsed into one data object.</summary>
public abstract class RegularEntry<T> : IRegularEntry
    where T : notnull
{
    [Stored] public string key = null!;

    /// <summary>Without one, the data object's own value is the default.</summary>
    [Stored] public Optional<T> defaultValue = new();
    [Stored] public DataObject<T> dataObject = null!;
    [Stored] public bool isSendToFly;

    public string Key => key;

    public bool IsSendToFlyAnalytics => isSendToFly;

    public void LoadDefault() => defaultValue.IfEnabled(value => dataObject.Value = value);

    public bool TryLoad(string value, [NotNullWhen(true)] out object? result)
    {
        result = null;
        // Text that does not parse leaves the data object at its present value, not at the
        // default, and nothing is reported.
        if (!ABTestsManager.TryParse<T>(value, out var parsed))
            return false;

        // The parsed value, not the raw text, is what goes on to analytics.
        result = dataObject.Value = parsed;
        return true;
    }
}

public sealed class IntEntry : RegularEntry<int>;

public sealed class FloatEntry : RegularEntry<float>;

public sealed class BoolEntry : RegularEntry<bool>;

public sealed class StringEntry : RegularEntry<string>;
