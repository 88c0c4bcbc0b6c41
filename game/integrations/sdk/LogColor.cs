namespace AmbrelSDK;

/// <summary>Colours in the form that log lines take them.</summary>
public static class LogColor
{
    public static string EngineColorToHex(Color color) => $"#{color.ToHex()[..6]}";
}
