using Tumbleblade.Platform.Physics;

namespace Morvane.Runtime.Other;

/// <summary>How an editor shades colliders. Nothing of it runs in the game.</summary>
public sealed class ColliderFiller : Component
{
    public enum DrawType
    {
        DontDraw,
        Always,
        OnlyWhenSelected,
    }

    [Stored] public Collider[] colliders = [];
    [Stored] public VariableRef<Color> color = new(new Color(0, 1, 0, 1));
    [Stored] public DrawType drawType = DrawType.OnlyWhenSelected;
}
