/*
 * Looks up the A/B text among the modes and applies the match to the joystick and the canvas group
 * beside it. The base class calls SelectMode on enabling and on later changes, so both components
 * must have been fetched in OnCreate by then.
 */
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

    protected override Action<string> Handler => SelectMode;

    protected override void OnCreate()
    {
        _joystick = Get<Joystick>()!;
        _canvasGroup = Get<CanvasGroup>()!;
    }

    /// <summary>
    /// Case is ignored, so "Fixed" finds "fixed". Mode is a struct, so a failed search gives its
    /// default rather than null: alpha 0, which hides the stick, and the joystick mode whose value
    /// is zero.
    /// </summary>
    private void SelectMode(string modeIdentifier) => ApplyMode(Array.Find(
        _modes, each => string.Equals(each.identifier, modeIdentifier, StringComparison.OrdinalIgnoreCase)));

    private void ApplyMode(Mode mode)
    {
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
