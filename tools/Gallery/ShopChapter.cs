using Tools.Headless;

namespace Tools.Gallery;

/// <summary>The shop from the HUD, late in the game, and over each screen that sends a player short of gold to it.</summary>
internal static class ShopChapter
{
    public static void Shoot(Album album)
    {
        using var game = new HeadlessGame(new() { Save = data => (data.Wave, data.Gold) = (10, 345) });
        game.Click("AddGoldBtn");
        album.Take(game, "shop");
        Over("heroes", "Shop/CloseBtn", "Slot2F2", "UnitList/11", "BuyBtn");
        Over("treasures", "Shop/CloseBtn", "UnitListCloseBtn", "TreasureBtn", game.Data.TreasuresConfig[0].Name, "TreasureBuyBtn");
        Over("workers", "Shop/CloseBtn", "TreasuresCloseBtn", "WorkerBtn", "HireBtn");
        game.Click("Shop/CloseBtn");
        game.Click("WorkerCloseBtn");

        (game.Data.Wave, game.Data.ShopBuyGold[1], game.Data.ShopBuyGold[2]) = (100, 1, 2);
        game.Click("AddGoldBtn");
        game.Click("RareTabLock");
        WaitForTip();
        album.Take(game, "shop-late");

        void Over(string opener, params string[] clicks)
        {
            Array.ForEach(clicks, game.Click);
            WaitForTip();
            album.Take(game, $"shop-over-{opener}");
        }

        // The refusal's message rises while the shop pops in: the picture shows where it comes to rest.
        void WaitForTip() => game.Wait(0.8f);
    }
}
