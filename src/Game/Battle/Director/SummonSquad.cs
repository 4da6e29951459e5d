using Game.Global;
using Game.Observables;

namespace Game.Units;

/// <summary>The summons on the field, in the order they were called.</summary>
/// <param name="born">The point at which summons stand when they arrive, and their parent.</param>
internal sealed class SummonSquad(ILocator locator, CastleStateObservable castleState, Node born)
{
    /// <summary>How far above the summoning point each summon of a call stands.</summary>
    private static readonly float[] SummonLanes = [0, 0.25f, -0.25f, 0.5f, -0.5f];

    private static readonly Logger Log = new(nameof(SummonSquad));

    private readonly List<Summon> summonUnits = [];

    /// <summary>Calls <paramref name="length"/> summons onto the field for <paramref name="time"/> seconds of battle time.</summary>
    /// <param name="wave">The running wave: summons that arrive after it has ended stay away.</param>
    public void Call(string name, int length, float time, float attackSpeed, float damage, Vector2 summonerPosition, Lifetime? wave)
    {
        if (length > SummonLanes.Length)
        {
            Log.Error($"召唤物不应该超过5个。{name}");
        }

        locator.LoadObjectAsync(SummonTemplates.Address(name), first =>
        {
            if (wave is not { Ended: false })
            {
                first.Destroy();
                return;
            }

            first.SetParent(born);
            for (int n = 0; n < Math.Max(length, 1); n++)
            {
                SetSummon((n == 0 ? first : first.Copy(born)).Get<Summon>()!, n);
            }
        });

        void SetSummon(Summon summon, int n)
        {
            summon.Owner.Position = new(0, SummonLanes.ElementAtOrDefault(n));
            (summon.MaxTime, summon.Damage) = (time, Buff.CountSummonDamage(damage));
            (summon.MaxAttackTimer, summon.SummonerPosition) = (attackSpeed, summonerPosition);
            summon.SetState(SummonState.Find);
            summonUnits.Add(summon);
        }
    }

    public void Remove(Summon summon) => summonUnits.Remove(summon);

    /// <summary>Ticks the summons, the latest first, until one of them ends the battle.</summary>
    /// <returns>Whether one of them ended it.</returns>
    public bool TickEndedBattle()
    {
        for (int i = summonUnits.Count - 1; i >= 0; i--)
        {
            summonUnits[i].OnLate();
            if (!castleState.WaveBegan)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Sends every summon away, the latest first. The squad is empty before the first goes, whatever a summon does as it leaves.</summary>
    public void DestroyAll()
    {
        Summon[] leaving = [.. summonUnits];
        summonUnits.Clear();
        for (int i = leaving.Length - 1; i >= 0; i--)
        {
            leaving[i].Destroy();
        }
    }
}
