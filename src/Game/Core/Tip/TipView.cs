namespace Game.UI;

/// <summary>Slides up from the bottom, stays while its message has time left, and slides away.</summary>
[Location("Assets/GameAsset/UI/Tip.prefab")]
public sealed class TipView : UIView<TipViewModel>
{
    private const float HiddenY = -150;
    private const float ShownY = 50;
    private const float SlideTime = 0.75f;

    private static readonly Logger Log = new(nameof(TipView));

    public Widget TipRect = null!;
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

    private IEnumerator<Wait> Run()
    {
        TipRect.Position = TipRect.Position with { Y = HiddenY };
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
        }

        Cancel = true;
        TipRect.MoveTo(TipRect.Position with { Y = HiddenY }, SlideTime, Ease.InQuad);
        yield return Wait.Seconds(SlideTime);
        Dismiss();
    }
}
