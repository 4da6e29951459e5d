namespace Game.UI;

/// <summary>The addresses of the screens on which the player earns and spends between waves.</summary>
internal static class ProgressionAssets
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddView<ShopView>(ShopTemplate.Build);
    }
}
