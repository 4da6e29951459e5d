/*
 * Builds the pause dialog, a picture with a note above a row of two buttons. The view's button
 * fields are assigned inside the argument list, so the view has to exist before Kit.Dialog is
 * called.
 */
namespace Game.UI;

internal static class BattleConfigTemplate
{
    /// <summary>
    /// Shared by the picture card and the button row so that their edges line up; the dialog itself
    /// is 72 wider, 572.
    /// </summary>
    private const float Width = 500;

    public static Widget Build()
    {
        var view = new BattleConfigView();
        return Kit.Dialog(
            "BattleConfig",
            view,
            "暂停",
            new(Width + 72, 480),
            view.CloseBtn = Kit.CloseButton(),
            Kit.Surface(
                Skin.CardSky,
                Width,
                288,
                Kit.Picture("rest").Sized(352, 220).At(Anchors.Top, 0, -14),
                Kit.Text("Note", 20, Palette.Ink, "歇口气，怪物们也在原地等你。").At(Anchors.Bottom, 0, 20)).At(Anchors.Top),
            Kit.ButtonRow(
                "Buttons",
                Width,
                view.ExitBtn = Kit.Button("ExitBtn", ButtonStyle.Blue, "退出"),
                view.ContinueBtn = Kit.Button("ContinueBtn", ButtonStyle.Green, "继续战斗")));
    }
}
