using Game.Excel.Data;
using Game.UI;

namespace Tools.Headless;

// A player who does as the tutorial says. Guides come up only with GameOptions.Tutorial.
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
    /// Follows the guides that are running, if any; cheap enough to call every frame. It returns early when a guide
    /// stands aside for a dialog, which the caller must close.
    /// </summary>
    /// <param name="shown">Sees each step before its click, and may end the step itself.</param>
    public void FollowGuides(Action<CfgGuideStep>? shown = null)
    {
        if (!Guide.IsRunning)
        {
            return;
        }

        while (Guide.IsRunning)
        {
            Wait(SettleTime);
            WaitUntil(() => !Shows("AlphaMask"));
            if (GuideStep is not { } step)
            {
                return;
            }

            shown?.Invoke(step);
            if (GuideStep == step)
            {
                FollowGuideStep();
            }
        }

        HireAndPlace();
    }

    /// <summary>A guide that ends on a hero in the hero list leaves it to the player, as its words ask, to hire him and put him in the slot.</summary>
    private void HireAndPlace()
    {
        if (All<UnitListView>() is not [{ ViewModel: { ShowProperty: true, Property: var hero } }])
        {
            return;
        }

        if (hero.Lock && Data.Gold >= hero.Price)
        {
            Click("BuyBtn");
        }

        if (hero.Unlock && !hero.HasSlot)
        {
            Click("TakeToggle");
        }

        Click("UnitListCloseBtn");
    }

    /// <summary>Plays on until the last guide is over. After a defeat it takes the guides' advice: it replays the wave before, and upgrades.</summary>
    public void PlayTutorial(Action<CfgGuideStep>? shown = null)
    {
        const int Patience = 10;
        var last = CfgGuideRepository.GetAll().Values.Last();
        int defeats = 0;
        for (FollowGuides(shown); !Data.HasGuide(last.Id); FollowGuides(shown))
        {
            int wave = Data.Wave;
            PlayGuidedWave(shown);
            if (Data.Wave > wave)
            {
                continue;
            }

            if (++defeats > Patience)
            {
                throw new InvalidOperationException($"The tutorial's player is stuck at wave {wave}.");
            }

            PlayGuidedWave(shown, "PreBattleBtn");
            while (Data.Gold >= CfgArcherLevelRepository.GetById(Data.ArcherLevel)!.NeedGold)
            {
                Click("UpgradeArcher");
            }
        }
    }

    /// <summary>
    /// Plays one wave doing nothing but what the guides say, before it and in it, and leaves its result
    /// dialog. The guides of the next wave are then up.
    /// </summary>
    public void PlayGuidedWave(Action<CfgGuideStep>? shown = null, string start = "BattleBtn")
    {
        FollowGuides(shown);
        if (!State.HideMainMenu)
        {
            Click(start);
        }

        string[] waysOn = ["MonsterDetail/CloseBtn", "GiveBtn", "GiveUpBtn"];
        WaitUntil(
            () =>
            {
                FollowGuides(shown);
                if ((!State.WaveBegan || State.RealTimeScale == 0) && Array.Find(waysOn, CanClick) is { } button)
                {
                    Click(button);
                }

                return !State.HideMainMenu;
            },
            seconds: 600,
            "the end of the battle");
    }
}
