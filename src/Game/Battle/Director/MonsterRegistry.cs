namespace Game.Units;

/// <summary>
/// The monsters on the field in the order of their arrival, and what the units ask of them: a target, who stands in a
/// strip, who has come how far. Damage in a strip goes from the last monster to the first, so that those who die of
/// it and leave the field do not disturb the walk.
/// </summary>
internal sealed class MonsterRegistry
{
    private readonly List<Monster> monsters = [];

    public IReadOnlyList<Monster> All => monsters;

    public void Add(Monster monster) => monsters.Add(monster);

    /// <returns>Whether it was on the field.</returns>
    public bool Remove(Monster monster) => monsters.Remove(monster);

    /// <summary>Sends every monster back to its pool at once.</summary>
    public void RecycleAll()
    {
        monsters.ForEach(monster => monster.Recycle());
        monsters.Clear();
    }

    /// <summary>A monster from <paramref name="curX"/> to <paramref name="range"/> further right. Each is half as likely as the one that came before it.</summary>
    public Monster? GetAttackTarget(float range, float curX)
    {
        Monster? candidate = null;
        foreach (var monster in monsters)
        {
            if (!monster.Dead && monster.GetX() >= curX && monster.GetX() - curX <= range)
            {
                candidate = monster;
                if (Dice.Range(0, 2) == 1)
                {
                    break;
                }
            }
        }

        return candidate;
    }

    /// <summary>The same target while it lives, and then a new one.</summary>
    public Monster? KeepTarget(ref Target target, float range, float curX) => target.Alive ?? (target = new(GetAttackTarget(range, curX))).Alive;

    /// <summary>Some monster has come as far left as <paramref name="x"/>.</summary>
    public bool AnyAsFarAs(float x)
    {
        foreach (var monster in monsters)
        {
            if (monster.GetX() <= x)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Hurts at most <paramref name="most"/> monsters from <paramref name="from"/> to <paramref name="to"/>, the latest arrivals first.</summary>
    public void Hurt(int most, float damage, float from, float to)
    {
        foreach (var monster in InStrip(from, to).Take(most))
        {
            monster.SetDamage(damage);
        }
    }

    public void Freeze(float from, float to, float damage, float frozenTime)
    {
        foreach (var monster in InStrip(from, to))
        {
            monster.Frozen(damage, frozenTime);
        }
    }

    /// <summary>Drives back every monster that is not frozen, bosses too unless they are spared.</summary>
    /// <param name="push">The state that carries it back.</param>
    public void KnockBack(State push, bool spareBosses)
    {
        foreach (var monster in monsters)
        {
            if (!monster.Forzen && !(spareBosses && monster.IsBoss))
            {
                monster.SetState(push);
            }
        }
    }

    private IEnumerable<Monster> InStrip(float from, float to)
    {
        for (int i = monsters.Count - 1; i >= 0; i--)
        {
            if (monsters[i].GetX() >= from && monsters[i].GetX() <= to)
            {
                yield return monsters[i];
            }
        }
    }
}
