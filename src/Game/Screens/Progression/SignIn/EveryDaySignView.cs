/*
 * Shows the state of the week and sends both buttons to the one Sign command. The template must
 * have filled the fields before Bind runs. The view model looks for the due day again every
 * second, so the texts, buttons and cards bound to DueDay follow a change of date while the panel
 * is open.
 */
namespace Game.UI;

/// <summary>The seven days of the sign-in.</summary>
[Location("Assets/GameAsset/UI/EveryDaySign.prefab")]
public sealed class EveryDaySignView : DialogView<EveryDaySignViewModel>
{
    public Button SignBtn = null!;
    public Button DoubleSignBtn = null!;
    public Label Status = null!;
    public Day[] Days = null!;

    protected override void OnCreate() => ViewModel = new();

    protected override void Bind(BindingSet bind, EveryDaySignViewModel vm)
    {
        base.Bind(bind, vm);
        // The argument is the kind of signing: 1 pays plainly, 2 asks for the doubled reward.
        bind.Click(SignBtn, vm.Sign, 1);
        bind.Click(DoubleSignBtn, vm.Sign, 2);
        bind.Text(Status, vm, m => m.DueDay is null ? "今天已签到\n明天再来吧！" : "每天签到领金币\n漏签也不会中断");
        bind.Value(vm, m => m.DueDay is null, signed =>
        {
            SignBtn.ShowRefused(signed);
            DoubleSignBtn.ShowRefused(signed);
        });
        foreach (var (index, day) in Days.Index())
        {
            // A stamp is the time of payment in seconds, and 0 means unsigned, so a new week
            // clears the marks.
            bind.Shown(day.Mark, vm.GameData.EveryDaySignList, stamps => stamps[index] > 0);
            // A null DueDay equals no index, so no card is lit once today has been signed.
            bind.Value(vm, m => m.DueDay == index, day.ShowDue);
            bind.Text(day.GoldCntText, vm.GameData, data => $"+{EveryDaySignViewModel.GoldOf(index, data.Wave).Short()}");
        }
    }

    /// <summary>The widgets of one day: its card, its mark once signed, its sunbeams while it is due, and its gold.</summary>
    public sealed record Day(Image Card, Widget Mark, Widget Glow, Label GoldCntText)
    {
        public void ShowDue(bool due) => (Card.Sprite, Glow.Active) = (due ? Skin.CardLit : Skin.Card, due);
    }
}
