using System.Collections.Concurrent;
using System.Threading;

namespace Tumbleblade.Platform.Services;

/// <summary>Runs work posted from any thread on the main thread, at the start of the next frame.</summary>
public sealed class MainThreadQueue : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _pending = new();

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    public void Post(Action work) => _pending.Enqueue(work);

    internal void RunPending()
    {
        // Work that posts more work leaves that for the next frame.
        for (var due = _pending.Count; due > 0 && _pending.TryDequeue(out var work); due--)
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
