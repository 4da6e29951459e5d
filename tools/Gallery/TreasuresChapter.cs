/*
 * Pictures the treasure screen as one game's record grows: nothing owned, one affordable, one
 * dragged to a slot, then dear and fully levelled ones. Buying and equipping go through clicks,
 * while most unlocks and levels are written straight into the record.
 */
using Game.UI;
using Tools.Headless;

namespace Tools.Gallery;

internal static class TreasuresChapter
{
    public static void Shoot(Album album)
    {
        using var game = new HeadlessGame(new() { Save = data => data.Gold = 8000 });
        var treasures = game.Data.TreasuresConfig;
        game.Open<TreasuresView>();
        album.Take(game, "treasures-none");

        game.Click(treasures[0].Name);
        album.Take(game, "treasures-affordable");

        game.Click("TreasureBuyBtn");
        game.Click("EquipBtn");
        Array.ForEach(treasures[..8], treasure => treasure.Unlock = true);
        game.Click(treasures[7].Name);
        // The slot's point is taken before the press, since PointOf throws when something covers
        // the widget.
        var (pointer, slot) = (game.Stage.Pointer, game.PointOf("EmptySlot2"));
        pointer.Down(game.PointOf(treasures[7].Name));
        game.Wait(0.3f);
        pointer.Move(slot + new Vector2(0, 100));
        game.Step();
        pointer.Move(slot + new Vector2(20, 30));
        game.Step();
        album.Take(game, "treasures-dragging");
        pointer.Up(slot);

        // One level short of the maximum, so a single LvUpBtn click reaches it: 9 of 10 becomes
        // 10.
        Array.ForEach(treasures, treasure => (treasure.Unlock, treasure.Level) = (true, (int)treasure.Cfg.MaxLevel - 1));
        game.Click(treasures[^2].Name);
        game.Click("EquipBtn");
        album.Take(game, "treasures-dearest");

        game.Data.Gold = 1_000_000;
        game.Click(treasures[^3].Name);
        game.Click("LvUpBtn");
        game.Click("EquipBtn");
        album.Take(game, "treasures-highest");
    }
}
