/*
 * Connects the battle widgets to the view model: clicks go to its methods, its requests open
 * screens or play the drum, and observed data fills the labels. BindBattle sets all this up, and
 * the methods after it are the handlers. The wave and speed handlers leave their label as it was
 * for values that they don't display.
 */
namespace Game.UI;

// During a battle: the wave plate, the pause button, the consumables and the drum.
public sealed partial class CastleStateView
{
    /// <summary>
    /// Public because the template starts the skeleton on this clip. The text must match the clip's
    /// name in the drum figure exactly.
    /// </summary>
    public const string DrumIdle = "idke";

    private const string DrumBeat = "animation";

    public Button BattleConfigBtn = null!, SpeedBtn = null!, RepelBtn = null!, AutoDrumBtn = null!;
    public Label CurWaveText = null!, CurBcText = null!, CurSpeedText = null!, Speed2CntText = null!, RepelCntText = null!, DrumCntText = null!;
    public Widget WaveShowObj = null!, BattleObject = null!, AutoDrum = null!;
    public FormattedLabel DrumTime = null!;
    public Skeleton DrumAnim = null!;

    private void BindBattle(BindingSet bind, CastleViewModel vm)
    {
        var (data, state) = (vm.GameDataObservable, vm.CastleStateObservable);
        bind.Click(BattleConfigBtn, vm.OnBattleConfigBtn);
        bind.Click(SpeedBtn, vm.SetSpeed);
        bind.Click(RepelBtn, vm.SetRepel);
        bind.Click(AutoDrumBtn, vm.OnDrum);

        bind.On(vm.LoadBattleConfigReq, LoadBattleConfig);
        bind.On(vm.LoadViewReq, LoadView);
        bind.On(vm.PlayerDrumAnimReq, PlayDrumAnimRes);

        bind.Value(data, data => data.CurWave, wave => CurWaveText.Text = $"第{wave.ToText()}关");
        // The two numbers are watched as a pair, so the handler gets both whichever of them
        // changes.
        bind.Value(state, state => ((int)state.WaveNum, (int)state.MaxWaveNum), ShowSubWave);
        bind.Value(state, state => (int)state.RealTimeScale, ShowSpeed);
        bind.Text(Speed2CntText, data, data => data.Speed2Cnt.Short());
        bind.Text(RepelCntText, data, data => data.RepelCnt.Short());
        bind.Text(DrumCntText, data, data => data.DrumCnt.Short());
        bind.Shown(AutoDrum, vm, vm => vm.DrumActive);
        bind.Value(vm, vm => vm.DrumTime, left => DrumTime.Show(left));
        // The clicks of this button and the next are bound in BindMenu; only their refusals are
        // here, beside the castle state that they are given.
        bind.Refused(AddGoldBtn, () => vm.AddGoldRefusal, state);
        bind.Refused(AddPhysicalPowerBtn, () => vm.AddPhysicalPowerRefusal, state);
        bind.Refused(SpeedBtn, () => vm.SpeedRefusal, data, state, vm);
        bind.Refused(RepelBtn, () => vm.RepelRefusal, data, state);
        bind.Refused(AutoDrumBtn, () => vm.DrumRefusal, data, state, vm);
    }

    private void LoadBattleConfig() => locator.LoadView<BattleConfigView>(Group);

    /// <summary>One shop sells all three consumables.</summary>
    private void LoadView(UpgradeViewModel.ViewType type) => locator.LoadView<BattleSkillShopView>(Group, view => view.ViewModel = new());

    private void ShowSubWave((int Number, int Count) subWave)
    {
        // If either number is 0 the old text stays, so 0/3 never appears.
        if (subWave is (not 0, not 0))
        {
            CurBcText.Text = $"波次 {subWave.Number.ToText()}/{subWave.Count.ToText()}";
        }
    }

    /// <summary>
    /// The drum follows the game's speed, while the label changes only for 1 and 2. At 0 the drum
    /// stands still and the label keeps the last speed, such as x2.
    /// </summary>
    private void ShowSpeed(int speed)
    {
        DrumAnim.Speed = speed;
        if (speed is 1 or 2)
        {
            CurSpeedText.Text = $"x{speed.ToText()}";
        }
    }

    private void PlayDrumAnimRes()
    {
        // A beat that is still playing runs to its end and isn't restarted by the next request.
        // Idle is queued once it completes.
        if (DrumAnim.CurrentClip != DrumBeat)
        {
            DrumAnim.Play(DrumBeat, completed: () => DrumAnim.Queue(DrumIdle));
        }
    }
}
