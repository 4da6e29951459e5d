using System.Diagnostics.CodeAnalysis;
using Game.ObjectPooling;

namespace Game.Units;

/// <summary>A pool of one kind of projectile. Each hero has its own, and the castle archers share one.</summary>
public sealed class Quiver(int capacity)
{
    private readonly Lifetime lifetime = new();
    private Pool? pool;

    public void LoadArrow(string name, Node bind) => Services.Get<ILocator>().LoadObjectAsync(
        ProjectileTemplates.Address(name),
        template =>
        {
            pool = UnitManager.Instance.ArrowParent.Add(new Pool());
            pool.InitializeQueue<Parabola>(template, capacity, autoExpand: true, UnitManager.PoolIdleSeconds, delSelf: false);
            lifetime.OnEnd(pool.Remove);
        },
        bind);

    /// <summary>Removes the pool with all its projectiles, also if it has yet to arrive.</summary>
    public void Destroy() => lifetime.End();

    /// <summary>False until the template has loaded.</summary>
    public bool GetParabola([NotNullWhen(true)] out Parabola? parabola)
    {
        var copy = pool?.InstantiateObject<Parabola>();
        parabola = (Parabola?)copy?.CacheComponent;
        parabola?.PoolObject = copy!;
        return parabola is not null;
    }
}
