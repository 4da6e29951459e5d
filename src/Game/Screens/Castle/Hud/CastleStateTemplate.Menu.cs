/*
 * Builds the buttons of the castle HUD that belong to the time between battles: the row of side
 * screens, the start button and the replay button. Build places them and keeps the buttons in the
 * view, and BindMenu connects them.
 */
namespace Game.UI;

internal static partial class CastleStateTemplate
{
    /// <summary>
    /// Six buttons of 70 with five gaps of 8 make the row 460 wide.
    /// </summary>
    private static Row SideButtons(CastleStateView view) => new("FuncObject")
    {
        Spacing = 8,
        Children =
        [
            view.EveryDaySignBtn = SideButton("EveryDaySignBtn", "sign", "签到").With(view.EveryDaySignRedPoint = Kit.RedPoint("EveryDaySignRedPoint")),
            view.TaskBtn = SideButton("TaskBtn", "task", "任务").With(view.TaskRedPoint = Kit.RedPoint("TaskRedPoint")),
            view.RankBtn = SideButton("RankBtn", "rank", "排行"),
            view.ShareBtn = SideButton("ShareBtn", "share", "分享"),
            view.SaveBtn = SideButton("SaveBtn", "save", "保存"),
            view.ConfigBtn = SideButton("ConfigBtn", "settings", "设置"),
        ],
    };

    private static Button SideButton(string name, string icon, string caption) => Kit.Pressable(
        name,
        new(70, 82),
        new Image(Skin.Button(ButtonStyle.Dark)).With(Kit.Icon(icon, 48).At(Anchors.Top, 0, -4), Kit.Text("Caption", 20, Palette.White, caption).At(Anchors.Bottom, 0, 10)));

    private static Button StartButton(CastleStateView view)
    {
        var swords = Kit.Icon("battle", 76).At(Anchors.Left, 12, 4);
        swords.Add(new UIShake { Distance = 3 });
        // The view fills {0} with the wave through Show, so wave 5 reads 第5关.
        view.NextWaveText = new("NextWaveText", "第{0}关");
        return Kit.Pressable("BattleBtn", new(258, 104), new Image(Skin.Button(ButtonStyle.Green)).With(
            swords,
            Kit.Caption("开战", 40).At(38, 21),
            Kit.Surface(Skin.Pill, 156, 32, Kit.Line(view.NextWaveText, StaminaCost())).At(38, -21)));
    }

    /// <summary>
    /// Needs no view, since nothing in it changes; the caller stores the button.
    /// </summary>
    private static Button ReplayButton() => Kit.Pressable("PreBattleBtn", new(92, 104), new Image(Skin.Button(ButtonStyle.Blue)).With(
        Kit.Icon("replay", 36).At(Anchors.Top, 0, -6),
        Kit.Caption("上一关", 20).At(0, -1),
        Kit.Surface(Skin.Pill, 60, 26, StaminaCost()).At(0, -28)));

    /// <summary>
    /// Makes a new row for each call, as both battle buttons need their own. Both read BattleCost,
    /// so they show the same price.
    /// </summary>
    private static Row StaminaCost() => new() { Children = [Kit.Icon("stamina", 24), Kit.Text("Cost", 20, Palette.Cyan, CastleViewModel.BattleCost.ToText())] };
}
