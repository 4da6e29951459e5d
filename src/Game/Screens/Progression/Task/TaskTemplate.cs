/*
 * Builds the widget tree of the task pop-up and fills the fields of its TaskView on the way. The
 * assignments stand inside the arguments, so the fields are set before the body of Kit.Dialog
 * runs. Both states of the task are built here, and TaskView.Bind later shows one of them.
 */
namespace Game.UI;

internal static class TaskTemplate
{
    /// <summary>
    /// The dialog is 72 wider, 700 in all, and the two reward cards divide this width between them.
    /// </summary>
    private const float Width = 628;

    /// <summary>
    /// Underway and CompleteObj take the same place, badge over badge and buttons over buttons, so
    /// just one may be active at a time. EnergyGo lies on the stamina card and is shown for a
    /// listed award of 0.
    /// </summary>
    public static Widget Build()
    {
        var view = new TaskView();
        return Kit.Dialog(
            "Task",
            view,
            "任务",
            new(Width + 72, 520),
            view.CloseBtn = Kit.CloseButton("TaskCloseBtn"),
            Kit.Surface(
                Skin.Panel,
                Width,
                200,
                Kit.Spotlight(176, Kit.Picture("task")).At(-214, 0),
                view.TaskDetail = Kit.Text("TaskDetail", 40, Palette.Yellow).At(92, 26)).At(Anchors.Top),
            Kit.RewardCard(Kit.Share(Width, 2), "金币奖励", view.GoldRect = Kit.Icon("gold", 64), "GoldText", out view.GoldText).At(Anchors.Left, 0, -64),
            Kit.RewardCard(Kit.Share(Width, 2), "体力奖励", view.EnergyRect = Kit.Icon("stamina", 64), "EnergyText", out view.EnergyText)
                .With(view.EnergyGo = Kit.Text("EnergyGo", 20, Palette.Brown, "本次不送").At(Anchors.BottomRight, -24, 28))
                .At(Anchors.Right, 0, -64),
            view.Underway = State(
                "Underway",
                Palette.Blue,
                "进行中",
                view.ContinueBtn = Kit.Button("ContinueBtn", ButtonStyle.Blue, "继续努力")),
            view.CompleteObj = State(
                "CompleteObj",
                Palette.Green,
                "已完成",
                view.Give = Kit.Button("Give", ButtonStyle.Green, "领取"),
                view.GiveWithAd = Kit.VideoButton("GiveWithAd", "双倍领取")));
    }

    /// <summary>What only one state of the task shows: its badge under the task's text, and its buttons.</summary>
    private static Widget State(string name, Color color, string caption, params Button[] buttons) =>
        new(name) { Fill = Insets.None, Children = [Kit.Badge(color, caption).Sized(0, 36).At(92, 74), Kit.ButtonRow("Buttons", Width, buttons)] };
}
