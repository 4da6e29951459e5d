namespace Game.ObjectPooling;

/// <summary>The part of a pooled copy that returns it to its pool.</summary>
public class PoolObject : Component
{
    /// <summary>The copy's component of the pool's type, found once.</summary>
    public Component CacheComponent { get; internal set; } = null!;

    /// <summary>The game time at which the copy was made or last returned.</summary>
    public double LastTime { get; internal set; }

    internal Pool Pool { get; set; } = null!;

    public virtual void OnObjectInstantiate() => Owner.Active = true;

    public virtual void OnObjectDestroy() => Owner.Active = false;

    /// <summary>Returns the copy deactivated.</summary>
    public void Recycle() => Pool.DestroyObject(this, active: false);

    /// <summary>Returns the copy still active, parked out of sight.</summary>
    public void RecycleActive() => Pool.DestroyObjectWithActive(this);

    public void RecycleAfter(float delay) => Routines.After(delay, Recycle, Lifetime);
}
