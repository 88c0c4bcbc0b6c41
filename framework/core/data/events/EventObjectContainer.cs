namespace Morvane.Runtime;

/// <summary>Groups event assets of any kind.</summary>
public sealed class EventObjectContainer : NestedAssetParent<EventObjectBase>;
