namespace Tumbleblade.Platform;

/// <summary>Resumes the running routines in the order in which they first had to wait.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        routine.Resume(force: true);
        if (!routine.IsDone)
            _routines.Add(routine);
    }

    public void ResumeDue()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(force: false);
        _routines.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>Resumes those that wait for the point of the frame that has just been reached.</summary>
    public void ResumeAt(WaitKind point)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitKind == point)
                _routines[i].Resume(force: true);
        }
    }
}
