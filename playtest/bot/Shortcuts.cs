using Tumbleblade.Combat;
using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>Cheats that set a scene up for a picture or a test. No fight that is counted, and no journey, uses them.</summary>
public static class Shortcuts
{
    /// <summary>A level number by which every side button of the start screen has come into play.</summary>
    public const int VeteranLevel = 40;

    public static void SetValue(string id, int value) => Assets.Load<IntObject>(id).Value = value;

    /// <summary>Loads a level of any graph, and lets its fighters wake.</summary>
    public static void GoToLevel(GameRun run, string id)
    {
        Bot.Expect(run.RunUntil(() => GameView.Level != null, Bot.Patience), "a level to be loaded");
        var (manager, level) = GameView.AllLevels.FirstOrDefault(entry => entry.Level.Path == id);
        Bot.Expect(manager != null, $"a level named {id}");
        Bot.Expect(run.RunUntil(() => manager!.LoadLevel(level), Bot.Patience), $"{id} to load");
        run.Step(5);
    }

    /// <summary>Stands at the first level's start prompt, with the buttons that a later level number brings.</summary>
    public static void StartAtLevelNumber(this Bot bot, int number)
    {
        SetValue("values/level/number", number);
        GoToLevel(bot.Run, GameView.AllLevels.First().Level.Path);
        bot.ClickThrough();
    }

    /// <summary>Wins from the start prompt with that many keys, and goes on to the chest room.</summary>
    /// <returns>Whether the room opened.</returns>
    public static bool WinWithKeys(this Bot bot, int keys)
    {
        SetValue("values/currency/keys", keys);
        bot.Tap(Screen.Size / 2);
        KillEnemies();
        var opened = bot.ClickThrough("ChestMenu");
        bot.Wait(1);
        return opened;
    }

    /// <summary>Equips a weapon or skin for good, as the store would.</summary>
    public static void Equip(string id) =>
        Assets.Load<InventorySave>("saving/inventory").RequestItemChange(Assets.Load<Item>(id), false);

    public static void KillEnemies()
    {
        foreach (var enemy in GameView.Find<GameStateObserver>().Enemies.ToArray())
            enemy.damagableCharacter.Die();
    }

    public static void KillPlayer() => GameView.Find<Player>().damagableCharacter.Die();
}
