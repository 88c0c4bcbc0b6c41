namespace Morvane.Runtime;

/// <summary>Groups identifiers.</summary>
public sealed class IdentifiersContainer : NestedAssetParent<Identifier>;
