namespace Morvane.Runtime.EditorUtils;

/// <summary>Commands for an editor, which have no effect in the game.</summary>
public static class EditorUtils
{
    public static void ClearConsole()
    {
    }
}
