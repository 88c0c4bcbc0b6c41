using Morvane.Runtime.ObjectPooling;

namespace Tumbleblade.Meta;

/// <summary>A pointing finger. Its look and its motion are in its template.</summary>
public sealed class WorldTutorialFinger : PoolItem<WorldTutorialFinger>;
