namespace Tumbleblade.Platform;

/// <summary>A named node of a scene or template that carries a transform and other components.</summary>
public sealed class SceneObject : HierarchyMember
{
    private bool _isDying;

    /// <summary>Makes an active object below <paramref name="parent"/>, or else at the top of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent, new Transform())
    {
    }

    /// <summary>Makes an object with another kind of transform, such as a canvas rectangle.</summary>
    public SceneObject(string name, Transform? parent, Transform transform) : this(transform, name)
    {
        Layer = parent?.SceneObject.Layer ?? default;
        if (parent == null)
            MoveToScene(Scenes.Active);
        else
            transform.SetParent(parent, keepWorldPose: false);
    }

    private SceneObject(Transform transform, string name)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    public Transform Transform { get; }

    /// <summary>The scene that holds this object; none for a template, which gets no callbacks.</summary>
    public Scene? Scene { get; private set; }

    public Layer Layer { get; set; }
    public string Tag { get; set; } = "";
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    internal List<Component> ComponentList { get; } = [];

    internal bool IsOnTheWayOut => IsDoomed || Transform.IsDoomed || Transform.Parent is { SceneObject.IsOnTheWayOut: true };

    private protected override SceneObject Holder => this;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <param name="configure">Runs before the component's first callback.</param>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T();
        AttachWithRequirements(component);
        configure?.Invoke(component);
        component.Synchronize();
        return component;
    }

    public Component Add(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        AttachWithRequirements(component);
        component.Synchronize();
        return component;
    }

    public Component? Get(Type type) => ComponentList.Find(type.IsInstanceOfType);

    /// <summary>Takes the object out of its parent and its scene, so that no load or unload destroys it.</summary>
    public void KeepAcrossLoads() => MoveToScene(GameHost.Current.SceneSet.Persistent);

    /// <summary>Makes this a top-level object of a scene.</summary>
    public void MoveToScene(Scene scene)
    {
        Transform.SetParent(null);
        Scene?.RootList.Remove(this);
        scene.RootList.Add(this);
        SetScene(scene);
        RefreshActivity();
    }

    /// <summary>Makes an object outside every scene, to be filled before anything wakes.</summary>
    internal static SceneObject CreateInert(string name, Type transformType) =>
        new((Transform)Activator.CreateInstance(transformType, nonPublic: true)!, name);

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        ComponentList.Add(component);
    }

    internal void HandleNewParent(Transform? previous)
    {
        if (previous == null)
            Scene?.RootList.Remove(this);

        if (Transform.Parent is { } parent)
            SetScene(parent.SceneObject.Scene);
        else
            Scene?.RootList.Add(this);

        if (ActiveInHierarchy)
            NotifyParentChanged();
        RefreshActivity();
    }

    internal override void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        RefreshActivity();
        var components = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in components)
            component.NotifyDestroy();

        // A destroy callback may have moved a child out of harm's way, so the tree is walked afresh.
        MarkDestroyed();
        Scene?.RootList.Remove(this);
        Transform.LeaveParent();
    }

    private void AttachWithRequirements(Component component)
    {
        foreach (var required in RequiresAttribute.Of(component.GetType()))
        {
            if (Get(required) == null)
                Add(required);
        }

        if (component is Transform)
            throw new InvalidOperationException($"{Path} needs a {component.GetType().Name}: pass it to the constructor.");

        Attach(component);
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in Transform.ChildList)
            child.SceneObject.SetScene(scene);
    }

    private void NotifyParentChanged()
    {
        for (var i = 0; i < ComponentList.Count; i++)
            ComponentList[i].NotifyParentChanged();
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].SceneObject.NotifyParentChanged();
    }

    private bool ShouldBeActive() =>
        ActiveSelf && !_isDying && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? Scene != null);

    private void RefreshActivity()
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;

        var scheduler = GameHost.Current.Components;
        var changed = scheduler.RentList();
        SpreadActivity(changed);
        scheduler.SynchronizeAndReturn(changed, ActiveInHierarchy);
    }

    private void SpreadActivity(List<Component> changed)
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        changed.AddRange(ComponentList);
        foreach (var child in Transform.ChildList)
            child.SceneObject.SpreadActivity(changed);
    }

    private void MarkDestroyed()
    {
        _isDying = true;
        IsDestroyed = true;
        foreach (var component in ComponentList)
            component.MarkDestroyed();
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkDestroyed();
    }
}
