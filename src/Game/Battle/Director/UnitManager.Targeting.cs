namespace Game.Units;

// The area effects go from the last monster to the first, so that those who die of them do not disturb the walk.
public sealed partial class UnitManager
{
    private const float FrostReach = 0.6f;

    /// <summary>A monster from <paramref name="curX"/> to <paramref name="range"/> further right. Each is half as likely as the one that came before it.</summary>
    public Monster? GetAttackTarget(float range, float curX)
    {
        Monster? candidate = null;
        foreach (var monster in monsterUnits)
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
    public bool MonsterTriggerGuide(float x)
    {
        foreach (var monster in monsterUnits)
        {
            if (monster.GetX() <= x)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Hurts at most <paramref name="length"/> monsters in a strip, the latest arrivals first.</summary>
    public void CountRangeDamage(int length, float damage, float x, float left, float right)
    {
        foreach (var monster in InStrip(x - left, x + right).Take(length))
        {
            monster.SetDamage(damage);
        }
    }

    public void MetorEnterMonster(float x, float left, float right, float damage) => CountRangeDamage(int.MaxValue, damage, x, left, right);

    public void Frozen(float x, float damage, float frozenTime)
    {
        foreach (var monster in InStrip(x - FrostReach, x + FrostReach))
        {
            monster.Frozen(damage, frozenTime);
        }
    }

    /// <summary>Drives back every monster that is not frozen, and makes every hero ready.</summary>
    public void OnCastleRespawn()
    {
        foreach (var monster in monsterUnits)
        {
            if (!monster.Forzen)
            {
                monster.SetState(State.CastleRespawn);
            }
        }

        heroUnits.ForEach(slot => slot.Hero?.ResetState());
    }

    private IEnumerable<Monster> InStrip(float from, float to)
    {
        for (int i = monsterUnits.Count - 1; i >= 0; i--)
        {
            if (monsterUnits[i].GetX() >= from && monsterUnits[i].GetX() <= to)
            {
                yield return monsterUnits[i];
            }
        }
    }
}
