using Game.Excel.Data;
using Game.Observables;
using Game.Server;

namespace Game.UI;

/// <summary>
/// The overlay that takes the player through one guide. While a dialog that is no part of the step is open, such as
/// a monster's card or the shop after a refusal, it stands aside, and it comes back when that has been closed; a step
/// whose target is under such a dialog waits for it. Where its pieces stand is worked out by <see cref="GuidePlacement"/>.
/// </summary>
[Location("Assets/GameAsset/UI/GuideView.prefab")]
public sealed class GuideView : UIView<GuideViewModel>, IUpdate, ILateUpdate
{
    private const float SearchSeconds = 5;

    /// <summary>Enough for any screen to open. A target that takes longer is not coming, and the player is let go.</summary>
    private const float BlockSeconds = 1;

    private const float FadeSeconds = 0.2f;

    private static readonly Bounds Screen = new(Vector2.Zero, Camera.ScreenSize);

    public Button SkipBtn = null!, MaskBtn = null!;
    public Widget AlphaMask = null!, DefaultToolTipRect = null!, Hand = null!, Glow = null!;
    public GuideMask GuideMask = null!;
    public GuideToolTip ToolTip = null!;

    private readonly CastleStateObservable castleState = Services.Get<CastleStateService>().Get();
    private readonly GuideSight sight = new();
    private (Bounds? Hole, Vector2 Size, bool Presenting) placed;
    private Lifetime stepLifetime = new();
    private bool stepBeganInBattle;

    /// <summary>A wave that begins or ends behind the guide's back takes away what the guide was about.</summary>
    public void Update()
    {
        if (castleState.WaveBegan != stepBeganInBattle)
        {
            ViewModel.FinishCurrent();
        }
    }

    protected override void Bind(BindingSet bind, GuideViewModel vm)
    {
        bind.On(vm.GuideDone, CloseGuide);
        bind.Click(SkipBtn, vm.OnSkip);
        bind.Value(vm, m => m.GuideStep, step => Begin(step!));
    }

    protected override void OnDisable() => stepLifetime.End();

    private void Begin(CfgGuideStep step)
    {
        stepLifetime.End();
        (stepLifetime, stepBeganInBattle) = (new(), castleState.WaveBegan);
        Withdraw();
        AlphaMask.Active = AlphaMask.TakesPointer = true;
        Routines.Run(Follow(step), stepLifetime);
    }

    /// <summary>The step is on screen and waits for its click.</summary>
    public bool IsPresenting => GuideMask.TakesPointer;

    public void LateUpdate()
    {
        // The veil fades slowly enough to bridge the few frames between two steps.
        MaskBtn.Alpha = Math.Clamp(MaskBtn.Alpha + (IsPresenting ? Frame.Delta : -Frame.Delta) / FadeSeconds, 0, 1);
        SkipBtn.Active = IsPresenting || AlphaMask.Active;

        if (!SkipBtn.Active)
        {
            return;
        }

        Bounds? hole = null;
        if (IsPresenting && GuideMask.Target is { } target)
        {
            target.GetInParents<ScrollView>()?.Reveal(target);
            GuideMask.Refresh();
            hole = GuideMask.Hole;
        }

        // Placed again whenever the target or anything around it moves, because targets pop in and scroll.
        bool moved = sight.Update((Widget)Owner.Parent!, Owner, IsPresenting ? GuideMask.Target : null);

        // Rewards fly over everything, the skip button too, which stays where it is meanwhile unless it stands on the
        // HUD: where the template or a dialog that has just closed left it.
        if (!IsPresenting && GuideSight.RewardsFlying() ? SkipOnHud() : moved || placed != (hole, ToolTip.Horizontal.Size, IsPresenting))
        {
            placed = (hole, ToolTip.Horizontal.Size, IsPresenting);
            Arrange(hole);
        }
    }

