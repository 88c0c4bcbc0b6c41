namespace Tumbleblade.Platform;

/// <summary>
/// Behaviour on a scene object. <c>docs/architecture.md</c> gives the order of the callbacks; an exception in one is
/// logged and the frame goes on.
/// </summary>
public abstract class Component : HierarchyMember
{
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isDying;
    private List<Routine>? _routines;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;

    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    [Stored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;

            // A constructor may set this before the component is on an object.
            if (_isCreated)
                Synchronize();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal ComponentTraits Traits => field ??= ComponentTraits.Of(GetType());
    internal bool HasHadFirstFrame { get; set; }

    /// <summary>The scheduler's lists that hold this component.</summary>
    internal Callback Listed { get; set; }

    private protected sealed override SceneObject Holder => SceneObject;

    /// <summary>
    /// Runs the first step at once. The routine ends when the object is deactivated or the component is destroyed;
    /// disabling the component does not end it.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (_isDying || !SceneObject.ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive object {SceneObject.Path}.", this);
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static other => other.IsDone);
        _routines.Add(routine);
        GameHost.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (_routines == null)
            return;

        foreach (var routine in _routines)
            routine.Stop();
        _routines.Clear();
    }

    /// <summary>Once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first physics step or frame that the component is enabled for.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every <see cref="OnFrame"/>, the routines and animation.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that has had <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>When content has set the stored fields: the place to fill or clamp them. Copies do not get it.</summary>
    protected virtual void OnValidate()
    {
    }

    /// <summary>The object, or one above it, got another parent while this component was enabled.</summary>
    protected virtual void OnParentChanged()
    {
    }

    protected virtual void OnFocus(bool hasFocus)
    {
    }

    protected virtual void OnPause(bool isPaused)
    {
    }

    /// <summary>The game is about to end; everything is still alive.</summary>
    protected virtual void OnQuit()
    {
    }

    internal void Validate() => OnValidate();

    internal void Create()
    {
        if (_isCreated || _isDying || !SceneObject.ActiveInHierarchy)
            return;

        _isCreated = true;
        Invoke(Callback.Create);
    }

    /// <summary>Makes whichever of the create, enable and disable calls the present state asks for.</summary>
    internal void Synchronize()
    {
        Create();
        var isAlive = !_isDying && SceneObject.ActiveInHierarchy;
        if (IsActiveAndEnabled != (isAlive && _enabled))
        {
            IsActiveAndEnabled = !IsActiveAndEnabled;
            if (IsActiveAndEnabled)
                GameHost.Current.Components.Enlist(this);
            Invoke(IsActiveAndEnabled ? Callback.Enable : Callback.Disable);
        }

        if (_isDying || !SceneObject.ActiveInHierarchy)
            StopAllRoutines();
    }

    internal void NotifyParentChanged()
    {
        if (IsActiveAndEnabled)
            Invoke(Callback.ParentChanged);
    }

    internal void NotifyDestroy()
    {
        if (_isDying)
            return;

        _isDying = true;
        Synchronize();
        if (_isCreated)
            Invoke(Callback.Destroy);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal sealed override void DestroyNow()
    {
        if (this is Transform)
        {
            SceneObject.DestroyNow();
            return;
        }

        NotifyDestroy();
        MarkDestroyed();
        SceneObject.ComponentList.Remove(this);
    }

    internal void Invoke(Callback callback, bool state = false)
    {
        try
        {
            Dispatch(callback, state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void Dispatch(Callback callback, bool state)
    {
        switch (callback)
        {
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.FirstFrame:
                OnFirstFrame();
                break;
            case Callback.PhysicsStep:
                OnPhysicsStep();
                break;
            case Callback.Frame:
                OnFrame();
                break;
            case Callback.LateFrame:
                OnLateFrame();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
            case Callback.ParentChanged:
                OnParentChanged();
                break;
            case Callback.Focus:
                OnFocus(state);
                break;
            case Callback.Pause:
                OnPause(state);
                break;
            case Callback.Quit:
                OnQuit();
                break;
        }
    }
}
