namespace Game.UI;

/// <summary>
/// Hides a dialog's close buttons while another dialog stands in front of it in the same group, and brings them
/// back once that one starts to leave: the player sees one close button, that of the dialog that he can use.
/// </summary>
internal sealed class FrontDialog : Component, IUpdate
{
    private Button[] closes = [];
    private bool behind;

    public void Update()
    {
        bool now = IsBehind();
        if (now != behind)
        {
            behind = now;
            Array.ForEach(closes, close => close.Active = !behind);
        }
    }

    protected override void OnCreate() => closes = [.. Owner.GetAll<Button>().Where(Kit.Closes)];

    private bool IsBehind()
    {
        var group = Owner.Parent!.Children;
        for (int i = group.Count - 1; i >= 0 && group[i] != Owner; i--)
        {
            if (group[i] is Widget { IsLive: true, Interactable: true } other && other.Get<FrontDialog>() is not null)
            {
                return true;
            }
        }

        return false;
    }
}
