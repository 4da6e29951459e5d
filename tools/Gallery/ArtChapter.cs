/*
 * Builds labelled cells and photographs them a page at a time over one running game. Shoot chooses
 * the figures and icons and hands each group to its local function Sheets, which cuts the cells
 * into pages, covers the screen with an opaque canvas, has the album take it and removes it again.
 * Stand makes a cell from a picture and a label; Icon and Strips build on it.
 */
using Game.UI;
using Tools.Headless;

namespace Tools.Gallery;

/// <summary>Labelled contact sheets of the figures, their clips and the icons.</summary>
internal static class ArtChapter
{
    private const int ClipFrames = 8;

    public static void Shoot(Album album)
    {
        using var game = new HeadlessGame();
        var monsters = Figures("monsters").ToLookup(IsBoss);
        (string Name, Figure[] Figures, Vector2 Cell)[] casts =
        [
            ("monsters", [.. monsters[false]], new(158, 140)),
            ("bosses", [.. monsters[true]], new(212, 236)),
            ("heroes", [.. Figures("heroes"), .. Figures("figures")], new(158, 140)),
        ];
        foreach (var (name, figures, cell) in casts)
        {
            Sheets(name, cell, figures.Select(figure => Stand(figure.Name, new Skeleton(figure))));
            Sheets($"{name}-enlarged", cell * new Vector2(2, 1.7f), figures.Select(figure => Stand(figure.Name, new Skeleton(figure) { Scale = new(1.8f) })));
            // Boss cells shrink here from 212 wide to 158, which fits because Strips draws bosses
            // at 0.7: 212 * 0.7 is about 148.
            Sheets($"{name}-clips", cell with { X = 158 }, figures.SelectMany(Strips));
        }

        // Lifting adds 100 to the 34 that Stand gives, so an effect's origin stands 134 above the
        // cell's bottom and what it draws below that point stays in view.
        Sheets("effects-clips", new(158, 700), Figures("effects").SelectMany(Strips).Select(cell => cell.Lifted(100)));
        string[] folders = ["icons", "icons/skills", "icons/talents", "icons/treasures", "projectiles"];
        Sheets("icons", new(212, 118), folders.SelectMany(Art.List).Select(name => Icon(name, Color.White)));
        Sheets("treasures-locked", new(212, 118), Art.List("icons/treasures").Select(name => Icon(name, TreasuresListView.Locked)));

        void Sheets(string name, Vector2 cell, IEnumerable<Widget> cells)
        {
            // The casts drop fractions, so a page holds whole cells only. A cell larger than the
            // screen would give a page size of zero, which Chunk rejects.
            var (columns, rows) = ((int)(Camera.ScreenSize.X / cell.X), (int)(Camera.ScreenSize.Y / cell.Y));
            foreach (var (page, chunk) in cells.Chunk(columns * rows).Index())
            {
                var sheet = Scene.Add(new Canvas("Sheet")
                {
                    Order = CanvasOrder.Toast,
                    IsOpaque = true,
                    Children = [new Solid { Fill = Insets.None, Color = Color.Hex(0xE6C88A) }, new Grid { Columns = columns, CellSize = cell, Children = chunk }],
                });
                album.Take(game, $"art-{name}-{page + 1:00}");
                // The sheet must go before the next is added, or the two would lie on the same
                // canvas order.
                sheet.Destroy();
                game.Step();
            }
        }
    }

    private static IEnumerable<Figure> Figures(string folder) => Art.List(folder).Select(Art.Figure).Where(figure => figure.ClipNames.Any());

    private static bool IsBoss(Figure figure) => figure.Body.Y > 120;

    private static IEnumerable<Widget> Strips(Figure figure) => figure.ClipNames.SelectMany(clip => Enumerable.Range(0, ClipFrames).Select(frame =>
    {
        // Speed 0 leaves the pose to Seek alone.
        var skeleton = new Skeleton(figure, clip) { Speed = 0, Scale = new(IsBoss(figure) ? 0.7f : 1) };
        // The cast prevents integer division, which would give 0 for each frame. Frame 3 seeks to
        // 0.375 and the last, 7, to 0.875, so the clip's very end is not shown.
        skeleton.Seek((float)frame / ClipFrames);
        return Stand(frame switch { 0 => figure.Name, 1 => clip, _ => "" }, skeleton);
    }));

    /// <summary>
    /// Shrinks tall sprites to 80 high but enlarges none: 160 high gives a scale of 0.5, 40 high
    /// stays at 1.
    /// </summary>
    private static Widget Icon(string name, Color color) =>
        Stand(Path.GetFileName(name), new Image(Art.Sprite(name)) { Color = color, Scale = new(Math.Min(80 / Art.Sprite(name).Size.Y, 1)) });

    private static Widget Stand(string label, Widget picture) =>
        new Widget { Anchor = Anchors.Bottom }.With(picture.At(Anchors.Bottom, 0, 34), Kit.Text("Name", 20, Palette.Ink, label).At(Anchors.Bottom, 0, 4));

    /// <summary>
    /// Moves the picture and leaves the label, which holds only while Stand adds the picture as the
    /// first child. It changes the cell it is given and returns the same one.
    /// </summary>
    private static Widget Lifted(this Widget cell, float height)
    {
        cell.Children[0].Position += new Vector2(0, height);
        return cell;
    }
}
