namespace Tumbleblade.Platform;

/// <summary>The points of start-up at which load-time entries run. Data assets are loaded before all of them.</summary>
public enum LoadPhase
{
    CodeLoaded,
    BeforeFirstScene,
    AfterFirstScene,
}
