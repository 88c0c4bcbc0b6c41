using Tumbleblade.Platform.UI;

namespace Tumbleblade.Integrations;

/// <summary>Sets the joystick's mode and opacity from an A/B text. An unknown text hides the stick.</summary>
[Requires(typeof(CanvasGroup))]
public sealed class JoystickABTester : ABConsumer<string>
{
    [Stored] private StringObject _modeString = null!;

    [Stored]
    private Mode[] _modes =
    [
        new() { identifier = "free", type = JoystickMode.Dynamic, alpha = 1 },
        new() { identifier = "fixed", type = JoystickMode.Floating, alpha = 1 },
        new() { identifier = "invisible", type = JoystickMode.Dynamic, alpha = 0 },
    ];

    private Joystick _joystick = null!;
    private CanvasGroup _canvasGroup = null!;

    protected override DataObject<string> Source => _modeString;

    protected override void OnCreate()
    {
        _joystick = Get<Joystick>()!;
        _canvasGroup = Get<CanvasGroup>()!;
    }

    protected override void Apply(string modeIdentifier)
    {
        var mode = Array.Find(
            _modes, each => string.Equals(each.identifier, modeIdentifier, StringComparison.OrdinalIgnoreCase));
        _joystick.Mode = mode.type;
        _canvasGroup.Alpha = mode.alpha;
    }

    /// <summary>One variant of the joystick.</summary>
    public struct Mode
    {
        [Stored] public string identifier;
        [Stored("mode")] public JoystickMode type;
        [Stored] public float alpha;
    }
}
