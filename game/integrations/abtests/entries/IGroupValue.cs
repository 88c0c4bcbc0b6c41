namespace Tumbleblade.Integrations;

/// <summary>One value of a preset, with the data object it goes to.</summary>
public interface IGroupValue
{
    object DataObject { get; }

    void UpdateValue();
}
