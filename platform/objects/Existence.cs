using System.Diagnostics.CodeAnalysis;

namespace Tumbleblade.Platform;

/// <summary>The one existence test: a destroyed object counts as missing.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this object? value) =>
        value is not (null or PlatformObject { IsDestroyed: true });
}
