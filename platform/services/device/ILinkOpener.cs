namespace Tumbleblade.Platform.Services;

/// <summary>Shows a web page outside the game.</summary>
public interface ILinkOpener
{
    void Open(string link);
}
