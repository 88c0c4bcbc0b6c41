using System.Runtime.ExceptionServices;
using System.Threading;

namespace Tumbleblade.Desktop;

/// <summary>
/// Makes a game host and loads its content on a thread of its own, so that the content loads while the window opens.
/// The host is handed to the caller's thread afterwards, which starts it and runs its frames; the two threads never
/// use it at the same time.
/// </summary>
internal sealed class LoadingHost : IDisposable
{
    // Loading recurses through the content, so the thread gets as much stack as the main thread has.
    private const int StackBytes = 8 << 20;

    private readonly Thread _thread;
    private GameHost? _host;
    private ExceptionDispatchInfo? _failure;

    public LoadingHost(Func<HostOptions> options)
    {
        _thread = new Thread(() => Load(options), StackBytes) { Name = "Content loader" };
        _thread.Start();
    }

    /// <summary>Whether the content is still loading, so that the caller's thread has time on its hands.</summary>
    public bool IsLoading => _thread.IsAlive;

    /// <summary>Waits for the content, and hands over the host or throws what stopped it.</summary>
    public GameHost Finish()
    {
        _thread.Join();
        if (_failure is { } failure)
        {
            Dispose();
            failure.Throw();
        }

        var host = _host!;
        _host = null;
        return host;
    }

    /// <summary>Disposes of a host that was never handed over, once its loading has ended.</summary>
    public void Dispose()
    {
        _thread.Join();
        _host?.Dispose();
        _host = null;
    }

    private void Load(Func<HostOptions> options)
    {
        try
        {
            _host = new GameHost(options());
            _host.LoadContent();
        }
        catch (Exception failure)
        {
            _failure = ExceptionDispatchInfo.Capture(failure);
        }
    }
}
