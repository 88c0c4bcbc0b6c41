namespace Tumbleblade.Combat;

/// <summary>An asset that stands for an object to be copied into a scene.</summary>
public interface ITemplateProvider
{
    PlatformObject GetTemplate();
}
