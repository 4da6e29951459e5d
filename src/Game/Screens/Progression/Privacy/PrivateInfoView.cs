namespace Game.UI;

/// <summary>The privacy notice.</summary>
[Location("Assets/GameAsset/UI/PrivateInfo.prefab")]
public sealed class PrivateInfoView : DialogView<PrivateInfoViewModel>
{
    protected override void OnCreate() => ViewModel = new();
}

/// <summary>The notice is fixed text, so all that it can do is close.</summary>
public sealed class PrivateInfoViewModel : DialogViewModel;
