/*
 * Counts hits and ignores how much damage they carry. Each accepted hit pays, pushes the body and
 * sheds some pieces, and the one that reaches the target sheds all the rest and hides the visual.
 * OnCreate fixes the share of pieces for each hit while the list is still full, because Shed
 * empties it as the hits come in.
 */
using Tumbleblade.Meta;
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Pays for every hit and sheds the pieces nearest to it, until it bursts.</summary>
public sealed class Pinata : Component, IDamagable
{
    [Stored] private Team _team = null!;
    [Stored] private RigidBody _rigidbody = null!;
    [Stored] private float _invincibilityTime = 0.1f;
    [Stored] private int _targetHits = 5;
    [Stored] private SceneObject _visual = null!;
    [Stored] private ParticleEmitter _hitFx = null!;
    [Stored] private ParticleEmitter _destructedFx = null!;

    /// <summary>For each hit.</summary>
    [Stored] private int _rewardCount = 10;
    [Stored] private CurrencyContainer _currency = null!;
    [Stored] private DestructMeshParticleLauncher _destructLauncher = null!;

    /// <summary>Every mesh below the visual, unless listed.</summary>
    [Stored] private List<MeshRenderer> _destructPieces = [];
    private int _currentHits;
    private bool _invincible;
    private float _oneHitPiecesCount;

    public Team Team => _team;

    /// <inheritdoc cref="ExplosiveBarrel.Velocity"/>
    public float Velocity => float.MaxValue;

    public bool Dead { get; private set; }

    public bool TriggerSplashParticle => false;

    public bool TakeDamage(Damage damage, out DamageResult result)
    {
        result = DamageResult.Fail;
        if (_invincible || Dead)
            return false;

        _currentHits++;
        Dead = _currentHits >= _targetHits;
        _invincible = true;
        // Touches within this time are refused, so they neither count nor pay.
        DelayedCall.WaitForSeconds(_invincibilityTime, () => _invincible = false);

        _currency.AddWithCache(_rewardCount);
        _currency.TryPlayAttractorFromWorld(_rigidbody.Transform, ParticleTimeMode.Unscaled);

        // Twice the hit's knockback, pointing away from its point: 30 becomes 60. The same force
        // aims the pieces that come off.
        var force = damage.GetKnockbackForce(_rigidbody.Position) * 2;
        _rigidbody.AddForce(force);
        // With 13 pieces and 5 hits the share is 2.6, so the hits shed 2, 3, 2 and 3, and the last
        // takes the 3 that are left. A share below one still sheds one piece a hit until none
        // remain.
        Shed(Dead ? _destructPieces.Count : PiecesOfThisHit(), damage.point, force);
        _visual.SetActive(!Dead);
        (Dead ? _destructedFx : _hitFx).Play();
        result = new DamageResult(damage, Dead, this);
        return true;
    }

    protected override void OnValidate()
    {
        // At least 1, because OnCreate divides by it.
        _targetHits = Math.Max(_targetHits, 1);
        if (_destructPieces.Count == 0 && _visual.Exists())
            _destructPieces = [.. _visual.GetAllInChildren<MeshRenderer>(includeInactive: true)];
    }

    /// <summary>
    /// The cast keeps the fraction: 12 pieces over 5 hits give 2.4, where whole numbers would give
    /// 2.
    /// </summary>
    protected override void OnCreate() => _oneHitPiecesCount = (float)_destructPieces.Count / _targetHits;

    // Rounding down and to the nearest by turns spreads a fraction over the hits.
    private int PiecesOfThisHit() =>
        Math.Max(int.IsOddInteger(_currentHits) ? (int)_oneHitPiecesCount : Maths.RoundToInt(_oneHitPiecesCount), 1);

    private void Shed(int count, Vector3 point, Vector3 force)
    {
        var nearest = _destructPieces.OrderBy(piece => Vector3.Distance(piece.Transform.Position, point)).Take(count);
        // The list is fixed here before the loop takes pieces out of the collection that the query
        // reads.
        foreach (var piece in nearest.ToList())
        {
            // A piece that has left the list cannot be chosen again, and the count for the last
            // hit covers just what remains.
            _destructPieces.Remove(piece);
            _destructLauncher.Launch(piece.Transform, piece.Mesh, force);
            piece.SceneObject.SetActive(false);
        }
    }
}
