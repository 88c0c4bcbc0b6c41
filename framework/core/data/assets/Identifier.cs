namespace Morvane.Runtime;

/// <summary>An asset whose only meaning is its identity, for use as a key or a tag.</summary>
public class Identifier : NestedAsset;
