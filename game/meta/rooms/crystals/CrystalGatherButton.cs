/*
 * Mirrors one generator's store on a canvas and turns a tap into a gather. Init hands over the
 * generator and connects the tap; until then a frame only turns the canvas to the camera.
 * Afterwards the bar follows the fractional count every frame, while the label, transparency and
 * tappability change only with the whole number.
 */
using Morvane.Runtime.UI;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Shows a generator's crystals over its room, and gathers them when tapped.</summary>
[Requires(typeof(Canvas))]
public sealed class CrystalGatherButton : Component
{
    private const float EmptyAlpha = 0.5f;

    [Stored] private ValueLabel _label = null!;
    [Stored] private ProgressBar _bar = null!;
    [Stored] private Button _button = null!;
    [Stored] private CanvasGroup _canvasGroup = null!;

    /// <summary>Its icons fly from here to the wallet.</summary>
    [Stored] private CurrencyContainer _currency = null!;

    private Camera? _camera;
    private CrystalsGenerator? _generator;
    /// <summary>
    /// Null before the first drawing, so that a count of 0 also differs from it and gets drawn.
    /// </summary>
    private int? _shownCount;

    public void Init(CrystalsGenerator generator)
    {
        _generator = generator;
        _button.OnClick.Add(OnClick);
    }

    public void SetActive(bool state) => SceneObject.SetActive(state);

    protected override void OnFirstFrame()
    {
        _camera = Camera.Main;
        Get<Canvas>()!.Camera = _camera;
    }

    protected override void OnFrame()
    {
        Transform.Face(_camera);
        if (_generator is null)
            return;

        _bar.UpdateValueNonInterpolate(_generator.Count / _generator.MaxCount);
        // The cast drops the fraction: a count of 0.9 shows as 0, half transparent and not
        // interactable.
        var count = (int)_generator.Count;
        if (count == _shownCount)
            return;

        _shownCount = count;
        _label.UpdateValue(count);
        _canvasGroup.Alpha = count >= 1 ? 1 : EmptyAlpha;
        _canvasGroup.Interactable = count >= 1;
    }

    private void OnClick()
    {
        _generator!.Gather();
        _currency.TryPlayAttractorFromWorld(Transform, ParticleTimeMode.Normal);
    }
}
