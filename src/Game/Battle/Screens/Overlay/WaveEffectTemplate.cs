/*
 * Builds the battle overlay: a hidden gold pop-up that serves as the model for copies, and a
 * hidden wave banner near the top. WaveEffectView receives both through its fields and decides
 * when they show.
 */
namespace Game.UI;

internal static class WaveEffectTemplate
{
    public static Widget Build()
    {
        var view = new WaveEffectView();
        return new("WaveEffect")
        {
            Fill = Insets.None,
            Components = [view],
            Children =
            [
                new Widget("Golds").With(view.GoldCache = Node.Build(GoldPopUp)),
                view.WaveNumGroup = new Image(Skin.Ribbon)
                {
                    Name = "WaveNumGroup",
                    Size = new(400, 80),
                    Active = false,
                    Children = [(view.WaveNumText = new("WaveNumText", "第{0}波") { FontSize = 40, Outlined = true }).At(0, 7)],
                }.At(Anchors.Top, 0, -130),
            ],
        };
    }

    /// <summary>
    /// The label must keep the name goldText, because GoldComponent finds it by that name and casts
    /// it to Label.
    /// </summary>
    private static Row GoldPopUp() => new("GoldPopUp")
    {
        Spacing = 4,
        Active = false,
        Children = [Kit.Icon("gold", 30), Kit.Outlined("goldText", 30, Palette.Yellow)],
    };
}
