/*
 * Lays out the settings dialog as a column of cards. Each control is assigned to a field of the
 * view inside the expression that places it, so the view already holds the controls that its Bind
 * connects once Build returns.
 */
namespace Game.UI;

internal static class ConfigTemplate
{
    public static Widget Build()
    {
        var view = new ConfigView();
        return Kit.Dialog("Config", view, "设置", new(600, 464), view.CloseBtn = Kit.CloseButton(), new Column
        {
            Spacing = 12,
            Children =
            [
                Setting("music", "音乐", "城堡与战斗的配乐", view.MusicToggle = Kit.Switch("MusicToggle")),
                Setting("sound", "音效", "按钮、箭矢和技能的声音", view.EffectToggle = Kit.Switch("EffectToggle")),
                Setting("privacy", "隐私政策", "游戏会保存哪些内容", view.PrivateInfoBtn = Kit.Button("PrivateInfoBtn", ButtonStyle.Blue, new(112, 60), Kit.Caption("查看"))),
            ],
        });
    }

    /// <summary>
    /// The caller creates the control and keeps the reference; this only anchors it 20 in from the
    /// card's right edge.
    /// </summary>
    private static Image Setting(string icon, string title, string note, Widget control) =>
        Kit.IconCard(528, Kit.Icon(icon, 64), Kit.Text("Caption", 30, Palette.Ink, title), Kit.Text("Caption", 20, Palette.Brown, note)).With(control.At(Anchors.Right, -20, 1));
}
