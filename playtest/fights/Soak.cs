using Game.AmbrelStore.Store;
using Tumbleblade.Combat;
using Tumbleblade.Platform.Physics;
using static System.FormattableString;
using static Tumbleblade.Combat.WeaponsController;

namespace Tumbleblade.Playtest;

/// <summary>The worst of a long brawl of eight, with slow motion, second weapons and resized hands.</summary>
public sealed record Soak(
    int Hits, int WeaponsHandedOut, float WidestJointGap, float FurthestOffPlane, float DeepestInLevel, float TopSpeed)
{
    /// <summary>Where and when the widest gap and the deepest body were seen, to find the cause of a failure.</summary>
    public string WidestAt { get; private init; } = "";

    public string DeepestAt { get; private init; } = "";

    /// <summary>The <see cref="WorldDigest"/> at the end.</summary>
    public string Digest { get; private init; } = "";

    private const int StepsBetweenChanges = 50;

    // Metres. A weapon handed out nearer the level than this may begin inside it, which would prove nothing.
    private const float Elbowroom = 2;

    // The open space of showcase/ring.
    private static readonly Bounds Ring = new(new Vector3(0, 6, 0), new Vector3(24, 12, 8));

    /// <summary>Broken numbers fail every one of these comparisons.</summary>
    public bool Held => WidestJointGap < 0.1f && FurthestOffPlane < 0.01f && DeepestInLevel < 0.1f;

    /// <param name="run">A run without a scene.</param>
    /// <param name="seconds">Game time.</param>
    public static Soak Run(GameRun run, float seconds, long seed)
    {
        var brawl = new Brawl(run, 8, seed);
        var random = new RandomSource(~seed);
        var weapons = Assets.Load<StorePageSettings>("store/weapons").GetAllItems().OfType<Weapon>().ToArray();
        var blocks = Scenes.FindAll<BoxCollider>().Where(box => box.Body is null).Select(box => box.Bounds).ToArray();
        var (worst, handedOut) = (new Soak(0, 0, 0, 0, 0, 0), 0);
        while (Time.Now < seconds)
        {
            Change(brawl.Fighters[random.Range(0, brawl.Fighters.Length)], random);
            foreach (var fighter in brawl.Fighters)
            {
                var hand = RandomHand(fighter, random);
                if (!HasElbowroom(hand.parent, blocks))
                    continue;
                fighter.GetModule<WeaponsController>().Equip(weapons[random.Range(0, weapons.Length)], hand);
                handedOut++;
            }

            run.Step();
            var joints = Scenes.FindAll<Joint>().Where(joint => joint is not SpringJoint).ToArray();
            var bodies = Scenes.FindAll<RigidBody>().Where(body => !body.IsKinematic).ToArray();
            for (var step = 0; step < StepsBetweenChanges; step++)
            {
                run.Step();
                var (gap, gapAt) = Worst(worst.WidestJointGap, worst.WidestAt, joints, joint => joint.Gap);
                var (depth, depthAt) = Worst(
                    worst.DeepestInLevel, worst.DeepestAt, bodies, body => Depth(body.WorldCenterOfMass, blocks));
                worst = new Soak(
                    brawl.Hits,
                    handedOut,
                    gap,
                    Worst(worst.FurthestOffPlane, "", bodies, body => body.Planar ? Math.Abs(body.Position.Z) : 0).Value,
                    depth,
                    Worst(worst.TopSpeed, "", bodies, body => body.Velocity.Length()).Value)
                { WidestAt = gapAt, DeepestAt = depthAt };
            }
        }

        return worst with { Digest = WorldDigest.Current() };
    }

    private static (float Value, string At) Worst<T>(float soFar, string at, T[] things, Func<T, float> measure)
        where T : Component
    {
        foreach (var thing in things)
        {
            var value = measure(thing);
            if (value > soFar)
                (soFar, at) = (value, Invariant($"{thing.SceneObject.Path} at {Time.Now:F1} s"));
        }

        return (soFar, at);
    }

    /// <summary>How far a point is inside the level's boxes, or outside the ring altogether.</summary>
    private static float Depth(Vector3 point, Bounds[] blocks)
    {
        var depth = Vector3.Distance(point, Ring.ClosestPoint(point));
        foreach (var block in blocks)
        {
            var inside = block.Extents - Vector3.Abs(point - block.Center);
            depth = Math.Max(depth, Math.Min(inside.X, Math.Min(inside.Y, inside.Z)));
        }

        return depth;
    }

    private static void Change(Character fighter, RandomSource random)
    {
        if (random.Value < 0.3f)
        {
            SlowMotion.Begin(Curve.Constant(random.Range(0.1f, 0.5f)), 0.6f);
            return;
        }

        var hand = RandomHand(fighter, random);
        hand.ChangeSizeOn(new Vector3(hand.size is { X: > 1.5f } ? -1 : 1));
    }

    private static Hand RandomHand(Character fighter, RandomSource random) => fighter.GetModule<WeaponsController>()
        .HandTypeToHandInstance(random.Value < 0.5f ? HandType.Left : HandType.Right);

    private static bool HasElbowroom(Transform grip, Bounds[] blocks) => blocks.All(
        block => Vector3.Distance(block.ClosestPoint(grip.Position), grip.Position) > Elbowroom * grip.WorldScale.X);
}
