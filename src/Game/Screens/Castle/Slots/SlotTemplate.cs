namespace Game.UI;

internal static class SlotTemplate
{
    /// <summary>The room that every castle's bay leaves its hero between its pillars and below its arch or lintel.</summary>
    private static readonly Vector2 SlotSize = new(56, 79);

    /// <summary>Where the hero of the first slot on the first floor stands, in world units.</summary>
    private static readonly Vector2 FirstSlot = new(-4.66f, -1.4f);

    /// <summary>From one slot to the next, and from one floor to the next.</summary>
    private static readonly Vector2 Pitch = new(0.72f, 1.04f);

    public static Widget Build()
    {
        var view = new SlotView();
        return new("Slot")
        {
            Fill = Insets.None,
            Components = [view],
            Children = [new Widget("Unit") { Children = [Floor(1), Floor(2), Floor(3)] }],
        };

        Widget Floor(int floor) => new($"{floor.ToText()}F") { Active = false, Children = [Slot(floor, 1), Slot(floor, 2), Slot(floor, 3)] };

        Button Slot(int floor, int number)
        {
            var button = new Button(number.ToText())
            {
                Active = false,
                Size = SlotSize,
                Children =
                [
                    Invitation(),

                    // Every floor has a button "1", "2" and "3", so a tutorial step names this child, such as
                    // "Slot2F2", instead. The tutorial hooks the nearest button at or above its target.
                    new Widget($"Slot{floor.ToText()}F{number.ToText()}") { Fill = Insets.None, TakesPointer = true },
                ],
            };
            view.Places.Add((button, FirstSlot + Pitch * new Vector2(number - 1, floor - 1)));
            return button;
        }
    }

    private static Widget Invitation() => new(SlotView.Invitation)
    {
        Position = new(0, -8),
        Components = [new UIShake { Speed = 4, Distance = 4 }],
        Children =
        [
            new Image(Skin.Spot) { Size = new(56), Color = Palette.Yellow.Faded(0.35f) },
            new Image(Skin.Disc) { Size = new(44), Color = Palette.Lime },
            Kit.Icon("plus", 26),
        ],
    };
}
