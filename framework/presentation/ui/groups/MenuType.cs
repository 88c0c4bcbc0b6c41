namespace Morvane.Runtime.UI.Groups;

/// <summary>What opening a menu does to the others of its group.</summary>
public enum MenuType
{
    /// <summary>Closes nothing.</summary>
    Overlay,

    /// <summary>Closes the other main menus.</summary>
    Main,
}
