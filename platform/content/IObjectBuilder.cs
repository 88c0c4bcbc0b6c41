namespace Tumbleblade.Platform;

/// <summary>
/// A component that makes objects and components while content loads, so that content can refer to them, override
/// them and put children under them. Its own fields are set first and can therefore only name assets and templates.
/// </summary>
public interface IObjectBuilder
{
    /// <summary>Runs on the inert object before its children are added. Copies do not run it again.</summary>
    void Build();
}
