/*
 * Places the weapon on the first stair, counts its taps and sends it onward when enough have come.
 * The weapon stays locked through the delay and the move, and the move's completion unlocks it.
 */
using Tumbleblade.Platform.Tweening;

namespace Tumbleblade.Combat;

/// <summary>Moves a giant weapon one stair on after every few taps.</summary>
public sealed class StairsController : Component
{
    [Stored] private HitBigWeapon _bigWeapon = null!;
    [Stored] private Stair[] _stairsSequence = [];
    [Stored] private int _stairTapCount = 1;
    [Stored] private float _hammerMovementTime = 1;
    [Stored] private float _delayBeforeMove = 0.3f;

    private int _currentStair;
    private int _currentTapCount;

    /// <summary>
    /// With three stairs this turns true at index 2, after which taps still swing the weapon but
    /// are no longer counted.
    /// </summary>
    public bool IsLastStair => _currentStair >= _stairsSequence.Length - 1;

    protected override void OnValidate()
    {
        if (_stairsSequence.Length == 0)
            _stairsSequence = [.. GetAllInChildren<Stair>(includeInactive: true)];
    }

    protected override void OnFirstFrame()
    {
        _bigWeapon.onTap += OnTapWeapon;
        _bigWeapon.MoveTo(_stairsSequence[0].WeaponPosition);
    }

    private void OnTapWeapon()
    {
        if (IsLastStair || ++_currentTapCount < _stairTapCount)
            return;
        // Locked before the delay starts, so that taps during the wait cannot schedule a second
        // move.
        _bigWeapon.SetLock(true);
        _currentTapCount = 0;
        Motions.Delay(SceneObject, _delayBeforeMove, MoveToNext);
    }

    private void MoveToNext()
    {
        if (IsLastStair)
            return;
        var stair = _stairsSequence[++_currentStair];
        _bigWeapon.MoveTo(stair.WeaponPosition, _hammerMovementTime, () => _bigWeapon.SetLock(false));
    }
}
