using Game.UI;
using Tools.Headless;

namespace Tools.Soak;

/// <summary>No screen is open twice, and none of the menu's is open over a battle or its result.</summary>
internal sealed class DialogCheck(HeadlessGame game) : Check
{
    /// <summary>The root window's views, but for those that are leaving and the message pop-up.</summary>
    public static IEnumerable<UIView> Screens =>
        WindowManager.Root.Current!.Owner.Children.Select(child => child.Get<UIView>()).OfType<UIView>().Where(view => view is { Rect.Interactable: true } and not TipView);

    public override void AfterFrame()
    {
        HashSet<Type> kinds = [];
        foreach (var screen in Screens)
        {
            if (!kinds.Add(screen.GetType()))
            {
                Fail($"{screen.GetType().Name} is open twice");
            }

            // Only a dialog's root is a veil that takes the pointer.
            if (game.State.HideMainMenu
                && screen is { Rect.TakesPointer: true } and not (BattleConfigView or BattleSkillShopView or MonsterDetailView or WaveRespawnView or WaveEndView))
            {
                Fail($"{screen.GetType().Name} is open over a battle");
            }
        }
    }
}
