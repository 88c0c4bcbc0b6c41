/*
 * Each call to Act draws one number, turns it into a weighted random action and carries that out
 * through the bot before returning. Choices and their amounts come from one shared random source,
 * so the order of the draws shapes the whole sequence. After the action a pending quit request
 * leads to a restart.
 */
using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>Does at random whatever a person can do to the game.</summary>
internal sealed class Monkey(Bot bot, RandomSource random)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>The paths of the controls that it has aimed at.</summary>
    public HashSet<string> Pressed { get; } = [];

    /// <summary>
    /// Counts restarts drawn by chance as well as those that answer a quit request.
    /// </summary>
    public int Restarts { get; private set; }

    /// <summary>
    /// Each read draws a new point, so a drag gets two different ends. The range reaches 5% of the
    /// screen past every edge.
    /// </summary>
    private Vector2 AnyPoint => Screen.Size * new Vector2(random.Range(-0.05f, 1.05f), random.Range(-0.05f, 1.05f));

    public void Act()
    {
        // Arms are tried from the top, so a weight is the gap between neighbouring bounds: 500
        // fails 350 and 470, then drags, as 470 to 769 do.
        Action action = random.Range(0, 1000) switch
        {
            < 350 => PressControl,
            < 470 => () => bot.Tap(AnyPoint),
            < 770 => () => bot.Drag(AnyPoint, AnyPoint, random.Range(0.02f, 1.2f)),
            < 900 => () => bot.Wait(random.Range(0.1f, 2f)),
            < 940 => Fight,
            < 965 => () => bot.PressKey(Keys[random.Range(0, Keys.Length)]),
            < 975 => Resize,
            < 985 => () => bot.Run.Clock.Advance(TimeSpan.FromHours(random.Range(-30f, 60f))),
            < 997 => LookAway,
            _ => Restart,
        };
        action();

        // The debug panel has a button that quits.
        if (bot.Run.Host.IsQuitRequested)
            Restart();
    }

    private void PressControl()
    {
        var controls = Bot.PressableControls.ToList();
        if (controls.Count == 0)
        {
            bot.Wait(0.2f);
            return;
        }

        var control = controls[random.Range(0, controls.Count)];
        // Read before the first tap, so a double tap hits the same spot even if the control moves.
        var place = control.CanvasRect.ScreenCenter;
        Pressed.Add(control.SceneObject.Path);
        for (var clicks = random.Value < 0.2f ? 2 : 1; clicks > 0; clicks--)
            bot.Tap(place);
        bot.Wait(random.Range(0f, 0.6f));
    }

    // Between levels, or in the base, there is nothing to fight.
    private void Fight()
    {
        if (Scenes.FindAll<GameStateObserver>().Any())
            bot.Fight(random.Range(1f, 8f));
        else
            bot.Wait(0.2f);
    }

    private void Resize() => bot.Run.Input.ScreenSize = new Vector2(9, 16) * random.Range(10, 130);

    private void LookAway()
    {
        bot.Run.Host.SetFocus(false);
        bot.Wait(random.Range(0f, 1f));
        bot.Run.Host.SetFocus(true);
    }

    private void Restart()
    {
        Restarts++;
        bot.Run.Restart(TimeSpan.FromHours(random.Range(0f, 30f)));
    }
}
