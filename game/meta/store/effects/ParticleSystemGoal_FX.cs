/*
 * Steers live particles towards the counter whose currency matches, found once on the first frame;
 * without such a counter nothing is moved. Each late frame reads the particles into a reused
 * buffer, shifts them, ends those that have arrived and writes the buffer back.
 */
using Tumbleblade.Platform.Particles;

namespace Game.AmbrelStore;

/// <summary>Pulls a reward's particles into the counter of their currency, which jumps as each one arrives.</summary>
public sealed class ParticleSystemGoal_FX : Component
{
    private const float ArrivalDistanceSquared = 0.1f;
    private const float PulseScale = 1.7f;
    private const float SettleRate = 20;

    [Stored] private IntObject _targetCurrency = null!;
    [Stored] private ParticleEmitter particleSystem1 = null!;
    private readonly Particle[] array1 = new Particle[50];
    private Transform? target;
    private Vector3 targetScale;

    protected override void OnFirstFrame()
    {
        target = Scenes.FindAll<CurrencyCounterIdentifier>()
            .FirstOrDefault(counter => counter.Currency == _targetCurrency)?.Transform;
        targetScale = target?.LocalScale ?? Vector3.One;
    }

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;

        // Positions can be compared and blended only in one space, so the counter's is converted
        // to the particles'.
        var goal = particleSystem1.ToSimulationSpace(target.Position);
        var particles = array1.AsSpan(0, particleSystem1.Read(array1));
        foreach (ref var particle in particles)
        {
            var age = 1 - particle.RemainingLife / particle.StartLife;
            // The cube keeps the pull weak at first: at half its life a particle covers 0.125 of
            // the remaining way in a frame, at the end all of it.
            particle.Position = Vector3.Lerp(particle.Position, goal, Math.Clamp(age * age * age, 0, 1));
            if (Vector3.DistanceSquared(particle.Position, goal) >= ArrivalDistanceSquared)
                continue;

            particle.RemainingLife = 0;
            // Computed from the resting scale, so several arrivals in one frame don't multiply.
            target.LocalScale = targetScale * PulseScale;
        }

        particleSystem1.Write(particles);
        target.LocalScale = Vector3.Lerp(target.LocalScale, targetScale, Math.Min(Time.Delta * SettleRate, 1));
    }

    protected override void OnDisable()
    {
        if (target.Exists())
            target.LocalScale = Vector3.One;
    }
}