    private bool SkipOnHud()
    {
        var skip = SkipBtn.ScreenBounds;
        foreach (var (_, box) in sight.Hud)
        {
            if (GuidePlacement.Shows(box, sight.Panel) && GuidePlacement.Overlap(skip, box))
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerator<Wait> Follow(CfgGuideStep step)
    {
        Widget? target = null;
        if (!string.IsNullOrEmpty(step.Target))
        {
            for (float waited = 0; target is null;)
            {
                target = Scene.FindWidget(step.Target);
                yield return Wait.Frame;

                // A dialog over the target's screen hides it, such as the shop that a refusal opens: the player closes it.
                bool covered = target is null && IsUnderDialog(step.Target);
                waited += covered ? 0 : Frame.Delta;
                AlphaMask.TakesPointer = waited < BlockSeconds && !covered;
                if (waited >= SearchSeconds)
                {
                    GiveUp(step);
                    yield break;
                }
            }
        }

        // Rewards that a click has just paid fly to the HUD over everything; the step waits for them to land.
        while (GuideSight.RewardsFlying())
        {
            AlphaMask.TakesPointer = true;
            yield return Wait.Frame;
        }

        AddListener(target, step.Any);
        AlphaMask.Active = false;
        while (target is not { IsLive: false })
        {
            if (IsInterrupted(target))
            {
                Withdraw();
            }
            else if (!IsPresenting)
            {
                Present(step, target);
            }

            yield return Wait.Frame;
        }

        Begin(step);
    }

    /// <summary>The front-most dialog does not hold the target; for a step without one, a panel has paused the battle.</summary>
    private bool IsInterrupted(Widget? target)
    {
        if (target is null)
        {
            return castleState.RealTimeScale == 0;
        }

        var views = Owner.Parent!.Children;
        for (int i = views.Count - 1; i >= 0; i--)
        {
            if (views[i] is Widget { IsLive: true, TakesPointer: true } dialog)
            {
                return !target.IsWithin(dialog);
            }
        }

        return false;
    }

    /// <summary>A widget of that name, shown or not, is on a view behind the front-most dialog.</summary>
    private bool IsUnderDialog(string name)
    {
        var views = Owner.Parent!.Children;
        for (int i = views.Count - 1; i >= 0; i--)
        {
            if (views[i] is Widget { IsLive: true, TakesPointer: true } front && front != Owner)
            {
                for (int j = 0; j < i; j++)
                {
                    if (views[j] is Widget { IsLive: true } behind && behind.GetAll<Widget>().Exists(widget => widget.Name == name))
                    {
                        return true;
                    }
                }

                return false;
            }
        }

        return false;
    }

    private void Present(CfgGuideStep step, Widget? target)
    {
        Owner.BringToFront();
        GuideMask.TakesPointer = true;
        MaskBtn.Interactable = GuideMask.TargetAreaGraphic.TakesPointer = step.Any;
        GuideMask.Play(target, step.HideTargetArea);
        Hand.Active = target is not null && !step.Any;
        ToolTip.Owner.Active = !string.IsNullOrEmpty(step.Desc);
        ToolTip.SetTip(step.Desc ?? "", step.Any);
        placed = default;
    }

    private void Withdraw()
    {
        Hand.Active = ToolTip.Owner.Active = false;
        GuideMask.Close();
    }

    /// <summary>Puts the pieces where the placement says, around the hole if the step is on screen.</summary>
    private void Arrange(Bounds? hole)
    {
        bool presenting = IsPresenting;
        var shape = ToolTip.Shape();
        var rest = HandRest;
        var layout = GuidePlacement.Place(new(
            Screen,
            hole,
            sight.Panel,
            sight.Boxes,
            sight.HudBoxes,
            DefaultToolTipRect.ScreenBounds.Center,
            presenting && ToolTip.Owner.Active ? shape : null,
            presenting && Hand.Active ? rest : null,
            SkipBtn.Size));

        Glow.Fill = new(-layout.Glow.Left, -layout.Glow.Top, -layout.Glow.Right, -layout.Glow.Bottom);
        if (layout.Bubble is { } spot)
        {
            ToolTip.Place(spot, shape);
        }

        if (layout.Hand is var (box, way))
        {
            Hand.Rotation = MathF.Atan2(-way.X, way.Y) * 180 / MathF.PI;
            Hand.WorldPosition = box.Center - Vector2.Transform(rest.Center, GuidePlacement.Turn(way));
        }

        SkipBtn.Anchor = Anchors.Center;
        SkipBtn.WorldPosition = layout.Skip.Center;
    }

    /// <summary>The hand's picture about the hand's position, pointing up, over the whole of its bob.</summary>
    private Bounds HandRest
    {
        get
        {
            var picture = (Widget)Hand.Children[0];
            var bob = new Vector2(0, picture.Get<UIShake>()?.Distance ?? 0);
            var box = picture.LocalBounds;
            return new(box.Min - bob, box.Max + bob);
        }
    }

    private void AddListener(Widget? target, bool any)
    {
        for (Node? node = any ? null : target; node is not null; node = node.Parent)
        {
            if (node is Toggle toggle)
            {
                toggle.Changed.Listen(stepLifetime, NextStep);
                return;
            }

            if (((node as Button)?.Clicked ?? node.Get<TreasuresListView>()?.OnClick) is { } clicked)
            {
                clicked.Listen(stepLifetime, NextStep);
                return;
            }
        }

        MaskBtn.Clicked.Listen(stepLifetime, () =>
        {
            AudioManager.Instance.PlayOneShot(AudioClipPath.BtnClick);
            NextStep();
        });
    }

    private void NextStep()
    {
        Tip.Hide();
        ViewModel.Step++;
    }

    private void GiveUp(CfgGuideStep step)
    {
        Guide.Log.Error($"目标寻找超时：{step.Target}");
        ViewModel.GuideDoneCommand?.Execute(null);
        this.DismissUIView();
    }

    private void CloseGuide(int id)
    {
        Guide.Record(id, finished: true);
        this.DismissUIView();
    }
}
