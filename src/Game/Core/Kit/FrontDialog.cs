namespace Game.UI;

/// <summary>
/// Hides a dialog's close buttons and title ribbon while another dialog stands in front of it in the same group,
/// and brings them back once that one starts to leave: the player sees one close button, that of the dialog that he
/// can use, and one title, which the ribbon behind would otherwise peek around.
/// </summary>
public sealed class FrontDialog : Component, IUpdate
{
    private Widget[] chrome = [];
    private bool behind;

    public void Update()
    {
        bool now = AnyInFront(Owner);
        if (now != behind)
        {
            behind = now;
            Array.ForEach(chrome, widget => widget.Active = !behind);
        }
    }

    /// <summary>Whether a dialog that has not begun to leave stands after this node in its group.</summary>
    internal static bool AnyInFront(Node node)
    {
        var group = node.Parent!.Children;
        for (int i = group.Count - 1; i >= 0 && group[i] != node; i--)
        {
            if (IsStanding(group[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a dialog that has not begun to leave stands anywhere in the windows under this node.</summary>
    internal static bool AnyStanding(Node windows) => AnyStanding(windows, 0);

    /// <summary>Dialogs stand a few levels under the windows' canvas: window, view group, view.</summary>
    private static bool AnyStanding(Node node, int depth)
    {
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (IsStanding(children[i]) || (depth < 3 && AnyStanding(children[i], depth + 1)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The front-most dialog of a group that has not begun to leave, if any.</summary>
    internal static Widget? Front(Node group)
    {
        var children = group.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (IsStanding(children[i]))
            {
                return (Widget)children[i];
            }
        }

        return null;
    }

    /// <summary>Whether a node is a dialog that has not begun to leave.</summary>
    internal static bool IsStanding(Node node) => node is Widget { IsLive: true, Interactable: true } dialog && dialog.Get<FrontDialog>() is not null;

    protected override void OnCreate() =>
        chrome = [.. Owner.GetAll<Button>().Where(Kit.Closes), .. Owner.GetAll<Image>().Where(Kit.IsRibbon)];
}

/// <summary>
/// Hides a screen that dialogs open over, such as the HUD, while one of them stands in front of it, and shows it again
/// as soon as the last starts to leave. A panel would otherwise cut the counters and buttons behind it in half; the
/// player's gold stays in sight in the purse that a dialog lays over the HUD's counter.
/// </summary>
internal sealed class UnderDialogs : Component, IUpdate
{
    public void Update() => ((Widget)Owner).Alpha = IsHidden(Owner) ? 0 : 1;

    /// <summary>Whether a screen is one that dialogs hide, and one stands in front of it.</summary>
    internal static bool IsHidden(Node screen) => screen.Get<UnderDialogs>() is not null && FrontDialog.AnyInFront(screen);
}
