/*
 * Runs the archers' tap skill: a gauge charges during a wave, and a tap on the button spends MP
 * and the charge for a passing rise in the attack speed that Buff keeps for all archers. OnStart
 * ties the gauge to its view, the button and the battle's messages. After that LateUpdate charges
 * it and switches the ready mark, while OnClick checks, pays and starts the boost.
 */
using Game.Global;
using Game.Observables;
using Game.Server;
using Game.Units;

namespace Game.Effect;

/// <summary>The archers' own skill: a tap on their stand makes them shoot faster for a few seconds.</summary>
public sealed class ArcherNpcSkill : Component, ILateUpdate
{
    public const int Mp = 30;

    private const float CD = 20;
    private const float SpeedValue = 0.5f;
    private const float Duration = 5;

    /// <summary>The gauge follows the middle of the top row as it fills with one to four archers.</summary>
    private static readonly Vector2[] SliderPosition = [new(-0.96f, 1.87f), new(-0.78f, 1.87f), new(-0.54f, 1.87f), new(0, 1.87f)];

    private readonly CastleStateObservable castleState = Services.Get<CastleStateService>().Get();

    public required Button SkillBtn { get; init; }

    public required Node SliderRect { get; init; }

    public required UnitStateSliderView SliderView { get; init; }

    /// <summary>Invites the tap while the skill is ready.</summary>
    public required Node ReadyMark { get; init; }

    public UnitStateSliderViewModel SliderViewModel { get; } = new() { IsHero = true };

    void ILateUpdate.LateUpdate()
    {
        if (castleState.WaveBegan)
        {
            SliderViewModel.Value += castleState.DelatTime;
        }

        ReadyMark.Active = castleState.WaveBegan && SliderViewModel.Value >= CD;
    }

    protected override void OnStart()
    {
        Messenger.Subscribe(Lifetime, MessengerKey.StartWave, StartWave);
        Messenger.Subscribe(Lifetime, MessengerKey.StopWave, WaveResult);
        Messenger.Subscribe(Lifetime, MessengerKey.ResetArcherSkillCD, ResetArcherSkillCD);
        Messenger.Subscribe<int>(Lifetime, MessengerKey.SetArcherSkillSliderPosition, SetArcherSkillSliderPosition);
        ResetView();
        SliderView.ViewModel = SliderViewModel;
        SkillBtn.Clicked.Listen(Lifetime, OnClick);
        // Places the gauge for the archers already there, without waiting for the next message.
        SetArcherSkillSliderPosition(UnitManager.Instance.GetArcherCount());
    }

    private void StartWave() => ResetView();

    private void WaveResult() => ResetView();

    private void ResetArcherSkillCD() => ResetView();

    private void ResetView() => SliderViewModel.Fill(CD);

    /// <summary>
    /// One archer gives index 0 and four give 3; the clamp holds a count of 0 at the first place
    /// and 5 to 20 at the last. ArcherStand.Add publishes the count before it records the new
    /// archer, so use the number sent.
    /// </summary>
    private void SetArcherSkillSliderPosition(int num) => SliderRect.Position = SliderPosition[Math.Clamp(num - 1, 0, SliderPosition.Length - 1)];

    private bool CanUseSkill()
    {
        if (!castleState.WaveBegan)
        {
            return false;
        }

        // Asked before the charge, so a tap with 29 MP shows the tip even while the gauge is still
        // filling; 30 is enough.
        if (castleState.MP < Mp)
        {
            Tip.Show("法力值不足");
            return false;
        }

        return SliderViewModel.Value >= CD;
    }

    private void OnClick()
    {
        if (CanUseSkill())
        {
            castleState.MpPlus(-Mp);
            SliderViewModel.Value = 0;
            DoSkill();
        }
    }

    private void DoSkill()
    {
        // Added and later subtracted, not set, so that overlapping boosts each take back their own
        // share: from 0 to 0.5, 1, 0.5 and 0 again.
        Buff.ArcherNpcActiveSkillAttackSpeed += SpeedValue;
        Boost.Run(castleState, Duration, static () => Buff.ArcherNpcActiveSkillAttackSpeed -= SpeedValue);
    }
}
