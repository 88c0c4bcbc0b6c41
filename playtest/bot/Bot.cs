using Tumbleblade.Platform.UI;

namespace Tumbleblade.Playtest;

/// <summary>
/// Plays as a person would: it may read the world to decide, but acts only through the pointer and the keys. Objects
/// are named by paths such as "StoreMenu/Close", which may skip levels of the hierarchy.
/// </summary>
public sealed class Bot(GameRun run)
{
    /// <summary>How long the bot waits for something that should come by itself, in seconds.</summary>
    public const float Patience = 15;

    public GameRun Run { get; } = run;

    /// <summary>Every control that a press would reach at the moment.</summary>
    public static IEnumerable<Control> PressableControls =>
        Scenes.FindAll<Control>().Where(control => control.CanBePressed);

    /// <summary>The active objects that a path names.</summary>
    public static IEnumerable<Transform> FindAll(string path)
    {
        var names = path.Split('/');
        return Scenes.FindAll<Transform>().Where(transform => transform.Name == names[^1] && LiesBelow(transform, names));
    }

    public static bool IsShown(string path) => FindAll(path).Any();

    public static bool CanPress(string path) => FindPressable(path) != null;

    /// <summary>The first text on or below a shown object.</summary>
    public static string TextOf(string path) => FindAll(path).FirstOrDefault()?.GetInChildren<Text>()?.Value
        ?? throw Failure($"a text at {path}");

    public static void Expect(bool holds, string expectation)
    {
        if (!holds)
            throw Failure(expectation);
    }

    public void Wait(float seconds) => Run.Run(seconds);

    public void WaitUntil(Func<bool> condition, string expectation, float seconds = Patience) =>
        Expect(Run.RunUntil(condition, seconds), $"{expectation} within {seconds} s");

    public void WaitFor(string path, float seconds = Patience) => WaitUntil(() => IsShown(path), $"{path} to show", seconds);

    /// <summary>Waits until the object can be pressed and has stopped moving about, and clicks it.</summary>
    /// <param name="clicks">More than one makes a double click, each at the same place.</param>
    public void Press(string path, int clicks = 1)
    {
        Vector2? place = null;
        WaitUntil(IsSteady, $"{path} to become pressable");
        for (var i = 0; i < clicks; i++)
            Tap(place!.Value);

        bool IsSteady()
        {
            var previous = place;
            place = FindPressable(path)?.ScreenCenter;
            return place is { } now && previous is { } before && Vector2.Distance(now, before) < Screen.Width / 200;
        }
    }

    public void Tap(Vector2 point)
    {
        Hold(point);
        Release();
    }

    public void Hold(Vector2 point)
    {
        Run.Input.MovePointer(point);
        Run.Input.SetPointerDown(true);
        Run.Step();
    }

    public void Release()
    {
        Run.Input.SetPointerDown(false);
        Run.Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Hold(from);
        var frames = Math.Max(Maths.RoundToInt(seconds / Run.FrameSeconds), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            Run.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Run.Step();
        }

        Release();
    }

    public void PressKey(Key key)
    {
        Run.Input.PressKey(key);
        Run.Step();
    }

    private static CanvasRect? FindPressable(string path) => FindAll(path).OfType<CanvasRect>()
        .FirstOrDefault(rect => rect.Get<Control>()?.CanBePressed ?? rect.IsReachable);

    private static bool LiesBelow(Transform transform, string[] names)
    {
        var next = names.Length - 2;
        for (var above = transform.Parent; above != null && next >= 0; above = above.Parent)
        {
            if (above.Name == names[next])
                next--;
        }

        return next < 0;
    }

    private static PlaytestException Failure(string expectation) => new(
        $"Expected {expectation}. Pressable: {string.Join(", ", PressableControls.Select(control => control.SceneObject.Path))}");
}
