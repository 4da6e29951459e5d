/*
 * Holds the single castle state and computes its maximum HP and MP from the castle table and the
 * buffs. Reset does this for a level and then refills both; the other methods pass through to the
 * state.
 */
using Game.Global;
using Game.LocalCfg;
using Game.Observables;
using Game.Server;

namespace Game.Repositories;

/// <summary>Owns the castle's state and works out its maxima.</summary>
public sealed class CastleStateRepository
{
    private const int HpPerExtraLevel = 50;
    private const int MpPerExtraLevel = 10;

    private readonly CastleStateObservable state = new();

    public CastleStateRepository() => Reset();

    public CastleStateObservable Get() => state;

    public void Reset() => Reset(Services.Get<GameDataService>().Get().CastleLevel);

    public void Reset(int level)
    {
        var (rowLevel, row) = CastleSpritesCfgRepository.GetByLevel(level, false) is { } own
            ? KeyValuePair.Create(level, own)
            : CastleSpritesCfgRepository.GetAll().Last();
        // Zero when the level has its own row. With a last row of 100, level 103 gives 3, adding
        // 150 HP and 30 MP before buffs.
        long extra = level - rowLevel;
        state.MaxHp = Buff.CountCastleHp(row.Hp + extra * HpPerExtraLevel);
        state.MaxMp = Buff.CountCastleMp(row.Mp + extra * MpPerExtraLevel);
        // Must follow the maxima, which it copies into HP and MP.
        state.Reset();
    }

    public void HpPlus(int n) => state.HpPlus(n);

    public void HpPlusWithBuff(int n) => state.HpPlusWithBuff(n);

    public void MpPlus(int n) => state.MpPlus(n);

    public void MpPlusWithBuff(int n) => state.MpPlusWithBuff(n);
}
