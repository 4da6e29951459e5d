namespace Game.ObjectPooling;

/// <summary>Keeps copies of one template for reuse, as children of its own object. It owns the template and the copies.</summary>
public sealed class Pool : Component
{
    private readonly Queue<PoolObject> queue = new();
    private readonly List<PoolObject> copies = [];

    /// <summary>Copies made and not destroyed, idle or not.</summary>
    public int Capacity => copies.Count;

    public int ActiveObjects => copies.Count - queue.Count;

    public bool AutoExpand { get; private set; }

    public Node PoolObjectPrefab { get; private set; } = null!;

    public Vector2 MoveHidePosition { get; init; } = new(500, 500);

    /// <summary>Idle seconds after which clearing destroys a copy; <see cref="float.MaxValue"/> for never.</summary>
    public float AutoClearTime { get; private set; }

    /// <summary>Clearing that leaves no copy destroys the pool and its template.</summary>
    public bool DelSelf { get; private set; }

    public Action<PoolObject>? OnObjectInstantiated { get; set; }

    public Action<PoolObject>? OnObjectDestroyed { get; set; }

    public void InitializeQueue<T>(Node template, int capacity, bool autoExpand, float autoClearTime, bool delSelf)
        where T : Component
    {
        (PoolObjectPrefab, AutoExpand, AutoClearTime, DelSelf) = (template, autoExpand, autoClearTime, delSelf);
        template.Active = false;
        Lifetime.OnEnd(() =>
        {
            template.Destroy();
            copies.ForEach(copy => copy.Owner.Destroy());
        });
        for (int i = 0; i < capacity; i++)
        {
            InsertObjectToQueue<T>();
        }
    }

    public void InsertObjectToQueue<T>()
        where T : Component
    {
        var node = PoolObjectPrefab.Copy(Owner);
        var copy = node.Get<PoolObject>() ?? node.Add(new PoolObject());
        (copy.CacheComponent, copy.Pool, copy.LastTime) = (node.Get<T>()!, this, Frame.Time);
        copy.OnObjectDestroy();
        copies.Add(copy);
        queue.Enqueue(copy);
    }

    /// <summary>Hands out the copy that has been idle longest; null when none is idle and the pool may not grow.</summary>
    public PoolObject? InstantiateObject<T>(Vector2 position = default, float rotation = 0)
        where T : Component
    {
        if (queue.Count == 0 && AutoExpand)
        {
            InsertObjectToQueue<T>();
        }

        if (queue.TryDequeue(out var copy))
        {
            copy.Owner.WorldPosition = position;
            copy.Owner.Rotation = rotation;
            copy.OnObjectInstantiate();
            OnObjectInstantiated?.Invoke(copy);
        }

        return copy;
    }

    public void DestroyObject(PoolObject copy, bool active)
    {
        if (active)
        {
            copy.Owner.WorldPosition = MoveHidePosition;
        }
        else
        {
            copy.OnObjectDestroy();
        }

        copy.LastTime = Frame.Time;
        queue.Enqueue(copy);
        OnObjectDestroyed?.Invoke(copy);
    }

    public void DestroyObject(PoolObject copy, float delay) => copy.RecycleAfter(delay);

    public void DestroyObjectWithActive(PoolObject copy) => DestroyObject(copy, active: true);

    public void ClearUnuseLongTime()
    {
        if (AutoClearTime == float.MaxValue)
        {
            return;
        }

        // The queue is in order of return, so the copies idle longest come first.
        while (queue.TryPeek(out var copy) && Frame.Time - copy.LastTime >= AutoClearTime)
        {
            copies.Remove(queue.Dequeue());
            copy.Owner.Destroy();
        }

        if (Capacity == 0 && DelSelf)
        {
            Remove();
        }
    }
}
