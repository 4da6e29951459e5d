namespace Game.UI;

/// <summary>Offers to raise the fallen castle for a video.</summary>
[Location("Assets/GameAsset/UI/WaveRespawn.prefab")]
public sealed class WaveRespawnView : UIView<WaveRespawnViewModel>
{
    public Button GiveUpBtn = null!, RespawnBtn = null!;

    protected override void Bind(BindingSet bind, WaveRespawnViewModel vm)
    {
        bind.Click(GiveUpBtn, () => vm.OnClick(withAd: false));
        bind.Click(RespawnBtn, () => vm.OnClick(withAd: true));
        bind.On(vm.CloseRequest, Owner.Destroy);

        // The wave may have ended while this view was loading.
        if (!vm.IsOpen)
        {
            Owner.Destroy();
        }
    }
}
