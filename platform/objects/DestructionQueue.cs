namespace Tumbleblade.Platform;

/// <summary>What waits to be destroyed, and from which game time on.</summary>
internal sealed class DestructionQueue
{
    private readonly List<(PlatformObject Target, double Time)> _entries = [];

    public void Add(PlatformObject target, float delay)
    {
        if (target.IsDestroyed || target.IsDoomed)
            return;

        target.IsDoomed = delay <= 0;
        _entries.Add((target, delay <= 0 ? 0 : Time.Precise + delay));
    }

    /// <summary>Destroys what is due, including whatever the destroy callbacks add.</summary>
    public void Flush()
    {
        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (entry.Target.IsDestroyed)
                continue;

            if (entry.Time <= Time.Precise)
                entry.Target.DestroyNow();
            else
                _entries[kept++] = entry;
        }

        _entries.RemoveRange(kept, _entries.Count - kept);
    }
}
