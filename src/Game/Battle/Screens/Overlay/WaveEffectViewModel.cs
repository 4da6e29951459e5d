/*
 * Listens to the battle's messages for as long as its Lifetime lasts and raises a matching request
 * for the overlay on each. Rewards are also added up on the way, and StopWave hands the totals to
 * the result and starts the tally afresh.
 */
using Game.Effect;
using Game.Observables;
using Game.Server;

namespace Game.UI;

/// <summary>Tallies what the running battle earns, and passes the battle's messages on to the overlay.</summary>
public sealed class WaveEffectViewModel : ViewModelBase
{
    private readonly GameDataObservable gameData = Services.Get<GameDataService>().Get();
    private int gold;
    private int exp;

    public WaveEffectViewModel()
    {
        Messenger.Subscribe<bool>(Lifetime, MessengerKey.StopWave, WaveResult);
        Messenger.Subscribe<MonsterReward>(Lifetime, MessengerKey.MonsterReward, MonsterReward);
        Messenger.Subscribe<SkillMagicProperty>(Lifetime, MessengerKey.ShowSkillUI, ShowSkillUI);
        Messenger.Subscribe(Lifetime, MessengerKey.ShowRespawn, ShowRespawn);
    }

    public CastleStateObservable CastleState { get; } = Services.Get<CastleStateService>().Get();

    public InteractionRequest<WaveResultNotification> ShowWaveResultRequest { get; } = new();

    public InteractionRequest<MonsterReward> MonsterRewardRequest { get; } = new();

    public InteractionRequest<SkillMagicProperty> SkillMagicPropertyRequest { get; } = new();

    public InteractionRequest<WaveRespawnViewModel> CastleRespawnReq { get; } = new();

    private void MonsterReward(MonsterReward reward)
    {
        // The sum is made in long and then brought back into int. Adding 10 to 2,147,483,647 as
        // int would wrap to a negative total.
        gold = Numbers.Saturate((long)gold + Numbers.Saturate(reward.Gold));
        exp = Numbers.Saturate((long)exp + reward.Exp);
        MonsterRewardRequest.Raise(reward);
    }

    private void ShowSkillUI(SkillMagicProperty skill) => SkillMagicPropertyRequest.Raise(skill);

    /// <summary>
    /// The offer listens for StopWave from the moment it is made here, before its view has loaded,
    /// so it can already be closed when the view binds.
    /// </summary>
    private void ShowRespawn() => CastleRespawnReq.Raise(new());

    private void WaveResult(bool won)
    {
        // The totals must be read before they are zeroed below. After kills worth 10 and 15 gold
        // the result carries 25, and the next battle counts from 0.
        ShowWaveResultRequest.Raise(new(gold, exp, won, gameData.CurWave));
        (gold, exp) = (0, 0);
    }
}
