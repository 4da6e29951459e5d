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

    private static readonly Logger Log = new(nameof(GuideView));

    private readonly CastleStateObservable castleState = Services.Get<CastleStateService>().Get();
    private readonly GuideSight sight = new();
    private Phase phase;
    private (Bounds? Hole, Bounds? Panel, Vector2 Size, Phase Phase)? placed;
    private GuideLayout layout;
    private bool handWanted, bubbleWanted;
    private Lifetime stepLifetime = new();
    private bool stepBeganInBattle;

    /// <summary>Where the step stands: its target looked for, the step waiting behind a dialog, or on screen for its click.</summary>
    private enum Phase
    {
        Searching,
        Aside,
        Presenting,
    }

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
        bind.Value(vm, m => m.GuideStep, Begin);
    }

    protected override void OnDisable() => stepLifetime.End();

    private void Begin(CfgGuideStep? step)
    {
        stepLifetime.End();
        if (step is null)
        {
            Log.Error($"未找到引导配置：{ViewModel.GuideId}");
            this.DismissUIView();
            return;
        }

        (stepLifetime, stepBeganInBattle) = (new(), castleState.WaveBegan);
        Enter(Phase.Searching);
        AlphaMask.TakesPointer = true;
        Routines.Run(Follow(step), stepLifetime);
    }

    /// <summary>The step is on screen and waits for its click.</summary>
    public bool IsPresenting => phase == Phase.Presenting;

    public void LateUpdate()
    {
        // The veil fades slowly enough to bridge the few frames between two steps.
        MaskBtn.Alpha = Math.Clamp(MaskBtn.Alpha + (IsPresenting ? Frame.Delta : -Frame.Delta) / FadeSeconds, 0, 1);
        if (phase == Phase.Aside)
        {
            return;
        }

        Bounds? hole = null;
        if (IsPresenting && GuideMask.Target is { } target)
        {
            target.GetInParents<ScrollView>()?.Reveal(target);
            GuideMask.Around = sight.Boxes;
            GuideMask.Refresh();
            hole = GuideMask.Hole;
        }

        // Looked at again whenever the target or anything around it moves, because targets pop in and scroll, and
        // rewards fly. Pieces that still cover nothing stay where they are, so that nothing hops after a flying icon.
        bool moved = sight.Update((Widget)Owner.Parent!, Owner, IsPresenting ? GuideMask.Target : null);
        var key = (hole, sight.Panel, ToolTip.Horizontal.Size, phase);
        if (placed != key || (moved && !GuidePlacement.Keeps(Around(hole), layout)))
        {
            placed = key;
            Arrange(hole);
        }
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
                Enter(covered ? Phase.Aside : Phase.Searching);
                AlphaMask.TakesPointer = waited < BlockSeconds;
                if (waited >= SearchSeconds)
                {
                    GiveUp(step);
                    yield break;
                }
            }
        }

        AddListener(target, step.Any);
        while (target is not { IsLive: false })
        {
            if (IsInterrupted(target))
            {
                Enter(Phase.Aside);
            }
            else if (!IsPresenting)
            {
                Present(step, target);
            }

            yield return Wait.Frame;
        }

        Begin(step);
    }

    /// <summary>The front dialog does not hold the target; for a step without one, a panel has paused the battle.</summary>
    private bool IsInterrupted(Widget? target) =>
        target is null ? castleState.RealTimeScale == 0 : FrontDialog.Front(Owner.Parent!) is { } dialog && !target.IsWithin(dialog);

    /// <summary>A widget of that name, shown or not, is on a view behind the front dialog.</summary>
    private bool IsUnderDialog(string name)
    {
        var views = Owner.Parent!.Children;
        if (FrontDialog.Front(Owner.Parent!) is not { } front)
        {
            return false;
        }

        for (int j = 0; j < views.Count && views[j] != front; j++)
        {
            if (views[j] is Widget { IsLive: true } behind && behind.GetAll<Widget>().Exists(widget => widget.Name == name))
            {
                return true;
            }
        }

        return false;
    }

    private void Present(CfgGuideStep step, Widget? target)
    {
        Owner.BringToFront();
        MaskBtn.Interactable = GuideMask.TargetAreaGraphic.TakesPointer = step.Any;
        GuideMask.Play(target, step.HideTargetArea);
        handWanted = target is not null && !step.Any;
        ToolTip.Owner.Active = bubbleWanted = !string.IsNullOrEmpty(step.Desc);
        ToolTip.SetTip(step.Desc ?? "", step.Any);
        Enter(Phase.Presenting);
    }

    /// <summary>The one place where the phase shows on the widgets: what takes the pointer, and what is seen.</summary>
    private void Enter(Phase next)
    {
        if (next != Phase.Presenting)
        {
            Hand.Active = ToolTip.Owner.Active = handWanted = bubbleWanted = false;
            GuideMask.Close();
        }

        phase = next;
        AlphaMask.Active = next == Phase.Searching;
        GuideMask.TakesPointer = next == Phase.Presenting;
        SkipBtn.Active = next != Phase.Aside;
    }

    /// <summary>What the pieces are placed around now, with the hole if the step is on screen.</summary>
    private GuideScene Around(Bounds? hole) => new(
        Screen,
        hole,
        sight.Panel,
        sight.Boxes,
        sight.HudBoxes,
        DefaultToolTipRect.ScreenBounds.Center,
        IsPresenting && bubbleWanted ? ToolTip.Shape() : null,
        IsPresenting && handWanted ? HandRest : null,
        SkipBtn.Size)
    {
        Flying = sight.FlyingBoxes,
        Frames = sight.Frames,
    };

    /// <summary>Puts the pieces where the placement says.</summary>
    private void Arrange(Bounds? hole)
    {
        var scene = Around(hole);
        layout = GuidePlacement.Place(scene);
        Glow.Fill = new(-layout.Glow.Left, -layout.Glow.Top, -layout.Glow.Right, -layout.Glow.Bottom);
        if (layout.Bubble is { } spot)
        {
            ToolTip.Place(spot, scene.Bubble!.Value);
        }

        (Hand.Active, ToolTip.Owner.Active) = (layout.Hand is not null, layout.Bubble is not null);
        if (layout.Hand is var (box, way, scale))
        {
            (Hand.Rotation, Hand.Scale) = (MathF.Atan2(-way.X, way.Y) * 180 / MathF.PI, new(scale));
            Hand.WorldPosition = box.Center - Vector2.Transform(scene.HandRest!.Value.Center * scale, GuidePlacement.Turn(way));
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
        Enter(Phase.Searching);
        Tip.Hide();
        ViewModel.Step++;
    }

    private void GiveUp(CfgGuideStep step)
    {
        Log.Error($"目标寻找超时：{step.Target}");
        ViewModel.GuideDoneCommand?.Execute(null);
        this.DismissUIView();
    }

    private void CloseGuide(int id)
    {
        Guide.Record(id, finished: true);
        this.DismissUIView();
    }
}
