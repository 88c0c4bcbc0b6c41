using Tumbleblade.Combat;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Rendering;
using static System.FormattableString;

namespace Tumbleblade.Playtest;

/// <summary>
/// The deepest that the bodies of two fighters have lain in each other during a fight, measured after every frame:
/// two living ones, a living and a dead one, two dead ones, where a limb torn off a living fighter is one of the dead;
/// any two as they are drawn, each as far back as its <see cref="DrawDepth"/> puts it; and the deepest that a living
/// body has lain in the terrain.
/// A blow drives one body into another for a moment; bodies that stand inside one another stay so, which the deepest
/// overlap held for <see cref="HeldFrames"/> frames tells apart.
/// </summary>
public sealed class BodyOverlaps
{
    /// <summary>Half a second of frames of 0.02 s.</summary>
    private const int HeldFrames = 25;

    // The latest depths of each kind of overlap between each pair of fighters, and of each fighter in the terrain, by
    // the fighters' places in the list. Each kind is measured every frame, as 0 where there is none, so that a pair that
    // becomes another kind, as when one of them dies, holds the new kind only from then on.
    private readonly Dictionary<(int, int, Deepest Kind), float[]> _recent = [];
    private int _frame;
    private readonly List<DamagableCharacter> _fighters;
    private readonly List<Collider> _terrain;
    private readonly Func<float> _seconds;

    /// <param name="seconds">The time into the fight, for the report.</param>
    public BodyOverlaps(Func<float> seconds)
    {
        _seconds = seconds;
        _fighters = Scenes.FindAll<DamagableCharacter>();
        var ground = Layer.Named("ground");
        _terrain = Scenes.FindAll<Collider>().FindAll(collider => collider.SceneObject.Layer == ground);
    }

    public Deepest Living { get; } = new();
    public Deepest WithDead { get; } = new();
    public Deepest Dead { get; } = new();
    public Deepest Drawn { get; } = new();
    public Deepest Terrain { get; } = new();

    public void Measure()
    {
        _frame++;
        for (var i = 0; i < _fighters.Count; i++)
        {
            var one = _fighters[i];
            if (!one.Exists())
                continue;
            if (!one.Dead)
                Hold((i, i, Terrain), MeasureIn(one), () => $"{Describe(one)} in the terrain");
            for (var j = i + 1; j < _fighters.Count; j++)
            {
                var other = _fighters[j];
                if (!other.Exists())
                    continue;
                var (living, withDead, dead, drawn) = MeasureBetween(one, other);
                string Pair() => $"{Describe(one)} and {Describe(other)}";
                Hold((i, j, Living), living, Pair);
                Hold((i, j, WithDead), withDead, Pair);
                Hold((i, j, Dead), dead, Pair);
                Hold((i, j, Drawn), drawn, Pair);
            }
        }
    }

    private void Hold((int, int, Deepest Kind) pair, float depth, Func<string> who)
    {
        if (!_recent.TryGetValue(pair, out var recent))
            _recent[pair] = recent = new float[HeldFrames];
        recent[_frame % HeldFrames] = depth;
        pair.Kind.NoteHeld(recent.Min(), who, _seconds);
    }

    private (float Living, float WithDead, float Dead, float Drawn) MeasureBetween(
        DamagableCharacter one, DamagableCharacter other)
    {
        var deepest = (Living: 0f, WithDead: 0f, Dead: 0f, Drawn: 0f);
        var shift = new Vector3(0, 0, DrawnBack(other) - DrawnBack(one));
        foreach (var a in one.ragdoll.GetBodyColliders())
        {
            foreach (var b in other.ragdoll.GetBodyColliders())
            {
                if (!a.Exists() || !b.Exists())
                    continue;
                var depth = PhysicsQuery.Depth(a, b);
                var drawn = shift == Vector3.Zero ? depth : PhysicsQuery.Depth(a, b, shift);
                string Parts() => $"{Describe(a, one)} in {Describe(b, other)}";
                switch (IsLiving(a, one), IsLiving(b, other))
                {
                    case (true, true):
                        deepest.Living = Math.Max(deepest.Living, depth);
                        Living.Note(depth, Parts, _seconds);
                        break;
                    case (false, false):
                        deepest.Dead = Math.Max(deepest.Dead, depth);
                        Dead.Note(depth, Parts, _seconds);
                        break;
                    default:
                        deepest.WithDead = Math.Max(deepest.WithDead, depth);
                        WithDead.Note(depth, Parts, _seconds);
                        break;
                }

                deepest.Drawn = Math.Max(deepest.Drawn, drawn);
                Drawn.Note(drawn, Parts, _seconds);
            }
        }

        return deepest;
    }

    /// <summary>A limb torn off a living fighter lies on the layer of the dead, and is a corpse of its own.</summary>
    private static bool IsLiving(Collider part, DamagableCharacter fighter) =>
        !fighter.Dead && part.SceneObject.Layer != fighter.DeadBodyLayer;

    private static float DrawnBack(DamagableCharacter fighter) =>
        fighter.GetInParent<DrawDepth>() is { Enabled: true } depth ? depth.Current : 0;

    private float MeasureIn(DamagableCharacter fighter)
    {
        var deepest = 0f;
        foreach (var a in fighter.ragdoll.GetBodyColliders())
        {
            foreach (var b in _terrain)
            {
                if (!a.Exists() || !b.Exists() || !IsLiving(a, fighter))
                    continue;
                var depth = PhysicsQuery.Depth(a, b);
                deepest = Math.Max(deepest, depth);
                Terrain.Note(depth, () => $"{Describe(a, fighter)} in {b.Name}", _seconds);
            }
        }

        return deepest;
    }

    private static string Describe(Collider part, DamagableCharacter fighter) =>
        $"{Describe(fighter)} {part.Name}{(!fighter.Dead && !IsLiving(part, fighter) ? " (torn off)" : "")}";

    private static string Describe(DamagableCharacter fighter) => $"{fighter.Name}{(fighter.Dead ? " (dead)" : "")}";

    /// <summary>The deepest overlap of one kind, in metres, and where and when it was; and the deepest held.</summary>
    public sealed class Deepest
    {
        public float Depth { get; private set; }
        public string Where { get; private set; } = "";
        public float Held { get; private set; }

        /// <summary>Whose the deepest held overlap was, and when it ended.</summary>
        public string HeldWhere { get; private set; } = "";

        public void NoteHeld(float depth, Func<string> who, Func<float> seconds)
        {
            if (depth > Held)
                (Held, HeldWhere) = (depth, Invariant($"{who()} until {seconds():F1} s"));
        }

        public void Note(float depth, Func<string> where, Func<float> seconds)
        {
            if (depth <= Depth)
                return;
            Depth = depth;
            Where = Invariant($"{where()} at {seconds():F1} s");
        }
    }
}
