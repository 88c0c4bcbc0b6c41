namespace Morvane.Extensions;

/// <summary>Draws of numbers and flags from a caller's generator.</summary>
public static class RandomExt
{
    public static float NextFloat(this RandomSource random, float min, float max) => random.Range(min, max);

    public static bool NextBool(this RandomSource random) => random.Range(0, 2) == 1;
}
