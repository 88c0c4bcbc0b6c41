/*
 * Raises an event with one reusable data object. The overloads that take a position fill in what
 * they lack from that data and end in the longest one, which overwrites five fields and leaves
 * others, such as the sprite, as they were.
 */
namespace Morvane.Runtime.Other.Popups;

/// <summary>Asks for a floating popup. What one call writes stays in the data for the next.</summary>
public sealed class PopupEvent : EventObject<PopupEventData>
{
    public PopupEventData data
    {
        get => _invokeData ??= new PopupEventData();
        set => _invokeData = value;
    }

    public override void Invoke() => Invoke(data);

    public void Invoke(Vector3 worldPosition) => Invoke(true, worldPosition, data.text, data.useRandomText, data.color);

    /// <summary>
    /// Switches random text off in the stored data too, so a later call with only a position
    /// repeats this text.
    /// </summary>
    public void Invoke(Vector3 worldPosition, string text) => Invoke(true, worldPosition, text, false, data.color);

    public void Invoke(bool usesWorldPos, Vector3 position, string? text, bool usesRandomText, Color color)
    {
        data.worldPos = position;
        data.usesWorldPos = usesWorldPos;
        data.text = text;
        data.color = color;
        data.useRandomText = usesRandomText;
        Invoke();
    }
}
