/*
 * Fills a ring with copies of one fighter and drives their weapons with random forces. The
 * constructor loads the scene, places the fighters and steps the run before it hooks the damage
 * events and adds Steering, whose physics step calls Steer. Steer keeps up each fighter's push
 * until its count runs out, then has ChooseMove draw another. The pushes and counts are arrays
 * that share their index with Fighters.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Playtest;

/// <summary>A ring of fighters who fling themselves at each other, and at the walls, as hard as a player can.</summary>
public sealed class Brawl
{
    private const float Force = 1000;
    private const float RingWidth = 14;
    private const int PerRow = 8;

    private readonly RandomSource _random;
    private readonly Vector3[] _pushes;
    private readonly int[] _stepsLeft;

    /// <param name="run">A run without a scene.</param>
    public Brawl(GameRun run, int size, long seed)
    {
        _random = new RandomSource(seed);
        _pushes = new Vector3[size];
        _stepsLeft = new int[size];
        Scenes.Load("showcase/ring", LoadMode.Single);
        var template = Assets.LoadTemplate("showcase/brawler").Get<Character>()!;
        Fighters = [.. Enumerable.Range(0, size).Select(i => Template.Copy(template, Corner(i), Quaternion.Identity))];
        run.Step(2);
        foreach (var fighter in Fighters)
            fighter.baseModules.damagableCharacter.onDamage += _ => Hits++;
        new SceneObject("Brawl").Add<Steering>().Brawl = this;
    }

    public Character[] Fighters { get; }

    public int Hits { get; private set; }

    public static HostOptions WithoutScene(HostOptions options) =>
        options with { FirstScene = null, LastLoadPhase = LoadPhase.BeforeFirstScene };

    /// <summary>
    /// Places run left to right in rows of eight: index 0 gives x -7 and y 4.6, index 7 gives x 7,
    /// and index 8 starts the next row at y 6.3.
    /// </summary>
    private static Vector3 Corner(int index) =>
        new((index % PerRow / (PerRow - 1f) - 0.5f) * RingWidth, 4.6f + index / PerRow * 1.7f, 0);

    private void Steer()
    {
        for (var i = 0; i < Fighters.Length; i++)
        {
            // The old count is tested, so a drawn 4 lasts five steps, the choosing one included.
            // Counts start at zero, which makes every fighter choose on the first step.
            if (_stepsLeft[i]-- <= 0)
                ChooseMove(i);
            if (_pushes[i] == Vector3.Zero)
                continue;
            foreach (var weapon in Fighters[i].GetModule<WeaponsController>().GetWeapons())
                weapon.component!.Fling(_pushes[i], ForceMode.Force);
        }
    }

    private void ChooseMove(int index)
    {
        var ragdoll = Fighters[index].baseModules.ragdoll;
        // The offset starts at 1 and wraps, so a fighter doesn't pick itself: among 8, index 6
        // plus 3 gives 1.
        var other = Fighters[(index + _random.Range(1, Fighters.Length)) % Fighters.Length].baseModules.ragdoll;
        var way = _random.Value switch
        {
            < 0.2f => Vector3.Zero,
            < 0.6f => new Vector3(_random.InsideUnitCircle, 0),
            _ => other.PhysicsHips.Position - ragdoll.PhysicsHips.Position,
        };
        _pushes[index] = way.Normalized * Force;
        _stepsLeft[index] = _random.Range(4, 60);
        // Balance is on only while the fighter rests without a push.
        ragdoll.UseBalance = way == Vector3.Zero;
    }

    private sealed class Steering : Component
    {
        public Brawl? Brawl { get; set; }

        protected override void OnPhysicsStep() => Brawl?.Steer();
    }
}
