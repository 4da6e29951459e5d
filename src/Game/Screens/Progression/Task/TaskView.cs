/*
 * Shows one task with its rewards and passes the player's choice to TaskViewModel. Bind copies the
 * texts and states once, since the view-model fixes them in its constructor. When the task is
 * paid, the view-model's requests come back to AnimationReq, which sends each reward from its
 * icon.
 */
namespace Game.UI;

/// <summary>The task pop-up. Its opener gives it the view-model.</summary>
[Location("Assets/GameAsset/UI/Task.prefab")]
public sealed class TaskView : DialogView<TaskViewModel>
{
    public Label TaskDetail = null!;
    public Widget CompleteObj = null!;
    public Widget Underway = null!;
    public Button ContinueBtn = null!;
    public Button Give = null!;
    public Button GiveWithAd = null!;
    public Label GoldText = null!;
    public Label EnergyText = null!;
    public Widget EnergyGo = null!;
    public Widget GoldRect = null!;
    public Widget EnergyRect = null!;

    protected override void Bind(BindingSet bind, TaskViewModel vm)
    {
        base.Bind(bind, vm);
        TaskDetail.Text = vm.TaskDesc;
        GoldText.Text = vm.Gold.Short();
        EnergyText.Text = vm.Energy.Short();
        EnergyGo.Active = vm.EnergyActive;
        CompleteObj.Active = vm.Completed;
        Underway.Active = vm.UnCompleted;
        bind.Click(ContinueBtn, vm.OnClose);
        bind.Click(Give, () => vm.OnGive(false));
        bind.Click(GiveWithAd, () => vm.OnGive(true));
        bind.On(vm.GoldAnimationReq, AnimationReq);
        bind.On(vm.EnergyAnimationReq, AnimationReq);
    }

    /// <summary>
    /// Gold is paired with GoldRect and any other type with EnergyRect, so a third kind of reward
    /// would need its own case here.
    /// </summary>
    private void AnimationReq(IconFlyNotification reward) => Reward.Send(reward, reward.Type == IconType.Gold ? GoldRect : EnergyRect);
}
