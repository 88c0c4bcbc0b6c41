namespace Tumbleblade.Platform;

/// <summary>
/// Work spread over frames. Its steps yield nothing (the next frame), a <see cref="Wait"/>, nested steps, another
/// routine or a <see cref="SceneOperation"/>.
/// </summary>
public sealed class Routine
{
    private readonly Component _host;
    private readonly Stack<IEnumerator> _steps = new(1);
    private Wait _wait = Wait.NextFrame;
    private double _waitEnd;
    private int _waitFrame;
    private Routine? _follower;
    private bool _isStepping;

    internal Routine(Component host, IEnumerator steps)
    {
        _host = host;
        _steps.Push(steps);
    }

    /// <summary>True once the routine has run out, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal WaitKind WaitKind => _wait.Kind;

    public void Stop() => IsDone = true;

    /// <summary>Runs on to the next wait if the present one is over, or at once when <paramref name="force"/>d.</summary>
    internal void Resume(bool force)
    {
        if (IsDone || _isStepping)
            return;

        _isStepping = true;
        try
        {
            if (force || IsWaitOver())
                Step();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _host);
        }

        _isStepping = false;
        if (IsDone)
            _follower?.Resume(force: true);
    }

    private bool IsWaitOver() => _wait.Kind switch
    {
        WaitKind.Frames => Time.Frame >= _waitEnd,
        WaitKind.Seconds => Time.Frame > _waitFrame && Time.Precise >= _waitEnd,
        WaitKind.RealSeconds => Time.Frame > _waitFrame && Time.PreciseReal >= _waitEnd,
        WaitKind.Condition => _wait.Condition!(),
        _ => false,
    };

    private void Step()
    {
        while (!IsDone)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop();
                IsDone |= _steps.Count == 0;
            }
            else if (steps.Current is IEnumerator nested)
            {
                _steps.Push(nested);
            }
            else
            {
                Begin(ToWait(steps.Current));
                if (!IsWaitOver())
                    return;
            }
        }
    }

    private Wait ToWait(object? yielded)
    {
        if (yielded is Routine { IsDone: false } leader)
            leader._follower = this;

        return yielded switch
        {
            null => Wait.NextFrame,
            Wait wait => wait,
            Routine other => Wait.Until(other.HasEnded),
            SceneOperation operation => Wait.Until(operation.HasEnded),
            _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
        };
    }

    private bool HasEnded() => IsDone;

    private void Begin(Wait wait)
    {
        // Seconds are summed from single-precision frame times, which may fall short of a round figure by a hair.
        const double Slack = 1e-6;

        _wait = wait;
        _waitFrame = Time.Frame;
        _waitEnd = wait.Amount + wait.Kind switch
        {
            WaitKind.Seconds => Time.Precise - Slack,
            WaitKind.RealSeconds => Time.PreciseReal - Slack,
            _ => Time.Frame,
        };
    }
}
