namespace Game.UI;

/// <summary>Slides up from the bottom, stays while its message has time left, and slides away.</summary>
[Location("Assets/GameAsset/UI/Tip.prefab")]
public sealed class TipView : UIView<TipViewModel>
{
    private const float HiddenY = -150;
    private const float ShownY = 50;
    private const float SlideTime = 0.75f;

    /// <summary>How high the strip rests over the main screen: clear of the row of buttons along its foot.</summary>
    private const float AboveTheButtons = 74;

    private static readonly Logger Log = new(nameof(TipView));

    public Widget Station = null!, TipRect = null!;
    public Label Tip = null!;
    public Button Close = null!;

    /// <summary>The pop-up is leaving.</summary>
    public bool Cancel { get; private set; }

    public void Dismiss()
    {
        Cancel = true;
        Owner.Destroy();
    }

    protected override void OnStart() => StartRoutine(Run());

    protected override void Bind(BindingSet bind, TipViewModel vm)
    {
        bind.Text(Tip, vm, vm => vm.Tip);
        bind.Click(Close, vm.OnClose);
    }

    /// <summary>
    /// Rests above the main screen's bottom row of buttons, unless it would there cover something else that the player
    /// can press, such as a dialog's buttons: then at the foot of the screen, beneath them. The strip is out of sight
    /// meanwhile, so it hides nothing from the search.
    /// </summary>
    private void ChooseStation()
    {
        float hidden = TipRect.Position.Y;
        TipRect.Position = TipRect.Position with { Y = ShownY };
        Station.Fill = HighUpCoversAButton() ? Insets.None : new Insets(0, 0, 0, AboveTheButtons);
        TipRect.Position = TipRect.Position with { Y = hidden };
    }

    /// <summary>Whether the strip, shown, would cover a button of another view if it stood above the bottom row.</summary>
    private bool HighUpCoversAButton()
    {
        var fill = Station.Fill;
        Station.Fill = new Insets(0, 0, 0, AboveTheButtons);
        var resting = TipRect.ScreenBounds;
        Station.Fill = fill;
        return Stage.Current.Scene.GetAll<Widget>().Exists(widget =>
            widget is IClickHandler && widget.IsLive && !widget.IsWithin(Owner) && widget.ScreenBounds.Overlaps(resting) && CanBePressed(widget));

        static bool CanBePressed(Widget widget) => HitTest.At(widget.ScreenBounds.Center)?.IsWithin(widget) == true;
    }

    /// <summary>Once the dialog that kept the strip at the foot has gone, it rises clear of the bottom row again.</summary>
    private void RiseWhenClear()
    {
        if (Station.Fill == Insets.None && !HighUpCoversAButton())
        {
            Station.Fill = new Insets(0, 0, 0, AboveTheButtons);
            TipRect.Position = TipRect.Position with { Y = ShownY - AboveTheButtons };
            TipRect.MoveTo(TipRect.Position with { Y = ShownY }, SlideTime / 2, Ease.OutCirc);
        }
    }

    private IEnumerator<Wait> Run()
    {
        TipRect.Position = TipRect.Position with { Y = HiddenY };

        // A dialog that opens with the message, as the shop does after a refusal, has arrived one frame later.
        yield return Wait.Frame;
        ChooseStation();
        TipRect.MoveTo(TipRect.Position with { Y = ShownY }, SlideTime, Ease.OutCirc);

        // A refusal often opens the shop as well, which arrives in the same frame and must not dim the message.
        Owner.BringToFront();
        yield return Wait.Seconds(SlideTime);

        if (ViewModel is null)
        {
            Log.Error("未设置dataContext");
            Dismiss();
            yield break;
        }

        while (ViewModel.Duration > 0)
        {
            yield return Wait.Frame;
            ViewModel.Duration -= Frame.Delta;
            RiseWhenClear();
        }

        // On its way down it crosses buttons, and lets their clicks through.
        (Cancel, Close.TakesPointer) = (true, false);
        TipRect.MoveTo(TipRect.Position with { Y = HiddenY }, SlideTime, Ease.InQuad);
        yield return Wait.Seconds(SlideTime);
        Dismiss();
    }
}
