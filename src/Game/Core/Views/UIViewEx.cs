namespace Game.UI;

/// <summary>The one way in which views close.</summary>
public static class UIViewEx
{
    /// <summary>Closes a view, after its exit animation if it has one. From this call on it answers no pointer.</summary>
    public static void DismissUIView(this UIView view)
    {
        if (!view.Rect.Interactable)
        {
            return;
        }

        view.Rect.Interactable = false;
        if (view.ExitAnimation is { } exit)
        {
            exit.OnEnd(Remove).Play();
        }
        else
        {
            Remove();
        }

        void Remove()
        {
            view.Owner.Active = false;
            view.Owner.Destroy();
        }
    }
}
