/*
 * Keeps the running motions in one list, steps them in the order they were added, and drops the
 * ended ones after the pass. Callbacks may add, cancel or pause during the pass, because those
 * calls only append or set flags.
 */
namespace Tumbleblade.Platform.Tweening;

/// <summary>Steps the running motions once a frame.</summary>
internal sealed class MotionSystem : HostSystem
{
    private readonly List<Motion> _motions = [];

    public Motion Add(Motion motion)
    {
        _motions.Add(motion);
        return motion;
    }

    public void Cancel(SceneObject owner)
    {
        foreach (var motion in _motions)
            motion.Ended |= motion.Owner == owner;
    }

    public void SetPaused(SceneObject owner, bool paused)
    {
        foreach (var motion in _motions)
        {
            if (motion.Owner == owner)
                motion.Paused = paused;
        }
    }

    protected internal override void OnAnimate()
    {
        // A motion started by a callback waits for the next frame.
        var count = _motions.Count;
        for (var i = 0; i < count; i++)
            Step(_motions[i]);

        _motions.RemoveAll(static motion => motion.Ended);
    }

    private static void Step(Motion motion)
    {
        // Checked before the pause, so a paused motion still goes once its owner is gone.
        motion.Ended |= !motion.Owner.Exists();
        if (motion.Ended || motion.Paused)
            return;

        try
        {
            motion.Step();
        }
        catch (Exception exception)
        {
            // A throwing callback ends its own motion only; the rest still step.
            motion.Ended = true;
            Log.Exception(exception);
        }
    }
}
