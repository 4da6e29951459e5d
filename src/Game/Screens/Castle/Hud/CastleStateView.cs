/*
 * Keeps the counters along the top in step with the game and castle records, swaps the menu's
 * widgets for the battle's, and shows rewards as flying icons. Bind attaches these in turn to the
 * view model that OnCreate makes. The view model credits a reward before it raises IconFlyReq, so
 * the icons only illustrate a sum already paid.
 */
using Game.Observables;

namespace Game.UI;

/// <summary>The HUD: the counters along the top, and the buttons of the menu or of the battle.</summary>
[Location("Assets/GameAsset/UI/GameState.prefab")]
public sealed partial class CastleStateView : UIView<CastleViewModel>
{
    public Label GoldText = null!, PhysicalPowerText = null!, LevelText = null!, HpText = null!, MpText = null!;
    public Slider ExpSlider = null!, HpSlider = null!, MpSlider = null!;
    public Widget GoldRect = null!, EnergyRect = null!, ExpRect = null!, EnergyTimeGo = null!;
    public FormattedLabel EnergyTime = null!;

    private readonly ILocator locator = Services.Get<ILocator>();

    /// <summary>
    /// Made at the first reward, with this view as the host that runs the icons' routines.
    /// </summary>
    private IconFlight Flight => field ??= new(this);

    protected override void OnCreate() => ViewModel = new();

    protected override void Bind(BindingSet bind, CastleViewModel vm)
    {
        BindCounters(bind, vm.GameDataObservable, vm.CastleStateObservable);
        BindMenu(bind, vm);
        BindBattle(bind, vm);
        bind.Value(vm.CastleStateObservable, state => state.HideMainMenu, HideUI);

        bind.On(vm.IconFlyReq, IconFlyAnimationRes);
    }

    /// <summary>
    /// Value and maximum travel as one pair, so a change of either rewrites both on the slider.
    /// </summary>
    private static void BindBar<T>(BindingSet bind, Slider bar, T source, Func<T, (long Value, long Max)> read)
        where T : ObservableObject => bind.Value(source, read, fill => (bar.Value, bar.MaxValue) = fill);

    private void BindCounters(BindingSet bind, GameDataObservable data, CastleStateObservable state)
    {
        bind.Text(GoldText, data, data => data.Gold.Short());
        bind.Text(LevelText, data, data => data.Level);
        BindBar(bind, ExpSlider, data, data => (data.Exp, data.MaxExp));

        bind.Text(PhysicalPowerText, data.Energy, energy => energy.Value.Short());
        bind.Shown(EnergyTimeGo, data.Energy, energy => energy.Active);
        // The restore value is read afresh with each new time left, not watched by itself.
        bind.Value(data.Energy, energy => energy.TimeDuration, left => EnergyTime.Show(left, data.Energy.RestoreValue));

        bind.Text(HpText, state, state => state.HP);
        bind.Text(MpText, state, state => state.MP);
        BindBar(bind, HpSlider, state, state => (state.HP, state.MaxHp));
        BindBar(bind, MpSlider, state, state => (state.MP, state.MaxMp));
    }

    /// <summary>
    /// One flag drives both groups, so the menu's widgets and the battle's are never left on
    /// together.
    /// </summary>
    private void HideUI(bool battle)
    {
        BattleBtn.Active = PreBattleBtn.Active = FuncObject.Active = !battle;
        BattleObject.Active = WaveShowObj.Active = battle;
    }

    private void IconFlyAnimationRes(IconFlyNotification reward) => Flight.Launch(reward, GetAnimationTarget(reward.Type));

    private Widget GetAnimationTarget(IconType type) => type switch
    {
        IconType.Gold => GoldRect,
        IconType.Energy => EnergyRect,
        _ => ExpRect,
    };
}
