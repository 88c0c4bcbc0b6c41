using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Meta;

/// <summary>One currency: its icons, the player's amount, its unconfirmed part, and its flying effect.</summary>
public sealed class CurrencyContainer : DataAsset
{
    [Stored] public Sprite icon = null!;
    [Stored] public Sprite packIcon = null!;
    [Stored] public Sprite rewardIcon = null!;
    [Stored] public IntObject currency = null!;

    /// <summary>What the current level has added to <see cref="currency"/>; only a win keeps it.</summary>
    [Stored] public IntObject currencyCashe = null!;
    [Stored] public Optional<PoolableParticleImagePool> attractorPoolFX = new();

    public void AddWithCache(int value)
    {
        currency.Value += value;

        // What is gained in the last moments of a won level comes after the confirmation.
        if (!Combat.GameStateObserver.levelCleared)
            currencyCashe.Value += value;
    }

    /// <summary>Takes back the unconfirmed gain.</summary>
    public void ApplyCache()
    {
        currency.Value -= currencyCashe.Value;
        ClearCache();
    }

    /// <summary>Confirms the gain.</summary>
    public void ClearCache() => currencyCashe.Value = 0;

    public PoolableParticleImage? TryPlayAttractor(Transform parent, Vector3 position, ParticleTimeMode timeMode) =>
        TryPlayAttractor(parent, position, Vector3.One, timeMode);

    /// <summary>Flies icons from a place on the canvas to the currency's counter.</summary>
    public PoolableParticleImage? TryPlayAttractor(
        Transform parent, Vector3 position, Vector3 scale, ParticleTimeMode timeMode)
    {
        if (!attractorPoolFX.enabled)
            return null;

        var effect = attractorPoolFX.value.Get(parent);
        effect.Transform.Position = position;
        effect.Transform.LocalScale = scale;
        effect.Particle.RealTime = timeMode == ParticleTimeMode.Unscaled;
        return effect;
    }

    /// <summary>The same, from wherever an object of the level appears on screen.</summary>
    public PoolableParticleImage? TryPlayAttractorFromWorld(Transform linkRef, ParticleTimeMode timeMode)
    {
        if (!attractorPoolFX.enabled || !UiWorldLinkerHelper.instance.Exists())
            return null;

        var linker = UiWorldLinkerHelper.instance.CreateLinker(linkRef);
        var effect = TryPlayAttractor(linker.Transform, linker.Transform.Position, timeMode)!;
        effect.SetPositionLinker(linker);
        return effect;
    }
}
