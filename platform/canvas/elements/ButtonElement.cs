namespace Tumbleblade.Platform.UI;

/// <summary>Words that can be clicked.</summary>
public class ButtonElement(string text, Action? onClick = null) : LabelElement(text)
{
    public event Action? Clicked = onClick;

    public void Click() => Clicked?.Invoke();
}
