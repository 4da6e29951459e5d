namespace Engine;

/// <summary>A layout group that deals its children into equal cells, row by row from the top left.</summary>
public sealed class Grid(string name = "") : Widget(name)
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; init; }

    protected override Vector2 Measure() => new Vector2(Columns, (ChildList.Count + Columns - 1) / Columns) * (CellSize + Spacing) - Spacing;

    private protected override Bounds AreaOf(Widget child)
    {
        var (row, column) = Math.DivRem(ChildList.IndexOf(child), Columns);
        var room = LocalBounds;
        var min = new Vector2(room.Min.X, room.Max.Y - CellSize.Y) + new Vector2(column, -row) * (CellSize + Spacing);
        return new(min, min + CellSize);
    }
}
