/*
 * Connects the buttons used between battles to the view model and opens the side screens that it
 * requests. BindMenu sets up the clicks, refusals and requests, and also keeps the two red points
 * current. The task part works through curTask: OnRefreshTask chooses it and sets its red point,
 * and LoadTask opens whatever was chosen last.
 */
using Game.Excel.Data;

namespace Game.UI;

// Between battles: the start buttons, and the side screens with their red points.
public sealed partial class CastleStateView
{
    public Button BattleBtn = null!, PreBattleBtn = null!, AddGoldBtn = null!, AddPhysicalPowerBtn = null!;
    public Button EveryDaySignBtn = null!, TaskBtn = null!, RankBtn = null!, ShareBtn = null!, SaveBtn = null!, ConfigBtn = null!;
    public Widget FuncObject = null!, EveryDaySignRedPoint = null!, TaskRedPoint = null!;
    public FormattedLabel NextWaveText = null!;

    /// <summary>
    /// The task to show next, or null when there is none left.
    /// </summary>
    private CfgTask? curTask;

    private void BindMenu(BindingSet bind, CastleViewModel vm)
    {
        bind.Click(BattleBtn, vm.StartWave);
        // Starting and replaying share one refusal, which is given the energy as its source.
        bind.Refused(BattleBtn, () => vm.StartRefusal, vm.GameDataObservable.Energy);
        bind.Click(PreBattleBtn, vm.StartPreWave);
        bind.Refused(PreBattleBtn, () => vm.StartRefusal, vm.GameDataObservable.Energy);
        bind.Click(AddGoldBtn, vm.AddGoldBtn);
        bind.Click(AddPhysicalPowerBtn, vm.AddPhysicalPowerBtn);
        bind.Click(EveryDaySignBtn, vm.OpenEveryDaySign);
        bind.Click(TaskBtn, vm.OnOpenTask);
        bind.Click(RankBtn, vm.OpenRank);
        bind.Refused(RankBtn, () => vm.RankRefusal);
        bind.Click(ShareBtn, vm.OnShare);
        bind.Refused(ShareBtn, () => vm.RankRefusal);
        bind.Click(SaveBtn, vm.OpenSave);
        bind.Click(ConfigBtn, vm.OpenConfig);

        bind.On(vm.LoadShopReq, LoadShop);
        bind.On(vm.LoadPhysicalPowerReq, LoadPhysicalPower);
        bind.On(vm.LoadEveryDaySignReq, LoadEveryDaySign);
        bind.On(vm.LoadConfigReq, LoadConfig);
        bind.On(vm.LoadTaskReq, LoadTask);
        bind.On(vm.RefreshTaskReq, RefreshTaskRes);

        // The wave also decides whether the current task is met, so a new wave refreshes the task
        // as well as the label.
        bind.Value(vm.GameDataObservable, data => data.Wave, wave =>
        {
            NextWaveText.Show(wave);
            OnRefreshTask();
        });
        // LastSignTime is compared in seconds, hence the division of the milliseconds by 1000. The
        // point shows while the last sign-in lies before that time.
        bind.Value(vm.GameDataObservable, data => data.LastSignTime, signed => EveryDaySignRedPoint.Active = signed < Tools.Time.GetCurZeroTimeMSec() / 1000);
    }

    private void LoadShop() => ShopView.Open(Group);

    private void LoadPhysicalPower() => locator.LoadView<PhysicalPowerView>(Group);

    private void LoadEveryDaySign() => locator.LoadView<EveryDaySignView>(Group);

    private void LoadConfig() => locator.LoadView<ConfigView>(Group);

    private void RefreshTaskRes() => OnRefreshTask();

    private void OnRefreshTask()
    {
        var data = ViewModel.GameDataObservable;
        // Only the last completed task counts. If that is 3 and its NextTask is 7, task 7 is
        // chosen; a NextTask of 0 or an unknown id gives null. With nothing completed, the first
        // configured task is taken.
        curTask = data.TaskCompletes is [.., var last]
            ? CfgTaskRepository.GetById(last) is { NextTask: not 0 and var next } ? CfgTaskRepository.GetById(next) : null
            : CfgTaskRepository.GetAll().Values.FirstOrDefault();
        // Lit when the task's condition is met at this wave, and off when no task is left.
        TaskRedPoint.Active = curTask is not null && curTask.IsMet(data.Wave);
    }

    private void LoadTask()
    {
        // Uses the task from the last refresh and doesn't choose again. With none left, the player
        // gets a message instead of a screen.
        if (curTask is { } task)
        {
            locator.LoadView<TaskView>(Group, view => view.ViewModel = new(task));
        }
        else
        {
            Tip.Show("没有最新任务");
        }
    }
}
