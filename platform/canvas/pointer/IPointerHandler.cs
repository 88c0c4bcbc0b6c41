namespace Tumbleblade.Platform.UI;

/// <summary>
/// A component that the pointer can reach through its object's rectangle, or through anything hit below that object.
/// </summary>
public interface IPointerHandler;
