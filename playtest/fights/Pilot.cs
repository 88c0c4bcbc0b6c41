using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>The hand that fights by dragging: a human's reaction time behind the eye, and a little unsteady.</summary>
internal sealed class Pilot
{
    public const string ChestOffer = "InGameRewardMenu";
    public const float ReactionSeconds = 0.2f;

    private const string Card = "AdCard/Content";
    private const string ServiceSettings = "SdkSettings/Window";
    private const float TremorDegrees = 10;

    private readonly Bot _bot;
    private readonly GameStateObserver _level = GameView.Find<GameStateObserver>();
    private readonly RandomSource _whims;
    private readonly Queue<(float Due, Vector2 Direction)> _decisions = [];

    public Pilot(Bot bot)
    {
        _bot = bot;
        _whims = new RandomSource(bot.Run.Host.Options.Seed + Time.Frame);
    }

    /// <summary>Whether the loaded level is neither won nor lost.</summary>
    public bool IsUndecided =>
        !GameStateObserver.levelCleared && _level.Player.Exists() && !_level.Player.damagableCharacter.Dead;

    private static Vector2 Thumb => Screen.Size * new Vector2(0.5f, 0.3f);

    /// <param name="seeksChest">Makes for the chest and stops at its offer, which is otherwise declined.</param>
    public void Fight(float seconds, bool seeksChest = false) =>
        Fight(seconds, new Tactics(_level, _whims, new Errands(seeksChest)), seeksChest);

    /// <summary>Fights as someone new to the game: straight at the nearest enemy, and nothing cleverer.</summary>
    public void FightAsNovice(float seconds) => Fight(seconds, new Novice(_level), seeksChest: false);

    private void Fight(float seconds, IAim aim, bool seeksChest)
    {
        var end = Time.RealNow + seconds;
        var nextGlance = 0f;
        ClearView();
        _bot.Hold(Thumb);
        while (IsUndecided && Time.RealNow < end)
        {
            if (Time.RealNow >= nextGlance)
            {
                var tremor = PortableMath.Rotation2D(float.DegreesToRadians(TremorDegrees) * _whims.Range(-1f, 1f));
                _decisions.Enqueue((Time.RealNow + ReactionSeconds, Vector2.Transform(aim.Decide(), tremor)));
                nextGlance = Time.RealNow + aim.GlanceSeconds - 0.001f;
            }

            while (_decisions.TryPeek(out var decision) && decision.Due <= Time.RealNow)
                _bot.Run.Input.MovePointer(Thumb + _decisions.Dequeue().Direction * Screen.Width * 0.1f);
            _bot.Run.Step();
            if (Time.Scale > 0 || !Bot.IsShown(ChestOffer))
                continue;

            _bot.Release();
            if (seeksChest)
                return;

            // The offer's own video, started by a stray tap, may stand in front of it.
            ClearView();
            _bot.Press($"{ChestOffer}/Decline");
            _bot.WaitUntil(() => !Bot.IsShown(ChestOffer), "the chest's offer to close");
            _bot.Hold(Thumb);
        }

        _bot.Release();
    }

    /// <summary>
    /// Puts away the debug panel, the services' settings and a video card, as a player would before going on: the
    /// panel lies in front of everything, the settings cover the fight and take the drag, and the card stops the fight
    /// behind it.
    /// </summary>
    private void ClearView()
    {
        if (Bot.IsShown("DebugPanel/COMMANDS"))
            _bot.PressKey(Key.Escape);
        if (Bot.IsShown(ServiceSettings))
        {
            _bot.Press($"{ServiceSettings}/Close");
            _bot.WaitUntil(() => !Bot.IsShown(ServiceSettings), "the services' settings to close");
        }

        if (!Bot.IsShown(Card))
            return;

        _bot.Press("AdCard/Close");
        _bot.WaitUntil(() => !Bot.IsShown(Card), "the card to close");
    }
}
