using Game.Observables;
using Game.Repositories;

namespace Game.Server;

/// <summary>Hands out the castle's state, which lives for the whole run.</summary>
public sealed class CastleStateService
{
    private readonly CastleStateRepository repository = new();

    public CastleStateObservable Get() => repository.Get();

    /// <summary>Works out the maxima for the record's castle level, and refills HP and MP.</summary>
    public void Reset() => repository.Reset();

    public void Reset(int level) => repository.Reset(level);

    public void HpPlus(int n) => repository.HpPlus(n);

    public void HpPlusWithBuff(int n) => repository.HpPlusWithBuff(n);

    public void MpPlus(int n) => repository.MpPlus(n);

    public void MpPlusWithBuff(int n) => repository.MpPlusWithBuff(n);
}
