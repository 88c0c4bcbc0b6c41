using Tumbleblade.Platform.Rendering;

namespace Morvane.Runtime;

/// <summary>A shared picture.</summary>
public sealed class SpriteObject : DataObject<Sprite>;
