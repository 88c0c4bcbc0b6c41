using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>A badge that shows or hides itself as a number changes.</summary>
public abstract class BadgeCounter : Component
{
    [Stored] protected IntObject _currency = null!;

    [Stored] private Graphic _image = null!;

    /// <returns>Whether the badge shows for this value.</returns>
    protected abstract bool OnCurrencyChanged(int value);

    protected override void OnEnable()
    {
        _currency.BindEvent(UpdateState);
        UpdateState(_currency.Value);
    }

    protected override void OnDisable() => _currency.UnbindEvent(UpdateState);

    protected void UpdateState(int value) => _image.SceneObject.SetActive(OnCurrencyChanged(value));
}
