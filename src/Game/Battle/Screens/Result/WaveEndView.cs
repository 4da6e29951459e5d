/*
 * Shows the outcome and earnings of a battle and passes the chosen button to the view model.
 * Settling there raises the close request first and the reward animations after it, so the icons
 * set out while the dialog is already leaving.
 */
namespace Game.UI;

/// <summary>The result of a battle, won or lost.</summary>
[Location("Assets/GameAsset/UI/WaveEnd.prefab")]
public sealed class WaveEndView : UIView<WaveEndViewModel>
{
    public Widget WinTitle = null!, DefeatTitle = null!, WinBtnGo = null!, DefeatBtnGo = null!, GoldRect = null!, ExpRect = null!;
    public Label TipText = null!, Gold = null!, Exp = null!;
    public Button GiveBtn = null!, GiveAdBtn = null!, GiveUpBtn = null!, GiveAfterDefeatBtn = null!;

    protected override void OnStart() => Owner.BringToFront();

    protected override void Bind(BindingSet bind, WaveEndViewModel vm)
    {
        // Win and Defeat are opposites, so exactly one heading and its button row are shown.
        WinTitle.Active = WinBtnGo.Active = vm.Win;
        DefeatTitle.Active = DefeatBtnGo.Active = vm.Defeat;
        (TipText.Text, Gold.Text, Exp.Text) = (vm.Tip, vm.Gold.Short(), vm.Exp.Short());

        bind.Click(GiveBtn, () => vm.OnGiveWithWin(withAd: false));
        bind.Click(GiveAdBtn, () => vm.OnGiveWithWin(withAd: true));
        bind.Click(GiveUpBtn, () => vm.OnGiveWithDefeat(withAd: false));
        bind.Click(GiveAfterDefeatBtn, () => vm.OnGiveWithDefeat(withAd: true));
        bind.On(vm.CloseRequest, OnClose);
        bind.On(vm.GoldAnimationReq, AnimationReq);
        bind.On(vm.ExpAnimationReq, AnimationReq);
    }

    /// <summary>
    /// Types other than gold start from the experience icon.
    /// </summary>
    private void AnimationReq(IconFlyNotification reward) => Reward.Send(reward, reward.Type == IconType.Gold ? GoldRect : ExpRect);

    private void OnClose()
    {
        this.DismissUIView();
        // Resetting the castle, saving and returning to the menu wait for the end of the exit
        // animation.
        ExitAnimation!.OnEnd(ViewModel.ReturnToMenu);
    }
}
