namespace Morvane.Engine;

/// <summary>Behaviour or data on a <see cref="Engine.Node"/>. The engine calls the <c>On…</c> methods; at time scale 0 too.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool started;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshLife();
        }
    }

    /// <summary>Enabled, on a node that is active in the hierarchy: the component takes part in the frame.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Rises with each component made, and breaks ties in the order of updates.</summary>
    internal long Serial { get; set; }

    internal bool IsScheduled { get; set; }

    internal int Order => UpdateOrder;

    /// <summary>Lower values update first: see <see cref="FrameOrder"/>.</summary>
    protected virtual int UpdateOrder => FrameOrder.Default;

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        // Taken off the node first, since the callbacks may destroy that node, which waits for its last component to go.
        IsDestroyed = true;
        Node.Remove(this);
        RefreshLife();
        if (created)
            OnDestroy();
    }

    internal void Create()
    {
        if (IsDestroyed)
            return;

        created = true;
        OnCreate();
        RefreshLife();
    }

    internal void RefreshLife()
    {
        bool live = created && enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            Lifecycle.Schedule(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void EnsureStarted()
    {
        if (started || !IsLive)
            return;

        started = true;
        OnStart();
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    /// <summary>Runs once, at instantiation, with the template's values set and its whole tree in place, active or not.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the component's first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs after every update, the animators and the particles.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
