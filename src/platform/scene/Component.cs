namespace Quorvane.Platform;

/// <summary>A look or a behaviour on a <see cref="Platform.Node"/>. Templates fill its public fields before any hook runs.</summary>
public abstract class Component : Entity
{
    private bool _enabled = true;
    private bool _created;

    public Node Node { get; internal set; } = null!;

    /// <summary>The object as an interface element.</summary>
    public Element Element => (Element)Node;

    public sealed override Engine Engine => Node.Engine;

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Switched on, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsListedForUpdates { get; set; }

    /// <summary>A routine lives only while this is what it was at the routine's start.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the object is hidden.</summary>
    public void Run(Routine routine) => Engine.Routines.Start(this, routine);

    /// <summary>Runs an action after a wait, unless the object is hidden first. A cached action makes this allocate nothing.</summary>
    public void RunAfter(Wait wait, Action action)
    {
        if (wait.Subject is Routine)
        {
            Run(Steps(wait, action));
        }
        else
        {
            Engine.Routines.StartAfter(this, wait, action);
        }

        static Routine Steps(Wait wait, Action action)
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    public override string ToString() => $"{Node} ({GetType().Name})";

    internal void RefreshActivity()
    {
        if (!Node.ActiveInHierarchy)
        {
            StopRoutines();
        }
        else if (!_created)
        {
            _created = true;
            Engine.Guard(this, this, static component => component.OnCreate());
        }

        if (IsRunning == (_enabled && Node.ActiveInHierarchy))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Engine.World.Enlist(this);
            Engine.Guard(this, this, static component => component.OnEnable());
        }
        else
        {
            Engine.Guard(this, this, static component => component.OnDisable());
        }
    }

    internal void MarkDead()
    {
        IsAlive = false;
        if (_created)
        {
            Engine.Guard(this, this, static component => component.OnDestroy());
        }
    }

    /// <summary>Runs once, when the object is first active.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs every time the component begins to run.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Runs every frame, also while the time scale is 0.</summary>
    protected internal virtual void OnUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>A collider of this object has begun to touch another.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>A collider of this object touches another; runs in every frame of the contact in which game time moves.</summary>
    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnAppPause(bool paused)
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }
}
