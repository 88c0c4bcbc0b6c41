/*
 * Spends a fixed amount of currency per tap on the node it floats over, and shows that node's
 * progress, its lock and whether a tap can be paid for. A room takes the button from its pool and
 * calls SetOwner, which places and redraws it. While enabled it also listens to the currency, so a
 * new balance refreshes its state.
 */
using Morvane.Runtime.ObjectPooling;
using Morvane.Runtime.UI;
using Tumbleblade.Combat;
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.Services;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Floats over a room or a piece, and spends hammers on it tap by tap.</summary>
public sealed class HammerButton : PoolItem<HammerButton>
{
    [Stored] private CanvasGroup _canvasGroup = null!;
    [Stored] private ProgressBar _progressBar = null!;
    [Stored] private Text _progressText = null!;
    [Stored] private IntObject _currency = null!;
    [Stored] private UITweener _tweener = null!;
    [Stored] private ParticleEmitter _particles = null!;
    [Stored] private int _addAmount = 1;
    [Stored] private CanvasGroup _buttonCanvasGroup = null!;
    [Stored] private ImageState[] _imageStates = [];
    [Stored] private float _disabledAlpha = 0.5f;
    [Stored] private SceneObject _label = null!;
    [Stored] private SceneObject _button = null!;
    [Stored] private Image _lockImage = null!;

    private Camera? _camera;
    private IOpenableContent? _owner;

    public void SetOwner(IOpenableContent openable)
    {
        Transform.Position = openable.Position;
        // Must be set before the two updates below, which read the count and the lock from it.
        _owner = openable;
        UpdateProgres(openable.ProgressNormalized, true);
        UpdateState(_currency.Value);
    }

    /// <summary>
    /// Relies on UpdateState, which makes the canvas group interactable only with an owner and a
    /// balance of at least _addAmount.
    /// </summary>
    public void OnClick()
    {
        _currency.Value -= _addAmount;
        _tweener.Cancel();
        _tweener.ResetScale();
        _tweener.Scale();
        _particles.Play();
        VibrationManager.Haptic(HapticType.LightImpact);

        // An opening hands this button back to its pool, and perhaps on to another piece.
        if (!_owner!.AddToOpenProgress(_addAmount))
            UpdateProgres(_owner.ProgressNormalized, false);
    }

    protected override void OnEnable()
    {
        _currency.BindEvent(UpdateState);
        // The balance may have changed while the button was disabled and unbound.
        UpdateState(_currency.Value);
    }

    protected override void OnDisable() => _currency.UnbindEvent(UpdateState);

    protected override void OnFirstFrame() => _camera = Camera.Main;

    protected override void OnFrame() => Transform.Face(_camera);

    private void UpdateProgres(float norm, bool immediate)
    {
        // A new owner sets the bar directly, so it does not slide over from the last owner's
        // value; taps go through the other call.
        if (immediate)
            _progressBar.UpdateValueNonInterpolate(norm);
        else
            _progressBar.UpdateValue(norm);
        _progressText.Value = $"{_owner!.CurrentProgress}/{_owner.ProgressGoal}";
    }

    private void UpdateState(int _)
    {
        // The owner is null until the first SetOwner, and the button can be enabled before that.
        var affordable = _owner != null && _currency.Value >= _addAmount;
        _canvasGroup.Interactable = affordable;
        _buttonCanvasGroup.Alpha = affordable ? 1 : _disabledAlpha;
        foreach (var state in _imageStates)
            state.renderer.Sprite = affordable ? state.enabled : state.disabled;

        // A change of the lock gets here through Room.Lock, which hands out the buttons again and
        // so calls SetOwner.
        var locked = _owner is { IsLocked: true };
        _button.SetActive(!locked);
        _label.SetActive(!locked);
        _lockImage.SceneObject.SetActive(locked);
    }

    /// <summary>An image, and its pictures with and without enough hammers.</summary>
    public struct ImageState
    {
        [Stored] public Image renderer;
        [Stored] public Sprite enabled;
        [Stored] public Sprite disabled;
    }
}
