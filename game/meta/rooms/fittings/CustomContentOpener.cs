namespace Tumbleblade.Meta;

/// <summary>Shows the opening of a piece that is in its room from the start.</summary>
public abstract class CustomContentOpener : Component
{
    public abstract void Open(bool immediate);
}
