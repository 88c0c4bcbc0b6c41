/*
 * Displays the content of the observer's coin bin and pays it out on a claim. The observer owns
 * the bin and its timer; this component keeps only the values it last drew, to skip needless
 * redrawing. Claim is reached from a plain button or from a reward ad button, which is also given
 * the observer's methods for stopping the timer and shifting it. A payout restarts the timer,
 * which empties the bin, and then refreshes the display.
 */
using System.Globalization;
using Morvane.Runtime.UI;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Empties the coin bin, plainly or multiplied for a video, and shows what that would pay.</summary>
public sealed class RoomsCollectCurrency : Component
{
    [Stored] private RoomsRewardObserver _rewardObserver = null!;
    [Stored] private Optional<float> _multiply = new();

    /// <summary>Shows the way to the next coin.</summary>
    [Stored] private Optional<ProgressBar> _progressBar = new();
    [Stored] private Optional<SceneObject> _maxPlaceholder = new();
    [Stored] private ButtonType _buttonType;
    [Stored] private Button? _claimButton;
    [Stored] private string _placement = "collect_coins_room";
    [Stored] private RewardAdButton? _adButton;
    /// <summary>The amount a claim would pay. A claim that names only its multiplier has none.</summary>
    [Stored] private Text? _counter;

    private float _lastCurrency;
    private int? _shownCurrency;

    public enum ButtonType
    {
        Button,
        RewardButton,
    }

    /// <summary>
    /// The content is cut to whole coins before multiplying, and the product is cut again: 3.9
    /// coins at a multiplier of 1.5 give 3 * 1.5 = 4.5, paid as 4.
    /// </summary>
    private int currency =>
        (int)(MathF.Floor(_rewardObserver.ClampedCollectedCurrencyPerMin) * (_multiply.enabled ? _multiply.value : 1));

    protected override void OnValidate()
    {
        if (_buttonType == ButtonType.Button ? _claimButton is null : _adButton is null)
            throw new InvalidOperationException("A plain claim needs 'claimButton', and a rewarded one 'adButton'.");
    }

    protected override void OnEnable()
    {
        // Makes any content clearly above 0 count as changed, so the display is redrawn on
        // enabling.
        _lastCurrency = 0;
        UpdateValue();
    }

    protected override void OnFirstFrame()
    {
        if (_buttonType == ButtonType.Button)
        {
            _claimButton!.OnClick.Add(Claim);
            return;
        }

        _adButton!.SetRewardAdCallback(
            _placement, Claim, _rewardObserver.ShiftValueByFinishTime, _rewardObserver.SetCurrentFinishTime);
    }

    protected override void OnFrame() => UpdateValue();

    private void UpdateValue()
    {
        var content = _rewardObserver.ClampedCollectedCurrencyPerMin;
        if (!SceneObject.ActiveInHierarchy || Maths.Approximately(content, _lastCurrency))
            return;

        _lastCurrency = content;
        if (_counter != null && _shownCurrency != currency)
        {
            _shownCurrency = currency;
            _counter.Value = _shownCurrency.Value.ToString(CultureInfo.InvariantCulture);
        }

        // The bar shows the fraction of the next coin: a content of 12.3 gives 0.3. A full bin
        // holds exactly its capacity, a whole number with remainder 0, so it needs the explicit 1.
        var isFull = _rewardObserver.FillProgress >= 1;
        if (_progressBar.enabled)
            _progressBar.value.UpdateValueNonInterpolate(isFull ? 1 : content % 1);
        if (_maxPlaceholder.enabled)
            _maxPlaceholder.value.SetActive(isFull);
    }

    private void Claim()
    {
        // Read before StartNextTimer, which empties the bin that this is computed from. Leaving on
        // 0 keeps the timer running, so a coin that is still partial goes on filling.
        var amount = currency;
        if (amount == 0)
            return;

        _rewardObserver.Currency.currency.Value += amount;
        _rewardObserver.StartNextTimer();
        _rewardObserver.Currency.TryPlayAttractor(Transform, Transform.Position, ParticleTimeMode.Normal);
        UpdateValue();
    }
}
