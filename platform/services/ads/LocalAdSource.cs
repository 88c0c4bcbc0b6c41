namespace Tumbleblade.Platform.Services;

/// <summary>What the local ads share: a load takes a frame, never fails, and there is nothing to click.</summary>
internal abstract class LocalAdSource(MainThreadQueue mainThread, string format) : IAdSource
{
    public event Action<AdInfo>? Loaded;

    public event Action<AdInfo>? RevenuePaid;

    public event Action<AdError> LoadFailed
    {
        add { }
        remove { }
    }

    public event Action<AdInfo> Clicked
    {
        add { }
        remove { }
    }

    public bool IsLoaded { get; protected set; }

    protected AdInfo Info { get; } = new("Local", format);

    protected void BeginLoad() => mainThread.Post(() =>
    {
        IsLoaded = true;
        Loaded?.Invoke(Info);
    });

    protected void ReportImpression() => RevenuePaid?.Invoke(Info);
}
