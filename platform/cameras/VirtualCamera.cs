namespace Tumbleblade.Platform.Cameras;

/// <summary>A shot that the <see cref="CameraBrain"/> may show: it can follow one object and look at another.</summary>
public sealed class VirtualCamera : Component
{
    private const float WakeSeconds = 0.35f;

    /// <summary>Seconds in which it closes about two thirds of the way to a new framing.</summary>
    private const float FramingSeconds = 0.15f;

    /// <summary>Seconds, per axis, in which it closes about two thirds of the way to its place.</summary>
    [Stored] private Vector3 _damping;

    /// <summary>Metres, per axis, that it may trail behind at most; 0 sets no limit.</summary>
    [Stored] private Vector3 _maxLag;

    /// <summary>Metres, per axis, that the target may stray before the camera moves.</summary>
    [Stored] private Vector3 _deadZone;

    /// <summary>Seconds, per axis, of the target's travel that it aims ahead by, to show what is coming.</summary>
    [Stored] private Vector3 _lookAhead;

    /// <summary>Holds its rotation whatever it is told to look at, as a side-on camera must.</summary>
    [Stored] private bool _keepsRotation;

    private CameraNoise? _noise;
    private Transform? _tracked;
    private Vector3 _wake;
    private Vector3 _framed;
    private bool _isCut;

    [Stored] public int Priority { get; set; } = 10;
    [Stored] public float FieldOfView { get; set; } = 40;
    [Stored] public Transform? Follow { get; set; }
    [Stored] public Vector3 FollowOffset { get; set; }
    [Stored] public Transform? LookAt { get; set; }

    /// <summary>
    /// Metres, in its own axes, that a framing rule moves it by from where it follows. It glides there, and comes to
    /// rest exactly there: the dead zone holds only the following.
    /// </summary>
    public Vector3 Framing { get; set; }

    /// <summary>Where it stands but for its framing, as far as it has glided into it.</summary>
    public Vector3 UnframedPosition => Transform.Position - Vector3.Transform(_framed, Transform.Rotation);

    internal CameraView View
    {
        get
        {
            var view = new CameraView(Transform.Position, Transform.Rotation, FieldOfView);
            return _noise.Exists() ? _noise.Disturb(view) : view;
        }
    }

    private static List<VirtualCamera> Queue => GameHost.Current.System<VirtualCameraSystem>().Cameras;

    /// <summary>Takes its framing at its next move, without gliding into it: for a view that has just been cut to.</summary>
    public void Cut() => _isCut = true;

    /// <summary>Puts it ahead of the other cameras of its priority.</summary>
    public void MoveToTop()
    {
        if (Queue.Remove(this))
            Queue.Add(this);
    }

    internal void Track()
    {
        if (Follow.Exists())
            MoveAfter(Follow);
        if (_keepsRotation || !LookAt.Exists())
            return;
        var direction = LookAt.Position - Transform.Position;
        if (direction != Vector3.Zero)
            Transform.Rotation = Quaternion.LookRotation(direction);
    }

    protected override void OnEnable()
    {
        _noise = Get<CameraNoise>();
        _tracked = null;
        Queue.Add(this);
    }

    protected override void OnDisable() => Queue.Remove(this);

    private void MoveAfter(Transform target)
    {
        // It glides from one target to another, but jumps to its first and to one that replaces a destroyed one.
        var place = target.Position + FollowOffset + Lead(target);
        var lag = _tracked.Exists() ? Transform.Position - Vector3.Transform(_framed, Transform.Rotation) - place : Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var rest = Math.Clamp(lag[axis], -_deadZone[axis], _deadZone[axis]);
            var kept = _damping[axis] > 0 ? PortableMath.Exp(-Time.RealDelta / _damping[axis]) : 0;
            lag[axis] = float.Lerp(rest, lag[axis], kept);
            if (_maxLag[axis] > 0)
                lag[axis] = Math.Clamp(lag[axis], -_maxLag[axis], _maxLag[axis]);
        }
        var glides = _tracked.Exists() && !_isCut;
        _framed = glides ? Vector3.Lerp(Framing, _framed, PortableMath.Exp(-Time.RealDelta / FramingSeconds)) : Framing;
        _isCut = false;
        _tracked = target;
        Transform.Position = place + lag + Vector3.Transform(_framed, Transform.Rotation);
    }

    // The gap to a point that trails the target gives its speed, with the jolts of a ragdoll smoothed out.
    private Vector3 Lead(Transform target)
    {
        var caughtUp = target == _tracked ? 1 - PortableMath.Exp(-Time.RealDelta / WakeSeconds) : 1;
        _wake = Vector3.Lerp(_wake, target.Position, caughtUp);
        return (target.Position - _wake) / WakeSeconds * _lookAhead;
    }
}
