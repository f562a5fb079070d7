namespace Tarnwick.Platform;

/// <summary>One piece of a <see cref="SceneObject"/>'s behaviour. An exception in a hook is logged and the frame goes on.</summary>
public abstract partial class Component : IMortal
{
    private List<Routine>? routines;
    private bool isCreated;

    /// <summary>The object this is part of. Set when it is added, so not yet in a constructor.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool IsAlive { get; internal set; } = true;

    /// <summary>A disabled component gets no frames; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; set; }
    internal bool IsListedForFrames { get; set; }
    internal bool IsListedForLateFrames { get; set; }

    public T? Find<T>()
        where T : class => Owner.Find<T>();

    public T Get<T>()
        where T : class => Owner.Get<T>();

    /// <summary>Runs the routine's first step now and the rest as its waits end. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsAlive || !Owner.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        App.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is not { Count: > 0 })
            return;
        foreach (var routine in routines.ToArray())
            routine.Stop();
    }

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Finish();
        Owner.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Name}";

    /// <summary>Once, when the object is first active in a scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and after everything made with it was created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, tweens and animation have moved things.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if it was created. Everything destroyed along with it already answers <see cref="IsAlive"/> false.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>The object has joined a scene; none of those that came with it is created yet.</summary>
    internal virtual void OnAttach() { }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Runs whichever of create, enable and disable is due.</summary>
    internal void Refresh()
    {
        if (!isCreated && IsAlive && Owner.IsActiveInScene)
        {
            isCreated = true;
            Run(Hook.Create);
        }

        var isOwnerActive = IsAlive && Owner.IsActiveInScene;
        if (!isOwnerActive)
            StopAllRoutines();
        if (IsActiveAndEnabled == (isOwnerActive && Enabled))
            return;
        IsActiveAndEnabled = !IsActiveAndEnabled;
        if (IsActiveAndEnabled)
            App.Current.Lifecycle.Enlist(this);
        Run(IsActiveAndEnabled ? Hook.Enable : Hook.Disable);
    }

    internal void Finish()
    {
        Refresh();
        Run(Hook.Destroy);
    }

    internal void Run(Hook hook)
    {
        if (!isCreated)
            return;
        try
        {
            switch (hook)
            {
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
                case Hook.Pause or Hook.Resume:
                    OnApplicationPause(hook == Hook.Pause);
                    break;
                case Hook.Quit:
                    OnApplicationQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }
}
