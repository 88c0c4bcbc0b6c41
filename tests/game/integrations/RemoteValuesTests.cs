/*
 * Checks how remote values are parsed, applied and kept when the file is faulty. Most tests start
 * the services, write the remote file with WriteRemote, which also runs the host for a second, and
 * then read the value assets or the object that depends on them. A value asset keeps its state
 * between two writes, so a test can tell a value left alone from one set back to its default.
 */
using System.Globalization;
using AmbrelSDK;
using Tumbleblade.Integrations;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class RemoteValuesTests
{
    private static float SteeringForce => Assets.Load<FloatObject>("ab/values/steering-force").Value;

    [Fact]
    public void ANumberIsReadTheSameInEveryCulture()
    {
        var before = CultureInfo.CurrentCulture;
        // Here the point groups digits, so parsing "1.5" by the current culture would give 15.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        var parsed = ABTestsManager.TryParse<float>("1.5", out var number);
        // Restored before the assertion, so that a failure cannot leave the odd culture behind on
        // this thread.
        CultureInfo.CurrentCulture = before;

        Assert.Equal((true, 1.5f), (parsed, number));
    }

    /// <summary>
    /// Broken JSON, a root that is no object and a list as value each warn once; text that is no
    /// usable number, and a missing key, are passed over in silence.
    /// </summary>
    [Theory]
    [InlineData("{ \"steering_force\": 900", 1)]
    [InlineData("[900]", 1)]
    [InlineData("{ \"steering_force\": [900] }", 1)]
    [InlineData("{ \"steering_force\": \"strong\" }", 0)]
    [InlineData("{ \"steering_force\": \"NaN\" }", 0)]
    [InlineData("{}", 0)]
    public void AFaultyFileLeavesTheValuesInForce(string json, int warnings)
    {
        using var host = ServicesRig.Start();
        host.TakeEvents();
        host.WriteRemote("{ \"steering_force\": 750.5 }");
        host.WriteRemote(json);
        // The faulty file stays in place for three more seconds, so a warning repeated on a later
        // look at it would break the count.
        host.Run(3);

        Assert.Equal(750.5f, SteeringForce);
        Assert.Equal(warnings, host.Logged.Count(entry => entry.Type == LogType.Warning));
        // Only the good file is reported; the faulty one must not send the properties again.
        Assert.Equal(["experiments ab_properties {GMA:{steering_force:750.5}}"], host.TakeEvents());
    }

    [Fact]
    public void AGroupSetsItsValuesAndTheDefaultsOfTheRest()
    {
        using var host = ServicesRig.Start();
        // The order matters: after "brisk" has set the first level to 3, "rare" must show 6 again,
        // and an unknown group brings the interval back from 600 to 180.
        foreach (var (group, interval, level) in new[] { ("brisk", 15, 3), ("rare", 600, 6), ("unheard-of", 180, 6) })
        {
            host.WriteRemote($$"""{ "ad_pacing": "{{group}}" }""");

            Assert.Equal(interval, Assets.Load<IntObject>("ab/values/inter-interval").Value);
            Assert.Equal(level, Assets.Load<IntObject>("ab/values/inter-first-level").Value);
        }
    }

    /// <summary>
    /// The case of the text does not matter. The mode's name need not match the text: "FIXED" gives
    /// Floating, and an unknown text gives Fixed with an alpha of 0.
    /// </summary>
    [Theory]
    [InlineData("FIXED", JoystickMode.Floating, 1)]
    [InlineData("invisible", JoystickMode.Dynamic, 0)]
    [InlineData("other", JoystickMode.Fixed, 0)]
    public void TheJoystickFollowsItsRemoteMode(string text, JoystickMode mode, float alpha)
    {
        using var host = ServicesRig.Start();
        var joystick = host.Spawn<Joystick>(
            "{ extends: ui/kit/joystick, JoystickABTester: { modeString: ab/values/joystick-mode } }");
        host.WriteRemote($$"""{ "joystick_mode": "{{text}}" }""");

        Assert.Equal((mode, alpha), (joystick.Mode, joystick.Get<CanvasGroup>()!.Alpha));
    }

    [Fact]
    public void ASelectorKeepsItsObjectsAsTheyAreForAnUnknownName()
    {
        using var host = new TestHost(("variant", "{ type: StringObject, value: b }"));
        var root = host.Spawn("""
            ABSceneObjectSelector:
              abValue: variant
              entries: [{ name: a, sceneObjects: A }, { name: b, sceneObjects: B }]
            children: [{ name: A }, { name: B, active: false }]
            """);
        // The value b has already switched A off and B on; c has no entry, so that state must
        // stay.
        Assets.Load<StringObject>("variant").Value = "c";

        // Declares the logged error as expected, so the test also pins its wording.
        host.ExpectError("variant: value c not founded in entries!");
        Assert.Equal([false, true], root.Transform.Children.Select(child => child.SceneObject.ActiveSelf));
    }

    [Fact]
    public void ThePlatformsValuesAreTheFileOverTheDefaults()
    {
        using var host = ServicesRig.Start(("resources/remote-config-defaults",
            "{ type: RemoteConfigDefaults, pairs: [{ key: lives, value: 3 }, { key: pace, value: 1 }] }"));
        host.WriteRemote("{ \"pace\": 2.5 }");
        // Restarted so that the values are read at start-up from the saved file: pace comes from
        // it as 2.5, and lives, which it lacks, falls back to the default 3.
        host.Restart();
        host.Step(ServicesRig.StartUpFrames);

        Assert.Equal((3, 2.5), (RemoteConfigService.GetLong("lives"), RemoteConfigService.GetDouble("pace")));
    }
}
