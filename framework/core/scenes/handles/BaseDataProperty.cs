/*
 * Reads a scene's picture and title through variable references; Name hides the inherited one,
 * which base-typed callers still get.
 */
using Tumbleblade.Platform.Rendering;

namespace Morvane.Runtime.SceneManagement;

/// <summary>A scene's picture and display name.</summary>
public class BaseDataProperty : SceneHandleProperty
{
    [Stored] public VariableRef<Sprite> _icon;
    [Stored] public VariableRef<string> _name;

    public Sprite Icon => _icon.Value;

    public new string Name => _name.Value;
}
