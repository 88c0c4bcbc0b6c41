using Tumbleblade.Combat;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

/// <summary>A bare, observed level in which tests spawn the shipped fighters and hit them by hand.</summary>
public abstract class FightFixture : IDisposable
{
    /// <summary>Seconds; a little more than the invincibility of the fighters spawned here.</summary>
    protected const float Recovery = 0.14f;

    private int _fighters;

    protected FightFixture()
    {
        Observer = Host.Spawn<GameStateObserver>("""
            GameStateObserver:
              levelStarted: events/level/started
              onLevelCleared: events/level/cleared
              playerRevived: events/level/player-revived
            children: [{ name: Floor, layer: ground, position: [0, -1], BoxCollider: { size: [200, 2, 10] } }]
            """);
    }

    protected TestHost Host { get; } = TestHost.WithoutScene();

    protected GameStateObserver Observer { get; }

    /// <summary>The notices that the test has asked to hear, in the order they came.</summary>
    protected List<string> Notices { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static EventObject LevelEvent(string name) => Assets.Load<EventObject>($"events/level/{name}");

    protected static Collider BodyOf(DamagableCharacter fighter, HumanoidBone bone = HumanoidBone.Hips) =>
        fighter.ragdoll.GetBone(bone)!.Get<Collider>()!;

    protected void Hear(params string[] levelEvents) =>
        levelEvents.ForEach(name => LevelEvent(name).BindEvent(() => Notices.Add(name)));

    protected DamagableCharacter SpawnPlayer() => SpawnFighter("player", "Player: { maxRevivesCount: 1 }");

    protected DamagableCharacter SpawnEnemy(bool useHeadshot = true) =>
        SpawnFighter("enemy", $"BodypartDetacher: {{ useHeadshot: {(useHeadshot ? "true" : "false")} }}");

    protected DamagableCharacter SpawnFighter(string template, string overrides)
    {
        var fighter = Host.Spawn<DamagableCharacter>($$"""
            extends: fighters/{{template}}
            position: [{{8 * _fighters++}}, 0]
            DamagableCharacter: { health: 100, maxHealth: 100, invincibilityTime: 0.1 }
            {{overrides}}
            """);
        Host.Step(2);
        return fighter;
    }

    protected DamageDealer SpawnDealer(string fields, string siblings = "") =>
        Host.Spawn<DamageDealer>($"DamageDealer: {{ {fields} }}\n{siblings}");
}
