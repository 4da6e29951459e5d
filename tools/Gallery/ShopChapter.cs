using Tools.Headless;

namespace Tools.Gallery;

internal static class ShopChapter
{
    public static void Shoot(Album album)
    {
        using var game = new HeadlessGame();
        game.Click("AddGoldBtn");
        album.Take(game, "shop");
        (game.Data.Wave, game.Data.ShopBuyGold[1], game.Data.ShopBuyGold[2]) = (100, 1, 2);
        game.Click("RareTabLock");
        album.Take(game, "shop-late");
    }
}
