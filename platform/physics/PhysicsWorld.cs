/*
 * Runs the solver for the host's physics step and keeps the lists of bodies, colliders and joints
 * that take part. Bodies enter the solver as they are added, while colliders wait for a refresh to
 * place them. A step reads the transforms, refreshes the colliders and readies the joints, then
 * alternates solving with trigger searches, and ends by breaking overloaded joints and announcing
 * touches. Before and after the steps, the bodies are shown at a blend of their poses. Two flags
 * record what changed in the hierarchy, so that sorting bodies and finding each collider's body
 * happen only when needed.
 */
using System.Diagnostics;
using Jitter2;

namespace Tumbleblade.Platform.Physics;

/// <summary>Steps the simulation, and between steps shows each body on its way to its newest pose.</summary>
public sealed class PhysicsWorld : HostSystem
{
    // Four solver steps of two substeps each: one step of eight substeps looks for contacts too seldom, and tunnels.
    internal const int SolverSteps = 4;
    internal const int Substeps = 2;

    private const int LeastIterations = 4;

    private readonly World _world = new() { SubstepCount = Substeps, AllowDeactivation = false };
    private readonly List<SimulatedBody> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Joint> _joints = [];
    private readonly TouchTracker _touches;
    private readonly TriggerFinder _triggers;
    private readonly WedgeGuard _wedges;
    private readonly ContactRules _rules;
    /// <summary>
    /// Set when a body comes, goes or moves in the hierarchy. It makes the bodies sort and the
    /// colliders look for their body again, and RefreshColliders clears it.
    /// </summary>
    private bool _treeChanged;
    /// <summary>
    /// Only additions set this: a removed collider takes its shape out at once and needs no
    /// refresh.
    /// </summary>
    private bool _collidersChanged;

    public PhysicsWorld()
    {
        // Without the asset, gravity is 9.81 downward and, with no lists, all layers meet.
        var settings = Assets.All<PhysicsSettings>().FirstOrDefault() ?? new PhysicsSettings();
        Gravity = settings.Gravity;
        _touches = new TouchTracker(_world);
        _rules = new ContactRules(settings, _world.DynamicTree, _touches);
        _triggers = new TriggerFinder(_world.DynamicTree, _rules, _touches);
        _world.SolveMode = SolveMode.Deterministic;
        _world.BroadPhaseFilter = _rules;
        _world.NarrowPhaseFilter = _rules;
        _wedges = new WedgeGuard(_world);
    }

    public static PhysicsWorld Current => GameHost.Current.System<PhysicsWorld>();

    public Vector3 Gravity { get; }

    internal TouchTracker Touches => _touches;

    /// <summary>All the time spent inside the solver so far, for the benchmark.</summary>
    public TimeSpan SolverTime { get; private set; }

    internal void Add(SimulatedBody body)
    {
        body.Enter(_world);
        _bodies.Add(body);
        _treeChanged = true;
    }

    internal void Remove(SimulatedBody body)
    {
        // A second removal finds nothing in the list and does not leave the solver twice.
        if (_bodies.Remove(body))
            body.Leave();
        _treeChanged = true;
    }

    internal void Add(Collider collider)
    {
        _colliders.Add(collider);
        _collidersChanged = true;
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        collider.Shape.Leave();
    }

    internal void Add(Joint joint) => _joints.Add(joint);

    internal void Remove(Joint joint)
    {
        _joints.Remove(joint);
        joint.Release();
    }

    /// <summary>Adds every body's pose and motion, in the order in which the solver takes them.</summary>
    public void AddTo(Digest digest)
    {
        digest.Add(_bodies.Count);
        foreach (var body in _bodies)
        {
            digest.Add(body.Owner.Name);
            digest.Add(body.Pose.Position);
            digest.Add(body.Pose.Rotation);
            digest.Add(body.Velocity);
            digest.Add(body.AngularVelocity);
        }
    }

    /// <summary>Whether the solver lets the two shapes push each other.</summary>
    internal bool MayTouch(ColliderShape a, ColliderShape b) =>
        _rules.MayMeet(a, b) && !ContactRules.AreJoined(a.Body, b.Body);

    /// <summary>A body or a collider has a new place in the hierarchy.</summary>
    internal void NoteTreeChange() => _treeChanged = true;

