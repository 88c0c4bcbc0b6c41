namespace AmbrelSDK;

/// <summary>Colours in the form that log lines take them.</summary>
public static class LogColor
{
    public static string EngineColorToHex(Color color) => $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
