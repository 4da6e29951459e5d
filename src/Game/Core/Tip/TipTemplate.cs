namespace Game.UI;

/// <summary>
/// A notice strip, as wide as its message, that goes away when clicked. It has no cross: on the dialogs over which it
/// often stands, a red cross is their own way out.
/// </summary>
internal static class TipTemplate
{
    public static Widget Build()
    {
        var view = new TipView();
        var words = view.Tip = NoticeStrip.Words("TipText");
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
                        view.TipRect = NoticeStrip.Build("TipRect", Marks(view), words).At(Anchors.BottomLeft)
                            .With(view.Close = new Button("TipCloseBtn") { Fill = Insets.None }),
                    ],
                },
            ],
        };
    }

    /// <summary>The notice mark, or in its place the tick of a message that something was done.</summary>
    private static Widget Marks(TipView view) => new Widget("Marks")
    {
        Size = new(NoticeStrip.MarkSize),
        Children = [view.Mark = NoticeStrip.Mark("TipMark"), view.Tick = NoticeStrip.Mark("TipTick", "check")],
    };
}
