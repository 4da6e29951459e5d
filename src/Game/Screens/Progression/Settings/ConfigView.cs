/*
 * Ties the switches to the record both ways: its flags set the toggles, and a toggle's change goes
 * to the view model, which writes the flag and stores it.
 */
namespace Game.UI;

/// <summary>The settings.</summary>
[Location("Assets/GameAsset/UI/Config.prefab")]
public sealed class ConfigView : DialogView<ConfigViewModel>
{
    public Toggle MusicToggle = null!;
    public Toggle EffectToggle = null!;
    public Button PrivateInfoBtn = null!;

    protected override void OnCreate() => ViewModel = new();

    protected override void Bind(BindingSet bind, ConfigViewModel vm)
    {
        base.Bind(bind, vm);
        // Set without notifying, because Changed would call MdfMusicValue, which plays a sound and
        // saves.
        bind.Value(vm.GameData, data => data.MusicIsOn, MusicToggle.SetIsOnWithoutNotify);
        bind.Value(vm.GameData, data => data.EffectIsOn, EffectToggle.SetIsOnWithoutNotify);
        bind.On(MusicToggle.Changed, vm.MdfMusicValue);
        bind.On(EffectToggle.Changed, vm.MdfEffectValue);
        bind.Click(PrivateInfoBtn, vm.OnPrivateInfo);
        bind.On(vm.LoadViewReq, LoadView);
    }

    private void LoadView() => Services.Get<ILocator>().LoadView<PrivateInfoView>(Group);
}
