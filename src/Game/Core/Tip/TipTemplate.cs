namespace Game.UI;

/// <summary>
/// A dark strip, as wide as its message, that goes away when clicked. It has no cross: on the dialogs over which it
/// often stands, a red cross is their own way out.
/// </summary>
internal static class TipTemplate
{
    public static Widget Build()
    {
        var view = new TipView();
        return new("Tip")
        {
            Fill = Insets.None,
            Components = [view],
            Children =
            [
                view.Station = new Widget("Station")
                {
                    Fill = Insets.None,
                    Children =
                    [
                        view.TipRect = new Row("TipRect")
                        {
                            Anchor = Anchors.Bottom,
                            Spacing = 14,
                            Padding = new(20, 10, 32, 10),
                            Children =
                            [
                                new Image(Skin.Panel) { Fill = Insets.None },
                                view.Mark = Kit.Icon("notice", 44).Named("TipMark"),
                                view.Tick = Kit.Icon("check", 44).Named("TipTick"),
                                view.Tip = Kit.Text("TipText", 30, Palette.Yellow),
                                view.Close = new Button("TipCloseBtn") { Fill = Insets.None },
                            ],
                        },
                    ],
                },
            ],
        };
    }
}
