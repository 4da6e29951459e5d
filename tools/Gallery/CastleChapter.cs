/*
 * Photographs the castles in pages of small labelled cells, then has GarrisonPages use the same
 * game for the filled ones. Last, it breaks the save in that game's store and starts a second game
 * on the store to show the title screen's response.
 */
using Game.Castle;
using Game.LocalCfg;
using Game.UI;
using Tools.Headless;

namespace Tools.Gallery;

/// <summary>Every castle at every level, alone and with its slots filled, and what the player is told of a damaged save.</summary>
internal static class CastleChapter
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const float Zoom = 0.5f;

    public static void Shoot(Album album)
    {
        using var game = new HeadlessGame();
        // Ten levels fill a page, so 23 would make pages of 10, 10 and 3.
        foreach (var (page, levels) in CastleSpritesCfgRepository.GetAll().Chunk(Columns * Rows).Index())
        {
            var cells = Array.ConvertAll(levels, level => Cell(level.Key, level.Value.Name));
            var sheet = Scene.Add(new Canvas("Sheet")
            {
                Order = CanvasOrder.Toast,
                IsOpaque = true,
                Children =
                [
                    new Solid { Fill = Insets.None, Color = Color.Hex(0xBFE3F2) },
                    new Grid { Columns = Columns, CellSize = Camera.ScreenSize / new Vector2(Columns, Rows), Children = cells },
                ],
            });
            album.Take(game, $"castles-{page + 1:00}");
            sheet.Destroy();
            game.Step();
        }

        GarrisonPages.Shoot(album, game);
        // The first game ends before its save is spoilt, so it cannot write over the bad text. The
        // using disposes it once more at the end of the method, so Dispose must bear a second
        // call.
        game.Dispose();
        // A lone brace is not valid JSON, so the record cannot be parsed.
        game.Store.SetString(Game.Observables.GameDataObservable.Key, "{");
        using var recovered = new HeadlessGame(new() { Store = game.Store, StayOnTitle = true });
        album.Take(recovered, "save-damaged");
    }

    private static Widget Cell(int level, CastleName name)
    {
        var parts = new Skeleton(Art.Figure($"castles/{name}")) { Scale = new(Zoom) };
        new CastleModel { Name = name, Parts = parts }.Show(level, previous: true);
        return new Widget { Anchor = Anchors.Bottom }.With(
            parts.At(Anchors.Bottom, -104, -4),
            Kit.Text("Name", 20, Palette.Ink, $"{level} {name}").At(Anchors.Bottom, 0, 4));
    }
}
