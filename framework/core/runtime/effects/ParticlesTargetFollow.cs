/*
 * Reads the emitter's particles each late frame, moves the older ones and writes them back. A
 * particle flies freely until its age passes followFromLifetime, and its position is recorded
 * meanwhile; from then on a curve places it between that record and the goal. The goal is the
 * target's position, a callback's result or a projection through cameras, as positionOverrideType
 * says.
 */
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Rendering;

namespace Morvane.Runtime.Other;

/// <summary>Pulls particles to a target over the later part of their life.</summary>
[Requires(typeof(ParticleEmitter))]
public sealed class ParticlesTargetFollow : Component
{
    /// <summary>
    /// Returns the goal in world space. The target passed in may be null, since the scripted mode
    /// does not require one.
    /// </summary>
    public delegate Vector3 TargetPositionOverride(Transform? target);

    public enum OverrideType
    {
        None,
        Scripted,
        CameraToCamera,
        CameraProjection,
    }

    public const int MAX_PARTICLES_COUNT = 512;
    private const float MaxOvershoot = 2;

    /// <summary>The camera that sees the target.</summary>
    [Stored] private CompRef<Camera> _cameraA = new();

    /// <summary>The camera that draws the particles.</summary>
    [Stored] private CompRef<Camera> _cameraB = new();
    /// <summary>
    /// Matters only for CameraToCamera: the depth then comes from this object's distance to camera
    /// B, not from the target's distance to camera A.
    /// </summary>
    [Stored] private bool _keepProjectionDistance;
    private Particle[] _particles = [];
    private Vector3[] _startPositions = [];

    [Stored] public Transform? target { get; set; }

    [Stored] public OverrideType positionOverrideType { get; set; }

    [Stored] public int maxParticlesCount { get; set => field = value.Clamp0NoRef(MAX_PARTICLES_COUNT); } = 50;

    /// <summary>The share of its life for which a particle flies freely.</summary>
    [Stored] public float followFromLifetime { get; set => field = value.Clamp01(); } = 0.2f;

    [Stored] public Curve positionOverLifetime { get; set; } = new([Vector2.Zero, Vector2.One], isSmooth: true);

    public TargetPositionOverride? positionOverride
    {
        get;
        set
        {
            // Assigning a callback also switches the mode to Scripted, and assigning null switches
            // it to None, so choose any other mode after this, not before.
            field = value;
            positionOverrideType = value is null ? OverrideType.None : OverrideType.Scripted;
        }
    }

    public ParticleEmitter targetedParticleSystem => field ??= Get<ParticleEmitter>()!;

    /// <summary>
    /// Checks what finalTargetPosition dereferences in the same mode, so the two switches have to
    /// change together.
    /// </summary>
    public bool hasValidPositionSource => positionOverrideType switch
    {
        OverrideType.Scripted => positionOverride is not null,
        OverrideType.CameraToCamera => _cameraA.Reference.Exists() && _cameraB.Reference.Exists() && target.Exists(),
        OverrideType.CameraProjection => _cameraB.Reference.Exists() && target.Exists(),
        _ => target.Exists(),
    };

    /// <summary>
    /// Read it only while hasValidPositionSource is true, as the branches do not test for null.
    /// </summary>
    public Vector3 finalTargetPosition => positionOverrideType switch
    {
        OverrideType.Scripted => positionOverride!(target),
        OverrideType.CameraToCamera when _keepProjectionDistance => TargetAtOwnDistance(_cameraA.Reference!),
        OverrideType.CameraToCamera =>
            ConvertWorldPositionBetweenCameras(target!.Position, _cameraA.Reference!, _cameraB.Reference!),
        OverrideType.CameraProjection => TargetAtOwnDistance(_cameraB.Reference!),
        _ => target!.Position,
    };

    /// <summary>What camera B sees where camera A sees <paramref name="worldPos"/>, and as far away.</summary>
    public static Vector3 ConvertWorldPositionBetweenCameras(Vector3 worldPos, Camera cameraA, Camera cameraB) =>
        cameraB.ViewportToWorld(cameraA.WorldToViewport(worldPos));

    /// <summary>The same, but as far from camera B as <paramref name="projectionDistanceSource"/> is.</summary>
    public static Vector3 ConvertWorldPositionBetweenCameras(
        Vector3 worldPos, Camera cameraA, Camera cameraB, Vector3 projectionDistanceSource)
    {
        // Z of a viewport point is its distance from the camera. If camera A sees the point at
        // (0.3, 0.6, 20) and the depth here is 5, camera B unprojects (0.3, 0.6, 5).
        var depth = cameraB.WorldToViewport(projectionDistanceSource).Z;
        return cameraB.ViewportToWorld(cameraA.WorldToViewport(worldPos) with { Z = depth });
    }

    public void Play() => targetedParticleSystem.Play();

    public void Play(int count) => targetedParticleSystem.Emit(count);

    protected override void OnLateFrame()
    {
        if (targetedParticleSystem.Count == 0 || !hasValidPositionSource)
            return;

        // Array.Resize does nothing when the length already matches, so this allocates only after
        // maxParticlesCount has changed.
        Array.Resize(ref _particles, maxParticlesCount);
        Array.Resize(ref _startPositions, maxParticlesCount);
        // Particle positions are in the emitter's simulation space, so the goal is brought there
        // before the two are blended.
        var goal = targetedParticleSystem.ToSimulationSpace(finalTargetPosition);
        var particles = _particles.AsSpan(0, targetedParticleSystem.Read(_particles));
        for (var i = 0; i < particles.Length; i++)
            Steer(ref particles[i], ref _startPositions[i], goal);
        targetedParticleSystem.Write(particles);
    }

    private void Steer(ref Particle particle, ref Vector3 start, Vector3 goal)
    {
        if (particle.Age <= followFromLifetime)
        {
            // Overwritten on each free frame, so the last one leaves the point where the pull
            // begins.
            start = particle.Position;
            return;
        }

        // With followFromLifetime at 0.2, an age of 0.6 gives (0.6 - 0.2) / (1 - 0.2) = 0.5 as the
        // curve's input.
        var progress = positionOverLifetime.Evaluate(particle.Age.To01Ratio(followFromLifetime, 1));
        particle.Position = Vector3.Lerp(start, goal, progress.ClampNoRef(-MaxOvershoot, MaxOvershoot));
    }

    /// <summary>
    /// For CameraProjection, seenBy is camera B itself, so the target keeps its place in the view
    /// and only its depth changes.
    /// </summary>
    private Vector3 TargetAtOwnDistance(Camera seenBy) =>
        ConvertWorldPositionBetweenCameras(target!.Position, seenBy, _cameraB.Reference!, Transform.Position);
}
