namespace Tumbleblade.Playtest;

/// <summary>Decides, at each glance, which way the thumb drags.</summary>
internal interface IAim
{
    /// <summary>The seconds between two glances.</summary>
    float GlanceSeconds { get; }

    /// <summary>A unit direction, or zero to leave the stick at rest.</summary>
    Vector2 Decide();
}
