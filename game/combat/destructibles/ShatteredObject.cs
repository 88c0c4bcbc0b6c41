/*
 * Damage and contact both end in TryShatter, which breaks the object once if its type allows that
 * cause. It freezes the main body, hides the intact model, and passes the shards to Scatter and
 * from there to Fade. OnCreate prepares for this by holding the shards back and caching the
 * property setters that the fade writes to. VoxelCube overrides PlayParticle to dress the effect
 * in its own material and shape.
 */
using Morvane.Runtime.Audio;
using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Tweening;

namespace Tumbleblade.Combat;

/// <summary>Swaps its intact model for loose shards when it is struck or bumped, and fades them away.</summary>
public class ShatteredObject : Component, IDamagable, IContactListener
{
    [Stored] protected SceneObject _staticModel = null!;
    private readonly List<PropertyBlockSetter> _cachedPropertySetters = [];
    [Stored] private ShatterType _type = ShatterType.Collision;
    [Stored] private RigidBody _mainRigidbody = null!;
    [Stored] private Ragdoll? _shards;
    /// <summary>
    /// When set, the shards' object is not switched on or off here; only the ragdoll is.
    /// </summary>
    [Stored] private bool _dontDisableShards;
    [Stored] private float _breakForce = 50;

    /// <summary>The seconds over which the shards fade; without it they stay.</summary>
    [Stored] private Optional<float> _lifetime = new(5);
    [Stored] private Curve _fadeCurve = Curve.Linear(0, 0, 1, 1);
    [Stored] private Optional<ParticlesPool> _destroyParticle = new();
    [Stored] private Optional<Team> _team = new();
    [Stored] private Optional<AudioEvent> _audio = new();
    [Stored] private Optional<LayerMask> _shatteredLayer = new();

    /// <summary>
    /// Each cause has its own bit, so a type of 3 breaks by either and None by neither.
    /// </summary>
    [Flags]
    public enum ShatterType
    {
        None = 0,
        Damage = 1,
        Collision = 2,
    }

    /// <summary>Without a team it is nobody's ally.</summary>
    public Team? Team => _team.enabled ? _team.value : null;

    /// <inheritdoc cref="ExplosiveBarrel.Velocity"/>
    public float Velocity => float.PositiveInfinity;

    public bool Dead { get; private set; }

    public bool TriggerSplashParticle => false;

    public bool TakeDamage(Damage damage, out DamageResult result)
    {
        // The knockback stands where a contact has its speed. A hit without any still breaks the
        // object but gives the shards no push.
        var breaks = TryShatter(ShatterType.Damage, damage.knockback, damage.point);
        result = breaks ? new DamageResult(damage, true, null) : DamageResult.Fail;
        return breaks;
    }

    /// <summary>
    /// The speed is no threshold: it only scales the push, so even a slow contact breaks an object
    /// of this type.
    /// </summary>
    public void OnContactEnter(Contact contact) =>
        TryShatter(ShatterType.Collision, contact.RelativeVelocity.Length(), contact.Point);

    protected virtual void PlayParticle(ParticleEmitter particle) => particle.Transform.Position = Transform.Position;

    protected override void OnCreate()
    {
        _staticModel.SetActive(true);
        if (!_shards.Exists())
            return;

        SetShardsLoose(_shards, false);
        // Only shards whose collider has a setter are cached; the others do not fade, though they
        // are switched off at the end like the rest.
        _shards.ForEachCollider(collider =>
        {
            if (collider.TryGet(out PropertyBlockSetter? setter))
                _cachedPropertySetters.Add(setter);
        });
    }

    private bool TryShatter(ShatterType cause, float velocity, Vector3 hitPoint)
    {
        // A type of Collision is 2 and shares no bit with Damage, which is 1, so a hit is refused
        // and the object stays whole.
        if (Dead || (_type & cause) == 0)
            return false;

        Dead = true;
        // Holds the main body in place, so that it does not go on falling or moving once its model
        // is hidden.
        _mainRigidbody.IsKinematic = true;
        _mainRigidbody.UseGravity = false;
        _staticModel.SetActive(false);
        _audio.IfEnabled(static audio => audio.Invoke());
        if (_destroyParticle.enabled)
            PlayParticle(_destroyParticle.value.Get().ParticleSystem);
        // Shards are optional; without them the model simply disappears.
        if (_shards.Exists())
            Scatter(_shards, velocity, hitPoint);
        return true;
    }

    private void SetShardsLoose(Ragdoll shards, bool loose)
    {
        if (!_dontDisableShards)
            shards.SceneObject.SetActive(loose);
        shards.SetActive(loose, affectColliders: true);
    }

    private void Scatter(Ragdoll shards, float velocity, Vector3 hitPoint)
    {
        // The shards are let loose before the loop below adds forces to their bodies.
        SetShardsLoose(shards, true);
        shards.ForEachRigidbody(body =>
        {
            if (_shatteredLayer.enabled)
                body.SceneObject.Layer = _shatteredLayer.value.GetSingleLayer();
            // The push grows with the distance from the hit: a shard 0.5 units away, at a speed of
            // 4 and a break force of 50, gets 0.5 * 200 = 100.
            body.AddForce((body.Transform.Position - hitPoint) * (velocity * _breakForce));
        });
        if (_lifetime.enabled)
            Fade(shards);
    }

    private void Fade(Ragdoll shards)
    {
        // The first shard's colour serves for all of them. The fallback never shows, because it is
        // used only when there is no setter to receive it.
        var color = _cachedPropertySetters.Count > 0 ? _cachedPropertySetters[0].GetColor(0) : new Color(1, 0, 1, 1);
        // Progress runs from 0 to 1 over the lifetime, and the bodies are switched off only when
        // it has finished.
        Motions.Value(SceneObject, 0, 1, _lifetime.value, SetAlpha)
            .OnComplete(() => shards.ForEachRigidbody(static body => body.SceneObject.SetActive(false)));

        void SetAlpha(float progress)
        {
            foreach (var setter in _cachedPropertySetters)
                setter.SetColor(color with { A = _fadeCurve.Evaluate(progress) });
        }
    }
}
