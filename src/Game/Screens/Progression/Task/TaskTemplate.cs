namespace Game.UI;

internal static class TaskTemplate
{
    public static Widget Build()
    {
        var view = new TaskView();
        return Kit.Dialog(
            "Task",
            view,
            "任务",
            new(700, 540),
            view.CloseBtn = Kit.CloseButton("TaskCloseBtn"),
            Kit.Surface(
                Skin.Panel,
                628,
                200,
                new Widget { Children = [Kit.Rays(190), Kit.Picture("task")] }.At(-204, 0),
                view.TaskDetail = Kit.Text("TaskDetail", 40, Palette.Yellow).At(92, 26)).At(Anchors.Top),
            Award("金币", view.GoldRect = Kit.Icon("gold", 72), view.GoldText = Kit.Text("GoldText", 40, Palette.Ink)).At(Anchors.Left, 0, -58),
            Award("体力", view.EnergyRect = Kit.Icon("stamina", 72), view.EnergyText = Kit.Text("EnergyText", 40, Palette.Ink))
                .With(view.EnergyGo = Kit.Text("EnergyGo", 20, Palette.Brown, "本次不送").At(Anchors.BottomRight, -24, 32))
                .At(Anchors.Right, 0, -58),
            view.Underway = State(
                "Underway",
                Palette.Blue,
                "进行中",
                view.ContinueBtn = Kit.Button("ContinueBtn", ButtonStyle.Blue, "继续努力").Sized(306, 80).At(Anchors.Bottom)),
            view.CompleteObj = State(
                "CompleteObj",
                Palette.Green,
                "已完成",
                view.Give = Kit.Button("Give", ButtonStyle.Green, "领取").Sized(306, 80).At(Anchors.BottomLeft),
                view.GiveWithAd = Kit.VideoButton("GiveWithAd", "双倍领取").Sized(306, 80).At(Anchors.BottomRight)));
    }

    private static Image Award(string caption, Widget icon, Label amount) => Kit.Surface(
        Skin.Card,
        306,
        124,
        Kit.Surface(Skin.CardSky, 96, 96, icon).At(Anchors.Left, 14, 1),
        Kit.Text("Caption", 20, Palette.Brown, $"{caption}奖励").At(Anchors.TopLeft, 126, -24),
        amount.At(Anchors.BottomLeft, 126, 26));

    /// <summary>What only one state of the task shows: its badge under the task's text, and its buttons.</summary>
    private static Widget State(string name, Color color, string caption, params Widget[] buttons) =>
        new(name) { Fill = Insets.None, Children = [Kit.Badge(color, Kit.Text("State", 20, Palette.White, caption)).Sized(0, 36).At(92, 84), .. buttons] };
}
