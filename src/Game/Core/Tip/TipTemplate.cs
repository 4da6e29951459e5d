namespace Game.UI;

/// <summary>A dark strip at the bottom of the screen, as wide as its message and its close button.</summary>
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
                view.TipRect = new Row("TipRect")
                {
                    Anchor = Anchors.Bottom,
                    Spacing = 24,
                    Padding = new(32, 14, 14, 14),
                    Children =
                    [
                        new Image(Skin.Panel) { Fill = Insets.None },
                        view.Tip = Kit.Text("TipText", 30, Palette.Yellow),
                        view.Close = Kit.Button("TipCloseBtn", ButtonStyle.Red, new(44, 46), Kit.Icon("close", 24)),
                    ],
                },
            ],
        };
    }
}
