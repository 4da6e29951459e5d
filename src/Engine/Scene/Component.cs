namespace Engine;

/// <summary>
/// Behaviour carried by a scene object. To be called every frame, implement <see cref="IUpdate"/>,
/// <see cref="ILateUpdate"/> or <see cref="IFixedUpdate"/>.
/// </summary>
public abstract class Component
{
    private Ticket? ticket;
    private Lifetime? activation;
    private bool started;

    public Node Owner { get; internal set; } = null!;

    /// <summary>Ends when the component or its object is destroyed.</summary>
    public Lifetime Lifetime { get; } = new();

    public bool IsDestroyed => Lifetime.Ended;

    /// <summary>Its object is live, and it has been told so.</summary>
    public bool IsEnabled { get; private set; }

    protected bool IsCreated { get; private set; }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Stage.Current.Scene.AtEndOfFrame(() =>
    {
        Owner.ComponentList.Remove(this);
        Release();
    });

    /// <summary>Runs a routine, its first step at once, until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var lifetime = activation ??= new();
        if (!IsEnabled)
        {
            EndActivation();
        }

        return Routines.Run(steps, lifetime);
    }

    /// <summary>Runs at once when the object is first live, with its template's fields already set.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs before the component's first frame, after the completion of the load that made it.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private protected virtual void AfterCreate()
    {
    }

    internal void Refresh()
    {
        if (Owner.IsLive && !IsCreated && !IsDestroyed)
        {
            IsCreated = true;
            Guard.Run(this, static self => self.OnCreate());
            Guard.Run(this, static self => self.AfterCreate());
        }

        SetEnabled(Owner.IsLive && !IsDestroyed);
    }

    internal void Start()
    {
        if (IsEnabled && !started)
        {
            started = true;
            Guard.Run(this, static self => self.OnStart());
            Tick(IsEnabled);
        }
    }

    internal void Release()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetEnabled(false);
        if (IsCreated)
        {
            Guard.Run(this, static self => self.OnDestroy());
        }

        EndActivation();
        Lifetime.End();
    }

    private void SetEnabled(bool enabled)
    {
        if (enabled == IsEnabled)
        {
            return;
        }

        IsEnabled = enabled;
        if (started)
        {
            Tick(enabled);
        }
        else if (enabled)
        {
            Stage.Current.Scene.QueueStart(this);
        }

        if (enabled)
        {
            Guard.Run(this, static self => self.OnEnable());
        }
        else
        {
            EndActivation();
            Guard.Run(this, static self => self.OnDisable());
        }
    }

    private void Tick(bool on)
    {
        if (this is IUpdate or ILateUpdate or IFixedUpdate)
        {
            (ticket ??= new Ticket(this)).Set(on);
        }
    }

    private void EndActivation()
    {
        activation?.End();
        activation = null;
    }
}
