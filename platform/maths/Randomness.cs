namespace Tumbleblade.Platform;

/// <summary>The run's two seeded generators.</summary>
public static class Randomness
{
    /// <summary>For everything that can change how a run goes.</summary>
    public static RandomSource Game => GameHost.Current.GameRandom;

    /// <summary>For what is only seen or heard, so that a new effect changes no fight.</summary>
    public static RandomSource Cosmetic => GameHost.Current.CosmeticRandom;
}
