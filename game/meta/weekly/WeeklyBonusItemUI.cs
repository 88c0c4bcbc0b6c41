/*
 * Holds what the calendar's cards share: the day label, three visual states and the flight of a
 * currency to the wallet. WeeklyBonusMenu calls Setup and then SetStatus on each card, and later
 * Claim on the current one. Subclasses supply the reward and the show, and end that show by
 * calling SetStatus with Claimed.
 */
using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>One day's card in the calendar.</summary>
public abstract class WeeklyBonusItemUI : Component
{
    private const float _switchStatusDuration = 0.3f;

    [Stored] protected Text _rewardText = null!;

    [Stored] private CanvasGroup _contentCanvasGroup = null!;
    [Stored] private float _notSelectedAlpha = 0.1f;
    [Stored] private float _selectedAlpha = 1;
    [Stored] private float _claimedAlpha = 0.4f;
    [Stored] private Vector3 _notSelectedScale = Vector3.One;
    [Stored] private Vector3 _selectedScale = new(1.1f);
    [Stored] private CanvasGroup _claimedPlaceholder = null!;
    [Stored] private SceneObject? _selectedMark;
    [Stored] private Text _dayText = null!;
    /// <summary>
    /// Starts as the empty handle, so that SetStatus can stop it before any tween was made.
    /// </summary>
    private TweenSequenceHandle _tween = TweenSequenceHandle.EMPTY;

    public enum Status
    {
        NotSelected,
        Selected,
        Claimed,
    }

    public abstract WeeklyBonusItem Reward { get; }

    public virtual void Setup(int day) => _dayText.Value = $"DAY {day}";

    /// <summary>Gives the reward at once, and then shows it.</summary>
    /// <returns>The seconds that the show takes.</returns>
    public abstract float Claim(float multiply);

    public float Claim() => Claim(1);

    public void SetStatus(Status status, bool isSmooth)
    {
        // Only a selected card is enlarged. A claimed one returns to the normal scale, dims its
        // content to 0.4 by default and brings its placeholder to full alpha.
        var (alpha, scale, tick) = status switch
        {
            Status.Selected => (_selectedAlpha, _selectedScale, 0f),
            Status.Claimed => (_claimedAlpha, _notSelectedScale, 1f),
            _ => (_notSelectedAlpha, _notSelectedScale, 0f),
        };
        // A tween still running would go on writing over the values set below.
        _tween.StopIfAlive();
        _selectedMark?.SetActive(status == Status.Selected);
        if (!isSmooth)
        {
            _claimedPlaceholder.Alpha = tick;
            _contentCanvasGroup.Alpha = alpha;
            Transform.LocalScale = scale;
            return;
        }

        // Run in parallel, the three changes end together after 0.3 seconds.
        _tween = TweenSequence.Create(SequenceMode.Parallel);
        _tween.Append(Tween.Create(_switchStatusDuration).AddModule(new ColorModule(_claimedPlaceholder, tick)));
        _tween.Append(Tween.Create(_switchStatusDuration).AddModule(new ColorModule(_contentCanvasGroup, alpha)));
        _tween.Append(Tween.Create(_switchStatusDuration).AddModule(new ScaleModule(Transform, scale)));
        _tween.Push();
    }

    /// <summary>
    /// The card must sit under a Canvas, whose transform is handed to the effect.
    /// </summary>
    protected void FlyToWallet(CurrencyContainer currency) =>
        currency.TryPlayAttractor(GetInParent<Canvas>()!.Transform, Transform.Position, ParticleTimeMode.Normal);
}
