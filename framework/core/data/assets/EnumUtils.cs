namespace Morvane.Runtime;

/// <summary>Lists the values of enumerations.</summary>
public static class EnumUtils
{
    public static T[] GetAllEnumValues<T>() where T : struct, Enum => Enum.GetValues<T>();
}
