/*
 * Places a button over each hero slot, reveals the ones the castle's level has opened, and puts
 * the saved heroes on the field. OnStart positions the buttons, makes the view model and shows the
 * slots up to the current level; later level-ups arrive through ShowSlotRequest. Clicks go to the
 * view model, which between battles asks back for the hero list. The slot dictionary holds the
 * revealed buttons, and every world point is worked out from them.
 */
using Game.LocalCfg;
using Game.Units;

namespace Game.UI;

/// <summary>An overlay with a button on each hero slot that the castle has opened. A slot's key is its button's path.</summary>
[Location("Assets/GameAsset/UI/Slot.prefab")]
public sealed class SlotView : UIView<SlotViewModel>
{
    /// <summary>The child of a slot's button that shows while the slot is empty.</summary>
    public const string Invitation = "Invitation";

    private readonly Dictionary<string, Button> slot = [];
    private UnitListView? unitList;
    private bool unitListLoading;

    /// <summary>Each slot's rectangle, with the point of the field on which its hero stands.</summary>
    public List<(Widget SlotTf, Vector2 World)> Places { get; } = [];

    protected override void OnStart()
    {
        // Positions count from the screen's centre, hence the half screen taken off. This must
        // precede ShowSlot, which turns button positions back into world points for the heroes.
        foreach (var (rect, world) in Places)
        {
            (rect.Position, rect.Pivot) = (Camera.WorldToScreen(world) - Camera.ScreenSize / 2, Anchors.Bottom);
        }

        ViewModel = new();
        ShowSlot(ViewModel.GameData.CastleLevel, previous: true);
    }

    protected override void Bind(BindingSet bind, SlotViewModel vm)
    {
        bind.On(vm.ShowSlotRequest, ShowSlotRaise);
        bind.On(vm.ShowUnitListRequest, ShowUnitList);

        bind.Value(vm.CastleState, state => state.HideMainMenu, HideUI);
    }

    /// <summary>Unseen in battle, but still there to be clicked.</summary>
    private void HideUI(bool battle) => Rect.Alpha = battle ? 0 : 1;

    private void ShowSlotRaise(ShowSlotNotification request) => ShowSlot(request.Level, request.Previous);

    private void ShowSlot(int level, bool previous)
    {
        var rows = CastleSpritesCfgRepository.GetAll();
        // A castle level beyond the table's last row uses that last row.
        int top = Math.Min(level, rows.Keys.Last());
        // With previous set, level 3 visits 3, 2 and 1; without it, only 3.
        for (int each = top; each >= 1 && (previous || each == top); each--)
        {
            foreach (string key in CastleSpritesCfgRepository.GetByLevel(each, last: true)!.GetSlotKeys())
            {
                // A slot already revealed is not bound a second time, and a key without a button
                // is skipped.
                if ((slot.ContainsKey(key) || Reveal(key)) && ViewModel.HeroAt(key) is { } code)
                {
                    UnitManager.Instance.AddHeroUnit(key, code, WorldPointOf(key));
                }
            }
        }
    }

    private bool Reveal(string key)
    {
        if (Owner.Find(key) is not Button button)
        {
            return false;
        }

        slot[key] = button;
        // The floor that holds the button starts inactive too, and would keep it hidden.
        button.Parent!.Active = button.Active = true;
        var bind = new BindingSet(Lifetime);
        bind.Click(button, ViewModel.ClickSlotCommand, key);
        bind.Shown(button.Find(Invitation)!, ViewModel, vm => vm.HeroAt(key) is null);
        return true;
    }

    private void ShowUnitList(string key)
    {
        // An empty slot is passed to the list as code 0.
        int code = ViewModel.HeroAt(key) ?? 0;
        if (unitList is { IsDestroyed: false })
        {
            unitList.ShowUnitProperty(code, key, WorldPointOf(key));
        }
        else if (!unitListLoading)
        {
            // Clicks made while the list loads are dropped, so only one list is created, for the
            // first slot clicked.
            unitListLoading = true;
            Services.Get<ILocator>().LoadView<UnitListView>(Group, list =>
            {
                (unitList, unitListLoading) = (list, false);
                (list.FocusCode, list.SelectUnitKey, list.SlotPosition) = (code, key, WorldPointOf(key));
            });
        }
    }

    /// <summary>
    /// The slot must have been revealed, or the lookup throws.
    /// </summary>
    private Vector2 WorldPointOf(string key) => Camera.ScreenToWorld(slot[key].WorldPosition);
}
