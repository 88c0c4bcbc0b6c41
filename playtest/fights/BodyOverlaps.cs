using Tumbleblade.Combat;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Playtest;

/// <summary>
/// The deepest that the bodies of two fighters have lain in each other during a fight, measured after every frame:
/// two living ones, a living and a dead one, two dead ones; any two as they are drawn, each as far back as its
/// <see cref="DrawDepth"/> puts it; and the deepest that a living body has lain in the terrain.
/// A blow drives one body into another for a moment; bodies that stand inside one another stay so, which the deepest
/// overlap held for <see cref="HeldFrames"/> frames tells apart.
/// </summary>
public sealed class BodyOverlaps
{
    /// <summary>Half a second of frames of 0.02 s.</summary>
    private const int HeldFrames = 25;

    // The latest depths of each pair of fighters, and of each fighter in the terrain, by the fighters' places in the list.
    // A pair that becomes another kind, as when one of them dies, starts afresh.
    private readonly Dictionary<(int, int, bool IsDrawn), (Deepest Kind, float[] Depths)> _recent = [];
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
                Hold((i, i, false), MeasureIn(one), Terrain, () => $"{Describe(one)} in the terrain");
            for (var j = i + 1; j < _fighters.Count; j++)
            {
                var other = _fighters[j];
                if (!other.Exists())
                    continue;
                var kind = (one.Dead, other.Dead) switch
                {
                    (false, false) => Living,
                    (true, true) => Dead,
                    _ => WithDead,
                };
                var (depth, drawn) = MeasureBetween(one, other, kind);
                string Pair() => $"{Describe(one)} and {Describe(other)}";
                Hold((i, j, false), depth, kind, Pair);
                Hold((i, j, true), drawn, Drawn, Pair);
            }
        }
    }

    private void Hold((int, int, bool) pair, float depth, Deepest kind, Func<string> who)
    {
        if (!_recent.TryGetValue(pair, out var recent) || recent.Kind != kind)
            _recent[pair] = recent = (kind, new float[HeldFrames]);
        recent.Depths[_frame % HeldFrames] = depth;
        kind.NoteHeld(recent.Depths.Min(), who, _seconds);
    }

    private (float Depth, float Drawn) MeasureBetween(DamagableCharacter one, DamagableCharacter other, Deepest kind)
    {
        var (deepest, deepestDrawn) = (0f, 0f);
        var shift = new Vector3(0, 0, DrawnBack(other) - DrawnBack(one));
        foreach (var a in one.ragdoll.GetBodyColliders())
        {
            foreach (var b in other.ragdoll.GetBodyColliders())
            {
                if (!a.Exists() || !b.Exists())
                    continue;
                var depth = PhysicsQuery.Depth(a, b);
                var drawn = shift == Vector3.Zero ? depth : PhysicsQuery.Depth(a, b, shift);
                (deepest, deepestDrawn) = (Math.Max(deepest, depth), Math.Max(deepestDrawn, drawn));
                kind.Note(depth, () => $"{Describe(a, one)} in {Describe(b, other)}", _seconds);
                Drawn.Note(drawn, () => $"{Describe(a, one)} in {Describe(b, other)}", _seconds);
            }
        }

        return (deepest, deepestDrawn);
    }

    private static float DrawnBack(DamagableCharacter fighter) =>
        fighter.GetInParent<DrawDepth>() is { Enabled: true } depth ? depth.Current : 0;

    private float MeasureIn(DamagableCharacter fighter)
    {
        var deepest = 0f;
        foreach (var a in fighter.ragdoll.GetBodyColliders())
        {
            foreach (var b in _terrain)
            {
                if (!a.Exists() || !b.Exists())
                    continue;
                var depth = PhysicsQuery.Depth(a, b);
                deepest = Math.Max(deepest, depth);
                Terrain.Note(depth, () => $"{Describe(a, fighter)} in {b.Name}", _seconds);
            }
        }

        return deepest;
    }

    private static string Describe(Collider part, DamagableCharacter fighter) => $"{Describe(fighter)} {part.Name}";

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
                (Held, HeldWhere) = (depth, $"{who()} until {seconds():F1} s");
        }

        public void Note(float depth, Func<string> where, Func<float> seconds)
        {
            if (depth <= Depth)
                return;
            Depth = depth;
            Where = $"{where()} at {seconds():F1} s";
        }
    }
}
