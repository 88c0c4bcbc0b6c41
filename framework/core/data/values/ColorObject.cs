namespace Morvane.Runtime;

/// <summary>A shared colour.</summary>
public sealed class ColorObject : DataObject<Color>;
