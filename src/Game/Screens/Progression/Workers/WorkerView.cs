/*
 * Shows the state of the mine and passes the player's clicks to WorkerViewModel. WorkerTemplate
 * fills the widget fields, OnCreate supplies the view model, and Bind ties the two together.
 * Counts, rates and prices flow to the labels and buttons, while the view model asks back through
 * requests for the shop and the flying gold.
 */
namespace Game.UI;

/// <summary>The mine, with its hired workers and their gold.</summary>
[Location("Assets/GameAsset/UI/Worker.prefab")]
public sealed class WorkerView : DialogView<WorkerViewModel>
{
    public Button Unlock = null!;
    public Label CostText = null!;
    public Widget FullCrew = null!;
    public Button ClaimRewards = null!;
    public Button ClainRewardsWithAd = null!;
    public Widget NoCrew = null!;
    public FormattedLabel Crew = null!;
    public FormattedLabel ProductionRate = null!;
    public FormattedLabel CurrentEarnings = null!;
    public Worker[] Workers = null!;

    /// <summary>
    /// The constructor also brings the pile up to date, so the labels start from the current gold.
    /// </summary>
    protected override void OnCreate() => ViewModel = new();

    protected override void Bind(BindingSet bind, WorkerViewModel vm)
    {
        base.Bind(bind, vm);
        var workers = vm.GameData.Worker;
        bind.Value(workers, w => w.Count, UnlockCount);
        bind.Value(workers, w => w.ProductionRate, rate => ProductionRate.Show(rate.Short()));
        // One label shows both numbers, so they are watched as one value.
        bind.Value(workers, w => (Pile: w.AccumulateMoneyInt, w.MaxMoney), gold => CurrentEarnings.Show(gold.Pile.Short(), gold.MaxMoney.Short()));
        bind.Shown(Unlock, vm, m => m.HireBtn);
        bind.Shown(FullCrew, vm, m => !m.HireBtn);
        bind.Text(CostText, vm, m => m.Cost.Short());
        bind.Refused(Unlock, () => vm.HireRefusal, vm, vm.GameData);
        // The selector ignores its argument but reads the same workers' pile, so workers is the
        // source to watch.
        bind.Value(workers, _ => vm.NothingToClaim, nothing =>
        {
            ClaimRewards.ShowRefused(nothing);
            ClainRewardsWithAd.ShowRefused(nothing);
        });
        bind.Click(Unlock, vm.OnUnlock);
        bind.Click(ClaimRewards, vm.ClaimCmd, false);
        bind.Click(ClainRewardsWithAd, vm.ClaimCmd, true);
        bind.On(vm.LoadShopReq, LoadShopRes);
        bind.On(vm.GoldAnimationReq, AnimationReq);
    }

    /// <summary>
    /// Reached from a hire refused for lack of gold, whose refusal carries the action that raises
    /// this request.
    /// </summary>
    private void LoadShopRes() => ShopView.Open(Group);

    private void AnimationReq(IconFlyNotification reward) => Reward.Send(reward, CurrentEarnings);

    private void UnlockCount(int count)
    {
        // With 3 hired, places 1 to 3 show their miner and 4 to 10 their lock.
        foreach (var place in Workers)
        {
            place.Target.Active = count >= place.Index;
            place.Unlock.Active = count < place.Index;
        }

        Crew.Show(count);
        ClaimRewards.Active = ClainRewardsWithAd.Active = count > 0;
        NoCrew.Active = count == 0;
    }

    /// <summary>A place in the mine: it shows <paramref name="Target"/> once there are <paramref name="Index"/> workers, and its lock until then.</summary>
    public sealed record Worker(Node Target, Node Unlock, int Index);
}
