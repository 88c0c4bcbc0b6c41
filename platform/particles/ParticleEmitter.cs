using System.Runtime.InteropServices;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Platform.Particles;

/// <summary>
/// Gives birth to particles, moves them and draws them, in the world or on a canvas. Emitters on its child objects
/// are further layers of the same effect: they start, stop and keep time with it.
/// </summary>
[Order(400)]
public sealed partial class ParticleEmitter : Renderer
{
    private const int MostParticles = 512;

    [Stored] private ParticleEmission _emit = new();
    [Stored] private ParticleMotion _move = new();
    [Stored] private bool _playOnEnable = true;

    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private bool _owesNotice;
    private double? _time;
    private int _born;

    [Stored] public ParticleLook Look { get; private set; } = new();
    [Stored] public ParticleSpace Space { get; private set; }

    /// <summary>Drawn in place of the picture.</summary>
    [Stored] public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    [Stored] public Color StartColor { get; set; } = Color.White;

    /// <summary>Runs on while the game is slowed or paused.</summary>
    [Stored] public bool RealTime { get; set; }

    [Stored] public Transform? Attractor { get; set; }

    /// <summary>Raised in the first frame of each playing, when the effect is in place.</summary>
    [Stored] public CallbackList Started { get; private set; } = new();

    /// <summary>Raised when the last particle of the last layer has died.</summary>
    [Stored] public CallbackList Stopped { get; private set; } = new();

    /// <summary>Raised in each frame in which a particle reaches the attractor.</summary>
    [Stored] public CallbackList Arrived { get; private set; } = new();

    /// <summary>Euler angles in the world whose forward axis aims the particles, in place of the object's.</summary>
    public Vector3? ShapeRotation { get; set; }

    /// <summary>Particles start anywhere in this renderer's bounds, in place of the recipe's box.</summary>
    public Renderer? ShapeRenderer { get; set; }

    public int Count => _particles.Count;

    public bool IsPlaying
    {
        get
        {
            var isPlaying = _isEmitting || Count > 0;
            for (var i = 0; i < Transform.Children.Count && !isPlaying; i++)
                isPlaying = LayerAt(i) is { IsPlaying: true };
            return isPlaying;
        }
    }

    internal Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    private ParticleEmitter? Leader => Transform.Parent?.Get<ParticleEmitter>();

    private ParticleEmitter Root => Leader?.Root ?? this;

    /// <summary>Starts over, leaving live particles be. An endless layer that is running just runs on.</summary>
    public void Play()
    {
        if (!_isEmitting || !_emit.IsEndless)
            (_time, _born) = (null, 0);
        _isEmitting = _owesNotice = IsActiveAndEnabled;
        for (var i = 0; i < Transform.Children.Count; i++)
            LayerAt(i)?.Play();
    }

    /// <summary>Ends the births; live particles run their course.</summary>
    public void Stop()
    {
        _isEmitting = false;
        for (var i = 0; i < Transform.Children.Count; i++)
            LayerAt(i)?.Stop();
    }

    public void Clear()
    {
        _particles.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
            LayerAt(i)?.Clear();
    }

    /// <summary>Gives birth to that many particles of this layer at once.</summary>
    public void Emit(int count)
    {
        count = Math.Min(count, MostParticles - Count);
        for (var i = 0; i < count; i++)
            _particles.Add(NewParticle(i, count));
        _owesNotice |= count > 0;
    }

    /// <summary>Copies as many live particles as fit, oldest first, and returns their number.</summary>
    public int Read(Span<Particle> buffer)
    {
        var count = Math.Min(Count, buffer.Length);
        Particles[..count].CopyTo(buffer);
        return count;
    }

    /// <summary>Puts back particles that were read; the ones after them stay as they are.</summary>
    public void Write(ReadOnlySpan<Particle> particles) =>
        particles[..Math.Min(Count, particles.Length)].CopyTo(Particles);

    protected override void OnEnable()
    {
        base.OnEnable();
        // The first births wait for the frame's update: a pool hands an effect out before it is put in place.
        if (Leader is { } leader ? leader._isEmitting : _playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _particles.Clear();
        _isEmitting = _owesNotice = false;
    }

    protected override void OnFrame()
    {
        if (_isEmitting || Count > 0)
            Simulate();
        if (!_owesNotice || IsPlaying)
            return;
        _owesNotice = false;
        Stopped.Invoke();
    }

    private ParticleEmitter? LayerAt(int childIndex) => Transform.Children[childIndex].Get<ParticleEmitter>();

    private void Simulate()
    {
        var seconds = Root.RealTime ? Time.RealDelta : Time.Delta;
        var hasArrivals = MoveParticles(seconds);
        if (_isEmitting)
            EmitWhatIsDue(seconds);
        if (hasArrivals)
            Arrived.Invoke();
    }

    private void EmitWhatIsDue(float seconds)
    {
        var isStart = _time is null;
        var time = (_time ?? 0) + seconds;
        var due = _emit.BornBy(time);
        Emit(due - _born);
        (_time, _born) = (time, due);
        _isEmitting = _emit.IsEndless || time < _emit.Delay + _emit.Duration;
        if (isStart)
            Started.Invoke();
    }

    private bool MoveParticles(float seconds)
    {
        Vector3? attractor = Attractor.Exists() ? ToSimulationSpace(Attractor.Position) : null;
        var toSimulation = RecipeToSimulation;
        var particles = Particles;
        var alive = 0;
        foreach (ref var particle in particles)
        {
            _move.Advance(ref particle, seconds, toSimulation, attractor);
            if (particle.RemainingLife > 0)
                particles[alive++] = particle;
        }
        _particles.RemoveRange(alive, particles.Length - alive);
        return attractor is not null && alive < particles.Length;
    }
}
