namespace Game.UI;

internal static class BattleConfigTemplate
{
    public static Widget Build()
    {
        var view = new BattleConfigView();
        return Kit.Dialog(
            "BattleConfig",
            view,
            "暂停",
            new(572, 484),
            view.CloseBtn = Kit.CloseButton(),
            Kit.Surface(
                Skin.CardSky,
                500,
                288,
                Kit.Picture("rest").Sized(352, 220).At(Anchors.Top, 0, -14),
                Kit.Text("Note", 20, Palette.Ink, "歇口气，怪物们也在原地等你。").At(Anchors.Bottom, 0, 20)).At(Anchors.Top),
            view.ExitBtn = Kit.Button("ExitBtn", ButtonStyle.Blue, "退出").At(Anchors.BottomLeft),
            view.ContinueBtn = Kit.Button("ContinueBtn", ButtonStyle.Green, "继续战斗").At(Anchors.BottomRight));
    }
}
