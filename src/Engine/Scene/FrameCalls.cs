namespace Engine;

/// <summary>Called once a frame while live.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>Called once a frame while live, after all updates and routines.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>Called in each physics step while live, before contacts are reported.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}

/// <summary>An object's place in the scene's list of per-frame calls; switching it allocates nothing.</summary>
internal sealed class Ticket(object target)
{
    public IUpdate? Update { get; } = target as IUpdate;

    public ILateUpdate? Late { get; } = target as ILateUpdate;

    public IFixedUpdate? Fixed { get; } = target as IFixedUpdate;

    public bool On { get; private set; }

    public bool Listed { get; set; }

    public void Set(bool on)
    {
        On = on;
        if (on && !Listed)
        {
            Listed = true;
            Stage.Current.Scene.Tickets.Add(this);
        }
    }
}
