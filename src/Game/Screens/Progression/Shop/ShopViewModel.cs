using CommunityToolkit.Mvvm.Input;

namespace Game.UI;

/// <summary>Sells gold for videos. Those watched towards a package are kept in the record, so it can be earned over several visits.</summary>
public sealed class ShopViewModel : DialogViewModel
{
    public ShopViewModel(int idx) => (CurToggleIdx, Gold) = (idx, new(BuyGold));

    /// <summary>The tab on which the shop opens.</summary>
    public int CurToggleIdx { get; }

    /// <summary>Takes the package's number, from 1.</summary>
    public RelayCommand<int> Gold { get; }

    private void BuyGold(int number) => OfferVideo(() => CountVideo(number - 1));

    private void CountVideo(int index)
    {
        var package = GoldPackage.All[index];
        if (++GameData.ShopBuyGold[index] < package.Videos)
        {
            GameData.Save();
            return;
        }

        GameData.ShopBuyGold[index] = 0;
        GameData.GoldPlus(package.GoldAt(GameData.Wave));
    }
}
