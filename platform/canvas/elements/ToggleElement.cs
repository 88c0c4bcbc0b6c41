namespace Tumbleblade.Platform.UI;

/// <summary>A button that each click turns over. While on, it has the class "checked".</summary>
public sealed class ToggleElement : ButtonElement
{
    private const string Checked = "checked";

    public ToggleElement(string text) : base(text) => Clicked += () => Value = !Value;

    public event Action<bool>? ValueChanged;

    public bool Value
    {
        get => HasClass(Checked);
        set
        {
            if (value == Value)
                return;

            SetValueWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetValueWithoutNotify(bool value) => SetClass(Checked, value);
}
