using System.Globalization;
using Tumbleblade.Platform.Tweening;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Swings the needle of the multiplier wheel and reads the zone under it.</summary>
public sealed class WinMultiplierTweener : Component
{
    public Func<int> levelMoney = static () => 0;

    [Stored] private CanvasRect _rotator = null!;

    /// <summary>The first and last angle of a swing, in degrees anticlockwise from straight up.</summary>
    [Stored] private Vector2 _rotationRange;
    [Stored] private Zone[] _zones = [];
    [Stored] private EaseKind _tweenType;
    [Stored] private float _tweenDur = 1;
    [Stored] private Text _multText = null!;
    [Stored] private CallbackList _onAmountChanged = new();

    private int? _shownAmount;

    public int currentMultiplier { get; private set; } = 1;

    public void BeginTween()
    {
        StopTween();
        currentMultiplier = 1;
        PlaceNeedle(1);
        var end = _rotator.LocalEulerAngles;
        PlaceNeedle(0);
        Motions.Rotate(_rotator, end, _tweenDur).SetEase(_tweenType).SetPingPong().OnUpdate(ReadZone);
    }

    public void StopTween() => Motions.Cancel(_rotator.SceneObject);

    protected override void OnDisable() => StopTween();

    private void PlaceNeedle(float progress) =>
        _rotator.LocalRotation = Quaternion.Euler(0, 0, Maths.Lerp(_rotationRange.X, _rotationRange.Y, progress));

    private void ReadZone()
    {
        var needle = _rotator.EulerAngles.Z;
        foreach (var zone in _zones)
        {
            if (Math.Abs(Maths.DeltaAngle(needle, zone.angle + zone.range / 2)) >= zone.range / 2)
                continue;

            currentMultiplier = zone.mult;
            ShowAmount(zone.mult * levelMoney());
            return;
        }

        currentMultiplier = 1;
    }

    private void ShowAmount(int amount)
    {
        if (amount == _shownAmount)
            return;

        _shownAmount = amount;
        _multText.Value = amount.ToString(CultureInfo.InvariantCulture);
        _onAmountChanged.Invoke();
    }

    /// <summary>A sector of the wheel, which starts at <see cref="angle"/> and runs anticlockwise.</summary>
    public struct Zone
    {
        [Stored] public float angle;
        [Stored] public float range;

        /// <summary>A whole number, so that the amount shown is the amount paid.</summary>
        [Stored] public int mult;
    }
}
