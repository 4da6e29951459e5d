/*
 * Turns the requests of WaveEffectViewModel into what the player sees during a battle. Kills show
 * pooled gold pop-ups, a new wave number runs the banner routine, and a skill request loads its
 * aiming circle onto the overlay. The revive offer and the result load as separate views into the
 * same group and get their view models once loaded.
 */
using Game.Effect;

namespace Game.UI;

/// <summary>Lies over the battle without catching the pointer: gold of kills, sub-wave banners, and the way to the battle's dialogs.</summary>
[Location("Assets/GameAsset/UI/WaveEffect.prefab")]
public sealed class WaveEffectView : UIView<WaveEffectViewModel>
{
    private const float BannerHold = 1.5f;

    public Widget GoldCache = null!, WaveNumGroup = null!;
    public FormattedLabel WaveNumText = null!;

    private readonly ILocator locator = Services.Get<ILocator>();
    private readonly List<GoldComponent> golds = [];

    protected override void OnCreate() => ViewModel = new();

    protected override void Bind(BindingSet bind, WaveEffectViewModel vm)
    {
        bind.On(vm.MonsterRewardRequest, MonsterReward);
        bind.On(vm.SkillMagicPropertyRequest, ShowSkillUI);
        bind.On(vm.ShowWaveResultRequest, ShowWaveResult);
        bind.On(vm.CastleRespawnReq, ShowRespawnRes);
        bind.Value(vm.CastleState, state => (int)state.WaveNum, number =>
        {
            // A number that changes while no wave is running shows no banner.
            if (vm.CastleState.WaveBegan)
            {
                StartRoutine(ShowWaveNum(number));
            }
        });
    }

    private void MonsterReward(MonsterReward reward) => GetGoldComponent().Show(reward);

    private GoldComponent GetGoldComponent()
    {
        // Takes the first pop-up that has finished its rise and copies the hidden model only when
        // none is free. The list so grows to the largest number in use at once: three overlapping
        // kills need three, and later ones reuse them.
        if (golds.Find(static popUp => popUp.Idle) is not { } free)
        {
            golds.Add(free = new(GoldCache.Copy(GoldCache.Parent!)));
        }

        return free;
    }

    private IEnumerator<Wait> ShowWaveNum(int number)
    {
        WaveNumText.Show(number);
        (WaveNumGroup.Alpha, WaveNumGroup.Active) = (0, true);
        float t = 0;
        // The loop tests t before adding to it, so t overshoots. With a delta of 0.25 it passes
        // 0.25, 0.5, 0.75 and 1, then runs once more to 1.25, which Min holds at full alpha.
        while (t <= 1)
        {
            WaveNumGroup.Alpha = Math.Min(t += Frame.Delta, 1);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(BannerHold);
        while (t >= 0)
        {
            // Starts from the overshot t, so both bounds are needed: from 1.25 it goes 1, 0.75,
            // 0.5, 0.25, 0, and a last step to -0.25 is held at 0.
            WaveNumGroup.Alpha = Math.Clamp(t -= Frame.Delta, 0, 1);
            yield return Wait.Frame;
        }

        WaveNumGroup.Active = false;
    }

    private void ShowSkillUI(SkillMagicProperty skill) => locator.LoadObjectAsync(SkillTemplates.Address(skill.Prefab), circle =>
    {
        // Once the wave is over there is nothing to aim at, and the circle would cover the result.
        if (!ViewModel.CastleState.WaveBegan)
        {
            circle.Destroy();
            return;
        }

        Owner.BringToFront();
        circle.SetParent(Owner);
        circle.Get<MagicCircle>()!.MagicProperty = skill;
    });

    private void ShowRespawnRes(WaveRespawnViewModel offer) => locator.LoadView<WaveRespawnView>(Group, view => view.ViewModel = offer);

    /// <summary>
    /// The sound waits for the view, so it is heard as the result appears and not while it loads.
    /// </summary>
    private void ShowWaveResult(WaveResultNotification result) => locator.LoadView<WaveEndView>(Group, view =>
    {
        AudioManager.Instance.PlayOneShot(result.Result ? AudioClipPath.Win : AudioClipPath.Fail);
        view.ViewModel = new(result);
    });
}