    /// <summary>The active colliders, including those that appeared since the last step.</summary>
    internal List<Collider> PlacedColliders()
    {
        // A new collider has no place until refreshed, so a query between steps would miss it. One
        // that only moved or changed size does not set a flag, and waits for the next step.
        if (_treeChanged || _collidersChanged)
        {
            ReadTransforms();
            RefreshColliders();
        }

        return _colliders;
    }

    protected internal override void OnBeforePhysicsStep() => ShowBodies(1);

    protected internal override void OnPhysicsStep()
    {
        // Colliders alone still need a step, because triggers can find them without any body.
        if (_bodies.Count == 0 && _colliders.Count == 0)
            return;
        // A physics step of 0.02 s gives four solver steps of 0.005 s, each with two substeps of
        // 0.0025 s.
        var seconds = Time.PhysicsStep / SolverSteps;
        BeginStep(seconds);
        for (var step = 1; step <= SolverSteps; step++)
        {
            foreach (var body in _bodies)
                body.Accelerate(Gravity, seconds / Substeps);
            var started = Stopwatch.GetTimestamp();
            // One thread, together with the deterministic solve mode, keeps runs repeatable.
            _world.Step(seconds, multiThread: false);
            SolverTime += Stopwatch.GetElapsedTime(started);
            _wedges.Release();
            foreach (var body in _bodies)
                body.Grip();
            // Steps 1 to 3 look only for continuous contacts; step 4 makes the full search.
            _triggers.Find(continuousOnly: step < SolverSteps);
        }

        foreach (var body in _bodies)
            body.EndStep();
        // Goes backwards so that a joint which leaves the list as it breaks does not shift those
        // still to be visited.
        for (var i = _joints.Count - 1; i >= 0; i--)
            _joints[i].BreakIfOverloaded(seconds / Substeps);
        // Comes last, when no loop is running over the lists, so that whatever answers a touch may
        // add or remove bodies.
        _touches.Announce();
    }

    protected internal override void OnAfterPhysics() => ShowBodies(Time.PhysicsFraction);

    protected internal override void OnShutdown()
    {
        // Shapes leave before their bodies, since a solid shape needs its body's solver object to
        // detach from. The world goes last, as both still use it.
        foreach (var collider in _colliders)
            collider.Shape.Leave();
        foreach (var body in _bodies)
            body.Leave();
        _colliders.Clear();
        _bodies.Clear();
        _world.Dispose();
    }

    private void BeginStep(float solverStep)
    {
        ReadTransforms();
        RefreshColliders();
        // The solver has one setting for all bodies, so the greatest request wins. Bodies asking
        // for 0 and 12 give 12; if none asks for more, 4 and 1 remain.
        var (iterations, relaxations) = (LeastIterations, 1);
        foreach (var body in _bodies)
        {
            body.BeginStep(Time.PhysicsStep);
            iterations = Math.Max(iterations, body.Owner.SolverIterations);
            relaxations = Math.Max(relaxations, body.Owner.VelocitySolverIterations);
        }

        _world.SolverIterations = (iterations, relaxations);
        foreach (var joint in _joints)
            joint.BeginStep(solverStep);
        // Collected after the refresh, so that each shape already has its present body and trigger
        // state.
        _triggers.Collect(_colliders);
    }

    private void ShowBodies(float blend)
    {
        ReadTransforms();
        foreach (var body in _bodies)
            body.Show(blend);
    }

    private void ReadTransforms()
    {
        foreach (var body in _bodies)
            body.ReadTransform();
        if (!_treeChanged)
            return;

        // Parents come first, since placing a parent moves its children. The sort is stable, for repeatable runs.
        for (var i = 1; i < _bodies.Count; i++)
        {
            // The strict comparison leaves equal depths in their order. Depths 2, 0, 1 become 0,
            // 2, 1 and then 0, 1, 2.
            for (var j = i; j > 0 && _bodies[j - 1].Depth > _bodies[j].Depth; j--)
                (_bodies[j - 1], _bodies[j]) = (_bodies[j], _bodies[j - 1]);
        }
    }

    private void RefreshColliders()
    {
        foreach (var collider in _colliders)
            collider.Shape.Refresh(_world, _treeChanged);
        // Cleared only after each shape has seen it, and after ReadTransforms has sorted by it;
        // refreshing first would skip the sort.
        _treeChanged = false;
        _collidersChanged = false;
    }
}
