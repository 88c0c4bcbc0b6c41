/*
 * Supplies the capacities that CreateEngines hands to each engine's Init when it builds the
 * engines, so a value changed after that does not reach an engine that already exists.
 */
namespace Morvane.Tweening.Runtime;

/// <summary>How many tweens each engine can hold.</summary>
public sealed class TweeningProjectSettings : ProjectSettingsAsset<TweeningProjectSettings>
{
    [Stored] public int UpdateCapacity { get; private set; } = 500;
    [Stored] public int FixedCapacity { get; private set; } = 500;
    [Stored] public int LateCapacity { get; private set; } = 200;

    /// <summary>Counts segments, not tweens.</summary>
    [Stored] public int SegmentedCapacity { get; private set; } = 100;

    [Stored] public int SegmentSize { get; private set; } = 50;

    /// <summary>
    /// Without a stored asset a new instance supplies the initial values above, so engine creation
    /// does not depend on one.
    /// </summary>
    internal static TweeningProjectSettings Current => Get() ?? new TweeningProjectSettings();
}
