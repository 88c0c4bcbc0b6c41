namespace Tumbleblade.Combat;

/// <summary>Something that menus show by name.</summary>
public interface ILabelProvider
{
    string GetLabel();
}
