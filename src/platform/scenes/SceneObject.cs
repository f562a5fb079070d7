namespace Tarnwick.Platform;

/// <summary>
/// A node of the scene: a place, children and components. A new one is detached, and nothing in it runs until it
/// is put under an object that is in a scene.
/// </summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isAttached;
    private bool isDoomed;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The template that built this object, on the root of what it built.</summary>
    public Template? Template { get; internal set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>This or an ancestor will be destroyed at the end of the frame.</summary>
    public bool IsDoomed => isDoomed || Parent is { IsDoomed: true };

    /// <summary>The object's own switch. Switching off stops the routines of everything in it.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshTree();
        }
    } = true;

    /// <summary>In a scene, with itself and all its ancestors active.</summary>
    public bool IsActiveInScene { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (isAttached)
        {
            component.OnAttach();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Makes an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, float yaw = 0) =>
        AddChild(new SceneObject(name) { Layer = Layer }.At(position, yaw));

    /// <summary>Adopts an object, which keeps its local place.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Sets the local place; for building.</summary>
    public SceneObject At(Vector3 position, float yaw = 0)
    {
        Transform.LocalPosition = position;
        Transform.LocalRotation = Rotation.Yaw(yaw);
        return this;
    }

    /// <summary>Adds components and answers the object; for building.</summary>
    public SceneObject With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>Moves the object under another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (!IsAlive)
            return;
        parent ??= App.Scenes.Root;
        if (parent.IsWithin(this) || !parent.IsAlive)
            throw new InvalidOperationException($"{Name} cannot go under {parent.Name}.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, scale);

        if (parent.isAttached && !isAttached)
            Attach();
        RefreshTree();
    }

    /// <summary>Lets the object outlive its scene.</summary>
    public void KeepAcrossScenes() => SetParent(App.Scenes.Persistent);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDoomed || !IsAlive)
            return;
        isDoomed = true;
        App.Current.Lifecycle.Doom(this);
    }

    public override string ToString() => Name;

    internal static SceneObject NewRoot(string name) => new(name) { isAttached = true, IsActiveInScene = true };

    internal void Forget(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        List<Component> dead = [];
        MarkDead(dead);
        foreach (var component in dead)
            component.Finish();
        Parent?.children.Remove(this);
    }

    private void MarkDead(List<Component> dead)
    {
        IsAlive = false;
        IsActiveInScene = false;
        foreach (var component in components)
        {
            component.IsAlive = false;
            dead.Add(component);
        }
        foreach (var child in children)
            child.MarkDead(dead);
    }

    private void Attach()
    {
        isAttached = true;
        foreach (var component in components)
            component.OnAttach();
        foreach (var child in children)
            child.Attach();
    }

    /// <summary>Every flag is settled before any hook runs, because a hook may change the tree again.</summary>
    private void RefreshTree()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        List<Component> changed = [];
        SettleActivity(changed);
        foreach (var component in changed)
            component.Refresh();
    }

    private bool ShouldBeActive => IsAlive && Active && (Parent?.IsActiveInScene ?? isAttached);

    private void SettleActivity(List<Component> changed)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        IsActiveInScene = !IsActiveInScene;
        changed.AddRange(components);
        foreach (var child in children)
            child.SettleActivity(changed);
    }
}
