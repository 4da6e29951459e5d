/*
 * Builds one cell of the treasures grid, with a new TreasuresListView as its component.
 * TreasuresView has it called for the items of the grid, and the cell's own Bind then fills in
 * icon, caption and marks.
 */
namespace Game.UI;

internal static class TreasuresListTemplate
{
    /// <summary>
    /// The shelf's grid takes its CellSize from here, so a wider cell also needs room in
    /// TreasuresTemplate.
    /// </summary>
    public static readonly Vector2 Size = new(120, 108);

    public static Widget Build()
    {
        var view = new TreasuresListView();
        // Mark starts hidden; TreasuresView.ShowTreasureInfo turns it on for the selected cell.
        return new Image(Skin.Card)
        {
            Size = Size,
            TakesPointer = true,
            Components = [view],
            Children =
            [
                view.Mark = new Image(Skin.CardLit) { Name = "Mark", Fill = Insets.None }.Hidden(),
                new Widget { Size = new(64), Children = [view.Icon = new("Icon")] }.At(Anchors.Top, 0, -9),
                view.Caption = Kit.Text("Caption", 20, Palette.Ink).At(Anchors.Bottom, 0, 11),
                view.EquipObj = new Widget("EquipObj") { Size = new(32), Children = [Kit.Icon("check", 32)] }.At(Anchors.TopRight, -2, -3),

                // Only a bought treasure can be equipped, so the two marks never meet.
                view.LockObj = new Widget("LockObj") { Size = new(32), Children = [Kit.Icon("lock", 28)] }.At(Anchors.TopRight, -2, -3),
            ],
        };
    }
}
