namespace Tumbleblade.Platform.Particles;

/// <summary>Whether particles travel with their emitter or are left behind by it.</summary>
public enum ParticleSpace
{
    Local,
    World,
}
