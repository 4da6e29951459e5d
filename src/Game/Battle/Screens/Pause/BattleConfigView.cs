/*
 * Connects the pause dialog's buttons to a view model that it makes itself.
 */
namespace Game.UI;

/// <summary>The pause panel.</summary>
[Location("Assets/GameAsset/UI/BattleConfig.prefab")]
public sealed class BattleConfigView : DialogView<BattleConfigViewModel>
{
    public Button ContinueBtn = null!;
    public Button ExitBtn = null!;

    protected override void OnCreate()
    {
        ViewModel = new();
        // Holds the battle from the creation of the panel; PausingViewModel lets it go on closing
        // or when its Lifetime ends.
        ViewModel.OnPause();
    }

    protected override void Bind(BindingSet bind, BattleConfigViewModel vm)
    {
        base.Bind(bind, vm);
        bind.Click(ContinueBtn, vm.OnContinueGame);
        bind.Click(ExitBtn, vm.OnExitGame);
        bind.Refused(ExitBtn, () => vm.ExitRefusal);
    }
}
