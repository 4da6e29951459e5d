using System.Diagnostics.CodeAnalysis;
using Game.ObjectPooling;

namespace Game.Units;

/// <summary>A pool of one kind of projectile, which lasts as long as the object that it belongs to.</summary>
public sealed class Quiver
{
    private Pool? pool;

    public Quiver(string projectile, int capacity, Node owner) => Services.Get<ILocator>().LoadObjectAsync(
        ProjectileTemplates.Address(projectile),
        template =>
        {
            pool = UnitManager.Instance.ArrowParent.Add(new Pool());
            pool.InitializeQueue<Parabola>(template, capacity, autoExpand: true, UnitManager.PoolIdleSeconds, delSelf: false);
            owner.Lifetime.OnEnd(pool.Remove);
        },
        owner);

    /// <summary>False until the template has loaded.</summary>
    public bool GetParabola([NotNullWhen(true)] out Parabola? parabola)
    {
        var copy = pool?.InstantiateObject<Parabola>();
        parabola = (Parabola?)copy?.CacheComponent;
        parabola?.PoolObject = copy!;
        return parabola is not null;
    }
}
