namespace Game.UI;

/// <summary>The message pop-up. There is one at a time and no queue: a new message replaces the text on screen.</summary>
public sealed class Tip
{
    private static readonly LaunchLocal<Tip> Shared = new(() => new());

    private readonly TipViewModel viewModel = new();
    private TipView? view;
    private bool loading;

    /// <summary>A pop-up is in use and is not leaving.</summary>
    public static bool Exist => Shared.Value.view is { IsDestroyed: false, Cancel: false };

    /// <summary>Shows a refusal or a notice, with the notice mark.</summary>
    public static void Show(string tip, float duration = TipViewModel.DefaultDuration) => ShowInCurrent(tip, duration, success: false);

    /// <summary>Says that what the player asked for was done, with a tick in place of the notice mark.</summary>
    public static void ShowSuccess(string tip) => ShowInCurrent(tip, TipViewModel.DefaultDuration, success: true);

    public static void Show(UIView view, string tip, float duration) => Shared.Value.ShowIn(view as UIViewGroup ?? view.Group, tip, duration, success: false);

    public static void ShowInfinity(UIView view, string tip) => Show(view, tip, float.PositiveInfinity);

    /// <summary>Removes the pop-up at once, without its slide.</summary>
    public static void Hide()
    {
        if (Exist)
        {
            Shared.Value.view!.Dismiss();
        }
    }

    private static void ShowInCurrent(string tip, float duration, bool success)
    {
        if (WindowManager.Root.Current is { } window)
        {
            Shared.Value.ShowIn(window, tip, duration, success);
        }
    }

    private void ShowIn(UIViewGroup group, string tip, float duration, bool success)
    {
        (viewModel.Tip, viewModel.Success) = (tip, success);
        viewModel.Duration = duration;
        if (Exist)
        {
            view!.Owner.BringToFront();
        }
        else if (!loading)
        {
            loading = true;

            // A failed load calls nothing back, and must not silence every later message.
            Routines.After(0, () => loading = false);
            Services.Get<ILocator>().LoadView<TipView>(group, loaded =>
            {
                (view, loading) = (loaded, false);
                loaded.ViewModel = viewModel;
            });
        }
    }
}
