using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Tumbleblade.Platform;

/// <summary>
/// One run of the game. It owns all of the platform's state and plays one frame for each call of
/// <see cref="RunFrame"/>; whoever calls it supplies the time and the input, and takes the frame's lists.
/// </summary>
public sealed class GameHost : IDisposable
{
    private static GameHost? s_current;

    private readonly Dictionary<Type, HostSystem> _systemsByType = [];
    private HostSystem[] _systems = [];
    private bool _isPaused;
    private bool _isQuitting;
    private bool _isContentLoaded;

    public GameHost(HostOptions options)
    {
        if (s_current != null)
            throw new InvalidOperationException("Only one game host can run at a time.");

        Options = options;
        Input = new InputDevice(options.ScreenSize);
        GameRandom = new RandomSource(options.Seed);
        CosmeticRandom = new RandomSource(~options.Seed);
        Content = new ContentLibrary(options.Content, new TypeCatalog(options.Assemblies));
        s_current = this;
    }

    public static GameHost Current => s_current ?? throw new InvalidOperationException("No game host is running.");

    public HostOptions Options { get; }
    public ContentLibrary Content { get; }
    public InputDevice Input { get; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>The most frames a second that the window should show; none leaves it to the display.</summary>
    public int? TargetFrameRate { get; set; }

    /// <summary>
    /// Where the last call of <see cref="RunFrame"/> left a frame that it split, whose rest the next call plays; none
    /// once the frame is to be shown. Until then, the picture of the frame before stays.
    /// </summary>
    public FrameSplit? SplitAt { get; private set; }

    /// <summary>The game has asked to end: its driver should stop calling for frames and dispose of the host.</summary>
    public bool IsQuitRequested { get; private set; }

    internal static GameHost? CurrentOrNone => s_current;

    internal Action<LogEntry>? LogListeners { get; set; }
    internal FrameClock Clock { get; } = new();
    internal ComponentScheduler Components { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal DestructionQueue Destruction { get; } = new();
    internal SceneSet SceneSet { get; } = new();
    internal RandomSource GameRandom { get; }
    internal RandomSource CosmeticRandom { get; }

    public T System<T>() where T : HostSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out var system))
            return (T)system;

        try
        {
            Register(system = new T());
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
        }

        return (T)system;
    }

    /// <summary>Loads the data assets and the first scene, with the load-time entries around them.</summary>
    /// <exception cref="ContentException">The content has mistakes.</exception>
    /// <exception cref="UntouchableFileException">A file of the user folder may not be read or replaced.</exception>
    public void Start()
    {
        if (!_isContentLoaded)
            LoadContent();

        // Read now, so that a damaged file is reported as the game starts and not when a preference is first used.
        System<PreferenceStore>();
        var entries = RunOnLoadAttribute.FindEntries(Options.LastLoadPhase == null ? [] : Content.Types.All);
        RunEntries(entries, LoadPhase.CodeLoaded);
        RunEntries(entries, LoadPhase.BeforeFirstScene);
        if (Options.FirstScene is { } path)
            SceneSet.Load(new Scene(path), LoadMode.Single);
        RunEntries(entries, LoadPhase.AfterFirstScene);
    }

    /// <summary>
    /// Loads the data assets, which <see cref="Start"/> otherwise does first. It runs their edit-time checks and load
    /// notices, but no component and no load-time entry, so a driver may call it on another thread while it opens its
    /// window, and start the host on its own thread once it has ended.
    /// </summary>
    /// <exception cref="ContentException">The content has mistakes.</exception>
    public void LoadContent()
    {
        _isContentLoaded = true;
        Content.Load(Options.ChecksAllContent);
    }

    /// <param name="seconds">
    /// The real time since the last frame. A call that goes on with a split frame passes its time over, as a frame
    /// longer than the clock takes has the rest of its time passed over.
    /// </param>
    public void RunFrame(float seconds)
    {
        switch (SplitAt)
        {
            case FrameSplit.AfterWaking:
                Step();
                SplitAt = FrameSplit.AfterPhysics;
                return;
            case FrameSplit.AfterPhysics:
                Finish();
                SplitAt = FrameSplit.Played;
                return;
            case FrameSplit.Played:
                SplitAt = FrameSplit.BeforeShowing;
                return;
            case FrameSplit.BeforeShowing:
                SplitAt = null;
                return;
        }

        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        SceneSet.RunOperations(Options.SpreadsLoads ? Clock.Frame : null);
        if (Options.SplitsWakingFrames && SceneSet.HasWoken)
        {
            SplitAt = FrameSplit.AfterWaking;
            return;
        }

        Step();
        Finish();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        Broadcast(Callback.Focus, hasFocus);
    }

    /// <summary>Tells the components that the game has gone to the background, or has come back.</summary>
    public void SetPaused(bool isPaused)
    {
        if (_isPaused == isPaused)
            return;

        _isPaused = isPaused;
        Broadcast(Callback.Pause, isPaused);
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Quits in order: the quit notices, then the scenes, the assets and the systems.</summary>
    public void Dispose()
    {
        if (_isQuitting)
            return;

        _isQuitting = true;
        Broadcast(Callback.Quit);
        Guard(SceneSet.Clear);
        Guard(Content.Unload);
        RunSystems(static system => system.OnShutdown());
        s_current = null;
    }

    private void Step()
    {
        Components.RunFirstFrames();
        while (Clock.TryBeginPhysicsStep())
        {
            RunSystems(static system => system.OnBeforePhysicsStep());
            Components.RunPhysicsStep();
            RunSystems(static system => system.OnPhysicsStep());
            Routines.ResumeAt(WaitKind.PhysicsStep);
        }
    }

    private void Finish()
    {
        RunSystems(static system => system.OnAfterPhysics());
        RunSystems(static system => system.OnInput());
        Components.RunFrame();
        Routines.ResumeDue();
        RunSystems(static system => system.OnAnimate());
        Components.RunLateFrame();
        Destruction.Flush();
        RunSystems(static system => system.OnLateFrame());
        RunSystems(static system => system.OnDraw());
        Routines.ResumeAt(WaitKind.EndOfFrame);
    }

    private static void Broadcast(Callback callback, bool state = false)
    {
        foreach (var component in Scenes.FindAll<Component>().OrderBy(component => component.Traits.Order))
        {
            if (component.IsActiveAndEnabled)
                component.Invoke(callback, state);
        }
    }

    /// <summary>
    /// A file that may not be read, or saves left half written, stop the run, lest the game take them for damage or
    /// for whole and replace them.
    /// </summary>
    private static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is not UntouchableFileException)
        {
            Log.Exception(exception);
        }
    }

    private void RunEntries(ILookup<LoadPhase, MethodInfo> entries, LoadPhase phase)
    {
        foreach (var entry in phase <= Options.LastLoadPhase ? entries[phase] : [])
            Guard(entry.CreateDelegate<Action>());
    }

    private void Register(HostSystem system)
    {
        _systemsByType.Add(system.GetType(), system);

        // Names break ties, so that the order does not depend on which system happened to be needed first.
        _systems = [.. _systemsByType.Values
            .OrderBy(other => OrderAttribute.Of(other.GetType()))
            .ThenBy(other => other.GetType().Name, StringComparer.Ordinal)];
    }

    private void RunSystems(Action<HostSystem> hook)
    {
        foreach (var system in _systems)
        {
            try
            {
                hook(system);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
