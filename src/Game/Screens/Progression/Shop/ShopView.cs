namespace Game.UI;

/// <summary>The gold shop.</summary>
[Location("Assets/GameAsset/UI/Shop/Shop.prefab")]
public sealed class ShopView : DialogView<ShopViewModel>
{
    public Package[] Packages = null!;
    public ToggleAnimation[] ToggleConfig = null!;

    /// <summary>Opens the shop on its first tab.</summary>
    public static void Open(UIViewGroup group) => Services.Get<ILocator>().LoadView<ShopView>(group, view => view.ViewModel = new(0));

    protected override void Bind(BindingSet bind, ShopViewModel vm)
    {
        base.Bind(bind, vm);
        foreach (var (index, card) in Packages.Index())
        {
            bind.Click(card.GoldBtn, vm.Gold, index + 1);
            bind.Text(card.GoldCntText, vm.GameData, data => GoldPackage.All[index].GoldAt(data.Wave).Short());
            bind.Value(vm.GameData.ShopBuyGold, counts => counts[index], card.ShowWatched);
        }

        ToggleAnimation.Bind(bind, ToggleConfig, vm.CurToggleIdx, AudioClipPath.BtnClick);
    }

    /// <summary>The widgets of one package: its button, the videos watched as a number and as a bar, and its gold.</summary>
    public sealed record Package(Button GoldBtn, Label GoldText, Slider Progress, Label GoldCntText)
    {
        public void ShowWatched(int videos) => (GoldText.Text, Progress.Value) = (videos.ToText(), videos);
    }
}
