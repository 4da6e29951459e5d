using Game.Excel.Data;
using Game.UI;

namespace Tools.Headless;

// A player who does as the tutorial says. It needs GameOptions.Tutorial.
public sealed partial class HeadlessGame
{
    /// <summary>The step that is on screen and waits for its click, if any.</summary>
    public CfgGuideStep? GuideStep => Guide.IsRunning && All<GuideView>() is [{ IsPresenting: true } view] ? view.ViewModel.GuideStep : null;

    /// <summary>Clicks where the step on screen points, or anywhere if it says so; throws if that does not end the step.</summary>
    public void FollowGuideStep()
    {
        var step = GuideStep ?? throw new InvalidOperationException("No step of a guide is on screen.");
        Tap(step.Any ? Camera.ScreenSize / 2 : Find<GuideMask>("GuideMask").Hole.Center);
        if (GuideStep == step)
        {
            throw new InvalidOperationException($"Step {step.Step} of guide {step.GuideId} did not end on a click at '{step.Target}'.");
        }

        Wait(SettleTime);
    }

    /// <summary>
    /// Follows the guides that are running, if any, and returns the steps followed. It returns early when a guide
    /// stands aside for a dialog, which the caller must close. Cheap enough to call every frame.
    /// </summary>
    /// <param name="shown">Sees each step before its click.</param>
    public List<CfgGuideStep> FollowGuides(Action<CfgGuideStep>? shown = null)
    {
        List<CfgGuideStep> followed = [];
        while (Guide.IsRunning)
        {
            Wait(SettleTime);
            WaitUntil(() => !Shows("AlphaMask"));
            if (GuideStep is not { } step)
            {
                break;
            }

            shown?.Invoke(step);
            FollowGuideStep();
            followed.Add(step);
        }

        return followed;
    }
}
