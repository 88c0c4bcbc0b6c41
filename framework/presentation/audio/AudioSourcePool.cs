/*
 * Lends out the audio sources of one mixer group and takes them back once they fall silent. Get
 * moves a source from the idle _innerPool to the busy _outerPool, or creates one if none is idle
 * and fewer than maxSize are busy; FreeUpSources returns it through Add. FreeUpPools sweeps all
 * the pools before it restores any canceller, so a single canceller can stop sounds in several
 * pools.
 */
using Tumbleblade.Platform.Audio;

namespace Morvane.Runtime.Audio;

/// <summary>The audio sources of one mixer group. When all are busy, the newest sound gives way.</summary>
public sealed class AudioSourcePool(SceneObject parent, MixerGroup mixerGroup, int maxSize)
{
    public const int DEFAULT_MAX_SIZE = 10;

    /// <summary>
    /// Only the source of an idle entry is reused; Get wraps it in a new Event with new cancellers.
    /// </summary>
    private readonly List<Event> _innerPool = new(maxSize);
    private readonly List<Event> _outerPool = new(maxSize);
    private readonly List<IAudioEventCanceller> _fired = [];

    /// <summary>Frees the sources of every pool, and then restores the cancellers that stopped a sound.</summary>
    public static void FreeUpPools(
        Dictionary<MixerGroup, AudioSourcePool>.ValueCollection pools, HashSet<IAudioEventCanceller> cancellers)
    {
        cancellers.Clear();
        foreach (var pool in pools)
        {
            var fired = pool.FreeUpSources();
            for (var i = 0; i < fired.Count; i++)
                cancellers.Add(fired[i]);
        }
        foreach (var canceller in cancellers)
            canceller.Restore();
    }

    public Event Get(IReadOnlyList<IAudioEventCanceller> cancellers, bool ignoreFirstCancellation)
    {
        var entry = new Event(TakeSource(), cancellers, ignoreFirstCancellation);
        _outerPool.Add(entry);
        return entry;
    }

    public bool Add(Event entry)
    {
        if (_innerPool.Contains(entry))
            return false;
        _innerPool.Add(entry);
        _outerPool.Remove(entry);
        entry.source.Clip = null;
        return true;
    }

    /// <summary>Stops cancelled sounds and frees silent sources. The result holds until the next call.</summary>
    public IReadOnlyList<IAudioEventCanceller> FreeUpSources()
    {
        _fired.Clear();
        // Runs backwards because Add removes the current entry, which shifts only entries already
        // visited.
        for (var i = _outerPool.Count - 1; i >= 0; i--)
        {
            var entry = _outerPool[i];
            // The flag spares a sound from one sweep: the first visit just clears it, and the
            // second looks at the cancellers.
            if (entry.ignoreFirstCancellation)
                _outerPool[i] = entry with { ignoreFirstCancellation = false };
            else
                StopIfCancelled(entry);
            // Read from the list again, not from entry: Add removes by value, and a copy with the
            // old flag would match nothing and leave the source in both lists.
            if (!entry.source.IsPlaying)
                Add(_outerPool[i]);
        }
        return _fired;
    }

    private static AudioSource TakeLast(List<Event> entries)
    {
        var source = entries[^1].source;
        entries.RemoveAt(entries.Count - 1);
        return source;
    }

    private AudioSource TakeSource()
    {
        if (_innerPool.Count > 0)
            return TakeLast(_innerPool);
        // With the default limit of 10 and all 10 busy, the entry added last loses its source to
        // the new sound.
        if (_outerPool.Count >= maxSize)
            return TakeLast(_outerPool);
        var source = parent.Add<AudioSource>();
        source.Output = mixerGroup;
        return source;
    }

    private void StopIfCancelled(Event entry)
    {
        // Goes on after a match, so that each cancelled canceller is recorded and later restored.
        for (var i = 0; i < entry.cancellers.Count; i++)
        {
            if (!entry.cancellers[i].Cancelled)
                continue;
            _fired.Add(entry.cancellers[i]);
            entry.source.Stop();
        }
    }

    /// <summary>A source, and what may cancel the sound it plays.</summary>
    public readonly record struct Event(
        AudioSource source, IReadOnlyList<IAudioEventCanceller> cancellers, bool ignoreFirstCancellation);
}
