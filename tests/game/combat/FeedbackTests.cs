/*
 * Checks slow motion, the reading of an Android API level and the vibration switch. SlowMotion
 * drives the global Time.Scale, so the tests start effects, run the host and read that scale.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Tests;

public sealed class FeedbackTests
{
    /// <summary>
    /// Rises in a straight line from 0 to 1, so the time scale equals the fraction of the effect
    /// that has passed.
    /// </summary>
    private static readonly Curve Dip = Curve.Linear(0, 0, 1, 1);

    [Fact]
    public void ANewEffectReplacesTheOldAndRunsInRealTime()
    {
        using var host = new TestHost();
        SlowMotion.Begin(Dip, 0.5f);
        host.Run(0.1f);

        SlowMotion.Begin(Dip, 0.5f);
        host.Run(0.4f);
        // The new effect is 0.4 / 0.5 = 0.8 through. The old one, begun 0.1 s earlier, would
        // already have finished.
        Assert.Equal(0.8f, Time.Scale, 0.05f);

        host.Run(0.2f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void APauseHoldsARunningEffectAndRefusesNewOnes()
    {
        using var host = new TestHost();
        SlowMotion.Begin(Dip, 1);
        host.Run(0.5f);

        SlowMotion.SetPause(true);
        // Pausing twice needs only one release below, so pauses are not counted.
        SlowMotion.SetPause(true);
        SlowMotion.Begin(Curve.Constant(0.1f), 9);
        host.Run(2);
        Assert.Equal(0, Time.Scale);

        SlowMotion.SetPause(false);
        host.Step();
        // The effect resumes at its halfway point; the 2 s spent paused do not advance it.
        Assert.Equal(0.5f, Time.Scale, 0.05f);
    }

    [Theory]
    [InlineData("Android OS 11 / API-30 (RP1A)", 30)]
    [InlineData("Linux 6.1.0-123-amd64", -1)]
    [InlineData("Microsoft Windows 10.0.22631", -1)]
    public void OnlyAStatedApiLevelIsRead(string description, int level) =>
        Assert.Equal(level, ApiVersion.Parse(description));

    [Fact]
    public void ADesktopHidesTheVibrationToggleAndPlaysNothing()
    {
        using var host = new TestHost(("wanted", "{ type: BoolObject, value: true }"));
        var played = new List<HapticType>();
        host.Host.System<Haptics>().Played += played.Add;
        VibrationManager.Haptic(HapticType.Success);

        var toggle = host.Spawn("VibrationButtonDisabler: {}");
        host.Spawn("VibrationSettingsUpdater: wanted");
        VibrationManager.Haptic(HapticType.Failure);

        Assert.False(toggle.ActiveSelf);
        // Success was requested before the settings updater spawned. Failure came after it and is
        // dropped, although the wanted value is true.
        Assert.Equal([HapticType.Success], played);
    }
}
