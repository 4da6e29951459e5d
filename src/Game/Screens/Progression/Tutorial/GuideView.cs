using Game.Excel.Data;
using Game.Observables;
using Game.Server;

namespace Game.UI;

/// <summary>
/// The overlay that takes the player through one guide. While a dialog that is no part of the step is open, such as
/// a monster's card or the shop after a refusal, it stands aside, and it comes back when that has been closed.
/// </summary>
[Location("Assets/GameAsset/UI/GuideView.prefab")]
public sealed partial class GuideView : UIView<GuideViewModel>, IUpdate
{
    private const float SearchSeconds = 5;

    /// <summary>Enough for any screen to open. A target that takes longer is not coming, and the player is let go.</summary>
    private const float BlockSeconds = 1;

    public Button SkipBtn = null!, MaskBtn = null!;
    public Widget AlphaMask = null!;

    private readonly CastleStateObservable castleState = Services.Get<CastleStateService>().Get();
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

    private IEnumerator<Wait> Follow(CfgGuideStep step)
    {
        Widget? target = null;
        if (!string.IsNullOrEmpty(step.Target))
        {
            for (float waited = 0; target is null;)
            {
                target = Scene.FindWidget(step.Target);
                yield return Wait.Frame;

                waited += Frame.Delta;
                AlphaMask.TakesPointer = waited < BlockSeconds;
                if (waited >= SearchSeconds)
                {
                    GiveUp(step);
                    yield break;
                }
            }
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
