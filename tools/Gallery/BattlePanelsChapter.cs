using Game.LocalCfg;
using Game.Locator;
using Game.UI;
using Tools.Headless;

namespace Tools.Gallery;

/// <summary>The pause panel, the consumables shop, and the cards of a small, a large and the wordiest monster.</summary>
internal static class BattlePanelsChapter
{
    public static void Shoot(Album album)
    {
        using var game = new HeadlessGame();
        Take<BattleConfigView>("pause");
        Take<BattleSkillShopView>("consumables-shop", view => view.ViewModel = new());

        // A charge that has run out: the message and the shop that it opens.
        game.Data.Speed2Cnt = 0;
        game.Click("BattleBtn");
        game.Click("SpeedBtn");
        game.Wait(1);
        album.Take(game, "consumables-refused");
        Tip.Hide();
        game.Click("BattleSkillShop/CloseBtn");
        foreach (string monster in new[] { "Slime", "bingxiang", MonsterCfgRepository.GetAll().MaxBy(row => row.Value.Introduce.Length).Key })
        {
            Take<MonsterDetailView>($"monster-card-{monster}", view => view.ViewModel = new(monster));
        }

        void Take<T>(string name, Action<T>? completed = null)
            where T : UIView
        {
            Services.Get<ILocator>().LoadView(WindowManager.Root.Current!, completed);
            game.Wait(0.5f);
            album.Take(game, name);
            game.Click("CloseBtn");
        }
    }
}
