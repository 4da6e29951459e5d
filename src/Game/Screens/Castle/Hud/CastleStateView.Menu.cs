using Game.Excel.Data;

namespace Game.UI;

// Between battles: the start buttons, and the side screens with their red points.
public sealed partial class CastleStateView
{
    public Button BattleBtn = null!, PreBattleBtn = null!, AddGoldBtn = null!, AddPhysicalPowerBtn = null!;
    public Button EveryDaySignBtn = null!, TaskBtn = null!, RankBtn = null!, ShareBtn = null!, SaveBtn = null!, ConfigBtn = null!;
    public Widget FuncObject = null!, EveryDaySignRedPoint = null!, TaskRedPoint = null!;
    public FormattedLabel NextWaveText = null!;

    private CfgTask? curTask;

    private void BindMenu(BindingSet bind, CastleViewModel vm)
    {
        bind.Click(BattleBtn, vm.StartWave);
        bind.Click(PreBattleBtn, vm.StartPreWave);
        bind.Click(AddGoldBtn, vm.AddGoldBtn);
        bind.Click(AddPhysicalPowerBtn, vm.AddPhysicalPowerBtn);
        bind.Click(EveryDaySignBtn, vm.OpenEveryDaySign);
        bind.Click(TaskBtn, vm.OnOpenTask);
        bind.Click(RankBtn, CastleViewModel.OpenRank);
        bind.Click(ShareBtn, CastleViewModel.OnShare);
        bind.Click(SaveBtn, vm.OpenSave);
        bind.Click(ConfigBtn, vm.OpenConfig);

        bind.On(vm.LoadShopReq, () => ShopView.Open(Group));
        bind.On(vm.LoadPhysicalPowerReq, () => locator.LoadView<PhysicalPowerView>(Group));
        bind.On(vm.LoadEveryDaySignReq, () => locator.LoadView<EveryDaySignView>(Group));
        bind.On(vm.LoadConfigReq, () => locator.LoadView<ConfigView>(Group));
        bind.On(vm.LoadTaskReq, LoadTask);
        bind.On(vm.RefreshTaskReq, OnRefreshTask);

        bind.Value(vm.GameDataObservable, data => data.Wave, wave =>
        {
            NextWaveText.Show(wave);
            OnRefreshTask();
        });
        bind.Value(vm.GameDataObservable, data => data.LastSignTime, signed => EveryDaySignRedPoint.Active = signed < Tools.Time.GetCurZeroTimeMSec() / 1000);
    }

    private void OnRefreshTask()
    {
        var data = ViewModel.GameDataObservable;
        curTask = data.TaskCompletes is [.., var last]
            ? CfgTaskRepository.GetById(last) is { NextTask: not 0 and var next } ? CfgTaskRepository.GetById(next) : null
            : CfgTaskRepository.GetAll().Values.FirstOrDefault();
        TaskRedPoint.Active = curTask is not null && curTask.IsMet(data.Wave);
    }

    private void LoadTask()
    {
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
