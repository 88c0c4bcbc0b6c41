/*
 * Pays out a pickup when it is collected and animates it while it is enabled. Pickup grants the
 * currency, plays the effects, hides the object and finally tells _entity, which holds the
 * pickup's kind. OnEnable starts the tweens from the spawn position, and OnDisable stops them.
 */
using System.Diagnostics.CodeAnalysis;
using Morvane.Runtime.Audio;
using Morvane.Runtime.ObjectPooling;
using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Bobs and spins in a level until the player touches it.</summary>
public sealed class Pickupable : PickupEntity, IPickupable
{
    [Stored] private Optional<IntObject> _currency = new();
    [Stored] private int _amount;
    [Stored] private Optional<ParticlesPool> _pickupParticles = new();
    [Stored] private Optional<AudioEvent> _pickupAudio = new();
    [Stored] private Transform _particleEmitSpot = null!;
    [Stored] private MeshRenderer _mesh = null!;
    [Stored] private PickupEntity _entity = null!;
    [Stored] private float _upTweenDur = 1;
    [Stored] private EaseAggregator _upTweenType;
    [Stored] private float _upTweenHeight;

    /// <summary>Seconds for a quarter turn.</summary>
    [Stored] private float _rotationTweenDur = 1;

    private Vector3 _spawnPos;
    private TweenSequenceHandle _tweenHandle = TweenSequenceHandle.EMPTY;

    public Vector3 ParticleEmitSpot => _particleEmitSpot.Position;

    public MeshRenderer MeshFilter => _mesh;

    public void Pickup(PickuperModule pickuper)
    {
        if (_currency.enabled)
            _currency.value.Value += _amount;
        if (_pickupParticles.enabled)
            _pickupParticles.value.PlayAt(ParticleEmitSpot);
        _pickupAudio.IfEnabled(static audio => audio.Invoke());
        // Hidden before the entity is told, so OnPickup and the pickupEvent listeners run on an
        // inactive object. PickuperModule ignores inactive objects, so a second touch collects
        // nothing.
        SceneObject.SetActive(false);
        _entity.InvokePickup(pickuper);
    }

    public PickupEntity GetEntity() => _entity;

    public bool TryGetEntity<T>([NotNullWhen(true)] out T? entity) where T : PickupEntity => (entity = _entity as T) != null;

    /// <summary>
    /// Keeps an entity that is already assigned; otherwise takes the first other PickupEntity on
    /// the object. With none there it falls back to this component, whose OnPickup does nothing, so
    /// a plain pickup still raises pickupEvent.
    /// </summary>
    protected override void OnValidate() => _entity ??= Array.Find(GetAll<PickupEntity>(), entity => entity != this) ?? this;

    protected override void OnCreate() => _spawnPos = Transform.Position;

    protected override void OnEnable()
    {
        // The bob's end is fixed at _spawnPos plus the height, so an object stopped halfway up
        // must return to the bottom first, or its next bob would be shorter.
        Transform.Position = _spawnPos;
        var bob = Tween.Create(_upTweenDur)
            .AddModule(new PositionModule(Transform, _spawnPos + Vector3.Up * _upTweenHeight))
            .SetEase(_upTweenType)
            .SetLoopType(LoopType.PingPong);
        var spin = Tween.Create(_rotationTweenDur)
            .AddModule(new RotationModule(Transform, Vector3.Up, 90, Space.Self, useSlerp: false, relativeValues: true))
            .SetLoopType(LoopType.Repeat);
        _tweenHandle = TweenSequence.Create(SequenceMode.Parallel, bob, spin);
        _tweenHandle.Push(UpdateType.Update);
    }

    protected override void OnDisable() => _tweenHandle.StopIfAlive();
}
