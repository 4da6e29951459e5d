namespace Game.UI;

/// <summary>
/// Slides up from the bottom, stays while its message has time left, and slides away. It rests at the foot of the
/// screen, or, where that would put it on a frame or over something that the player reads or presses, at the nearest
/// spot that is clear; and it stands in front of every other view of its group, dialogs and guide alike.
/// </summary>
[Location("Assets/GameAsset/UI/Tip.prefab")]
public sealed class TipView : UIView<TipViewModel>, ILateUpdate
{
    /// <summary>Below the screen, where the strip starts and ends its slide.</summary>
    private const float HiddenY = -150;

    private const float SlideTime = 0.75f;

    private static readonly Logger Log = new(nameof(TipView));

    public Widget Station = null!, TipRect = null!;
    public Label Tip = null!;
    public Image Mark = null!, Tick = null!;
    public Button Close = null!;

    private readonly NoticeSight sight = new();
    private Routine? slide;
    private Vector2 size;

    /// <summary>The pop-up is leaving.</summary>
    public bool Cancel { get; private set; }

    /// <summary>Where the strip rests, or comes to rest, on the screen; none while it is leaving.</summary>
    public Bounds? Rest { get; private set; }

    public void Dismiss()
    {
        (Cancel, Rest) = (true, null);
        Owner.Destroy();
    }

    /// <summary>Ends each frame in front of what its group opened meanwhile, such as the shop that a refusal opens.</summary>
    public void LateUpdate()
    {
        if (Owner.Parent is { } group && group.Children[^1] != Owner)
        {
            Owner.BringToFront();
        }
    }

    protected override void OnStart() => StartRoutine(Run());

    protected override void Bind(BindingSet bind, TipViewModel vm)
    {
        bind.Text(Tip, vm, vm => vm.Tip);
        bind.Shown(Mark, vm, vm => !vm.Success);
        bind.Shown(Tick, vm, vm => vm.Success);
        bind.Click(Close, vm.OnClose);
    }

    /// <summary>Glides from where it is to a better rest, when the screen or the message changed.</summary>
    private void KeepClear()
    {
        if (Replace())
        {
            SlideTo(Rest!.Value.Min, SlideTime / 2, Ease.OutCirc);
        }
    }

    /// <summary>Looks again at what it must keep off; true when that gives it another rest.</summary>
    private bool Replace()
    {
        bool changed = sight.Update(Owner, SaveNotice.Standing);
        if (!changed && TipRect.Size == size && Rest is not null)
        {
            return false;
        }

        size = TipRect.Size;
        var rest = sight.Place(size, NoticeSight.Foot(size));
        (bool moved, Rest) = (rest != Rest, rest);
        return moved;
    }

    /// <summary>Moves the strip, in place of any move that it was making.</summary>
    private void SlideTo(Vector2 to, float seconds, Func<float, float> ease)
    {
        slide?.Stop();
        slide = TipRect.MoveTo(to, seconds, ease);
    }

    private IEnumerator<Wait> Run()
    {
        TipRect.Position = TipRect.Position with { Y = HiddenY };

        // A dialog that opens with the message, as the shop does after a refusal, has arrived one frame later.
        yield return Wait.Frame;
        Replace();
        TipRect.Position = new(Rest!.Value.Min.X, HiddenY);
        SlideTo(Rest.Value.Min, SlideTime, Ease.OutCirc);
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
        (Cancel, Rest, Close.TakesPointer) = (true, null, false);
        SlideTo(TipRect.Position with { Y = HiddenY }, SlideTime, Ease.InQuad);
        yield return Wait.Seconds(SlideTime);
        Dismiss();
    }
}
