namespace Game.UI;

/// <summary>Slides up from the bottom, stays while its message has time left, and slides away.</summary>
[Location("Assets/GameAsset/UI/Tip.prefab")]
public sealed class TipView : UIView<TipViewModel>
{
    private const float HiddenY = -150;

    /// <summary>At the foot of the screen: beneath a dialog's lowest buttons, and its lowest row of cells.</summary>
    private const float ShownY = 8;

    private const float SlideTime = 0.75f;

    /// <summary>How much higher the strip rests over the main screen: clear of the row of buttons along its foot.</summary>
    private const float AboveTheButtons = 116;

    private static readonly Insets Raised = new(0, 0, 0, AboveTheButtons);

    private static readonly Logger Log = new(nameof(TipView));

    public Widget Station = null!, TipRect = null!;
    public Label Tip = null!;
    public Image Mark = null!, Tick = null!;
    public Button Close = null!;

    private Routine? slide;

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
        bind.Shown(Mark, vm, vm => !vm.Success);
        bind.Shown(Tick, vm, vm => vm.Success);
        bind.Click(Close, vm.OnClose);
    }

    /// <summary>
    /// Rests above the main screen's bottom row of buttons, unless it would there cover something else that the player
    /// can press, such as a dialog's buttons: then at the foot of the screen, beneath them.
    /// </summary>
    private void ChooseStation() => Station.Fill = HighUpCoversAButton() ? Insets.None : Raised;

    /// <summary>
    /// Whether the strip, at rest above the bottom row, would cover a button of another view. The strip is out of
    /// sight meanwhile, so it hides nothing from the search.
    /// </summary>
    private bool HighUpCoversAButton()
    {
        var (fill, position) = (Station.Fill, TipRect.Position);
        (Station.Fill, TipRect.Position) = (Raised, position with { Y = ShownY });
        var resting = TipRect.ScreenBounds;
        TipRect.Position = position with { Y = HiddenY - AboveTheButtons };
        bool covers = Stage.Current.Scene.GetAll<Widget>().Exists(widget =>
            widget is IClickHandler && widget.IsLive && !widget.IsWithin(Owner) && widget.ScreenBounds.Overlaps(resting) && CanBePressed(widget));
        (Station.Fill, TipRect.Position) = (fill, position);
        return covers;

        static bool CanBePressed(Widget widget) => HitTest.At(widget.ScreenBounds.Center)?.IsWithin(widget) == true;
    }

    /// <summary>
    /// Goes to the other station when the one that it holds no longer suits: down to the foot under a dialog that came
    /// up after it, as the battle's shop does while it loads and grows; back above the bottom row once the dialog has gone.
    /// It sets off from where it is, so that it glides rather than jumps.
    /// </summary>
    private void KeepClear()
    {
        bool raised = Station.Fill != Insets.None;
        if (raised == HighUpCoversAButton())
        {
            Station.Fill = raised ? Insets.None : Raised;
            TipRect.Position = TipRect.Position with { Y = TipRect.Position.Y + (raised ? AboveTheButtons : -AboveTheButtons) };
            SlideTo(ShownY, SlideTime / 2, Ease.OutCirc);
        }
    }

    /// <summary>Moves the strip up or down, in place of any move that it was making.</summary>
    private void SlideTo(float y, float seconds, Func<float, float> ease)
    {
        slide?.Stop();
        slide = TipRect.MoveTo(TipRect.Position with { Y = y }, seconds, ease);
    }

    private IEnumerator<Wait> Run()
    {
        TipRect.Position = TipRect.Position with { Y = HiddenY };

        // A dialog that opens with the message, as the shop does after a refusal, has arrived one frame later.
        yield return Wait.Frame;
        ChooseStation();
        SlideTo(ShownY, SlideTime, Ease.OutCirc);

        // A refusal often opens the shop as well, which arrives in the same frame and must not dim the message.
        Owner.BringToFront();
        for (float rising = 0; rising < SlideTime; rising += Frame.Delta)
        {
            yield return Wait.Frame;
            KeepClear();
        }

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
            KeepClear();
        }

        // On its way down it crosses buttons, and lets their clicks through.
        (Cancel, Close.TakesPointer) = (true, false);
        SlideTo(HiddenY, SlideTime, Ease.InQuad);
        yield return Wait.Seconds(SlideTime);
        Dismiss();
    }
}
