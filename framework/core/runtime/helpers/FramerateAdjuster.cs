namespace Morvane.Runtime.Other;

/// <summary>Sets the frame rate that the game aims for.</summary>
public sealed class FramerateAdjuster : Component
{
    [Stored(Short = true)] public int targetFramerate = 60;

    protected override void OnCreate() => GameHost.Current.TargetFrameRate = targetFramerate;
}
