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

    public void HpPlus(int n) => Get().HpPlus(n);

    public void HpPlusWithBuff(int n) => Get().HpPlusWithBuff(n);

    public void MpPlus(int n) => Get().MpPlus(n);

    public void MpPlusWithBuff(int n) => Get().MpPlusWithBuff(n);
}
