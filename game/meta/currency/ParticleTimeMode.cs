namespace Tumbleblade.Meta;

/// <summary>Whether a flying effect goes on while the game is paused or slowed.</summary>
public enum ParticleTimeMode
{
    Unscaled,
    Normal,
}
