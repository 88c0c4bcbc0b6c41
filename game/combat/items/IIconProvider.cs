using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Something that menus show as a picture.</summary>
public interface IIconProvider
{
    Sprite GetIcon();
}
