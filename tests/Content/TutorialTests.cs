using System.Text.Json.Nodes;
using Game.Excel.Data;
using Game.Observables;
using Game.UI;

namespace Tests.Content;

/// <summary>Plays the shipped guides from a new game, on the shipped prices and waves.</summary>
public sealed class TutorialTests
{
    /// <summary>For each target that can refuse its click, a number that rises when it does not.</summary>
    private static readonly Dictionary<string, Func<HeadlessGame, double>> Gains = new()
    {
        ["BattleBtn"] = game => game.Data.CurWave,
        ["Give"] = game => game.Data.TaskCompletes.Count,
        ["Slot2F2"] = game => game.State.WaveBegan ? -game.State.MP : game.All<UnitListView>().Count,
        ["ArcherSkillBtn"] = game => -game.State.MP,
        ["SpeedBtn"] = game => game.State.RealTimeScale,
        ["UpgradeArcher"] = game => game.Data.ArcherLevel,
        ["UpgradeCastle"] = game => game.Data.CastleLevel,
        ["LevelBtn"] = game => game.Data.UnlockUnit.Sum(hero => hero.Level),
        ["UpLevelBtn"] = game => -game.Data.SkillPoint,
        ["TreasureBuyBtn"] = game => game.Data.TreasuresConfig.Count(treasure => treasure.Unlock),
        ["EquipBtn"] = game => game.Data.TreasuresConfig.Count(treasure => treasure.Equip),
        ["HireBtn"] = game => game.Data.Worker.Count,
    };

    public static TheoryData<int> GuideIds => [.. JsonNode.Parse(AssetFiles.ReadTable("Excel/cfg_guide")!)!.AsArray().Select(row => (int)row!["id"]!)];

    /// <param name="seed">Deals the monsters.</param>
    /// <param name="penniless">The player meets every guide with no gold, so its task alone must pay for what it teaches.</param>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Every_step_shows_in_order_hides_nothing_and_its_click_is_never_refused(int seed, bool penniless)
    {
        using var game = new HeadlessGame(new() { Tutorial = true, Seed = seed });
        List<CfgGuideStep> seen = [];
        var covered = new Findings();
        game.PlayTutorial(step =>
        {
            seen.Add(step);
            GuideCover.Check(game, step, covered);
            if (penniless && step.Step == 1)
            {
                game.Data.Gold = 0;
            }

            if (!step.Any && Gains.TryGetValue(step.Target, out var gain))
            {
                double before = gain(game);
                game.FollowGuideStep();
                Assert.True(gain(game) > before, $"Step {step.Id}: {step.Target} did nothing. {game.TipText}");
            }
        });

        Assert.True(!covered.Lines.Any(), string.Join('\n', covered.Lines));
        Assert.Equal(CfgGuideStepRepository.GetAll().Keys, seen.Select(step => step.Id));
        Assert.Empty(Gains.Keys.Except(seen.Where(step => !step.Any).Select(step => step.Target)));
        Assert.All(CfgGuideRepository.GetAll().Keys, id => Assert.True(game.Data.GuideState[id]));
    }

    /// <summary>What players did ahead of a guide that teaches it, which its steps must hold up to.</summary>
    public static TheoryData<int, string> WentAhead => new()
    {
        { 5, "hired the bear hunter and put him in the castle's new slot" },
        { 8, "took the marksman off the castle" },
    };

    [Theory]
    [MemberData(nameof(WentAhead))]
    public void A_guide_holds_for_a_player_who_went_ahead_of_it(int guideId, string ahead)
    {
        const string NewSlot = "Unit/2F/3", FirstSlot = "Unit/2F/2";
        using var game = new HeadlessGame(new()
        {
            Tutorial = true,
            Save = record =>
            {
                Due(record, guideId);
                record.AddUnlockUnit(11);
                record.AddSlotData(NewSlot, 11);
                if (guideId == 8)
                {
                    record.RemoveSlotData(FirstSlot, 9);
                }
            },
        });
        List<int> seen = [];
        var covered = new Findings();
        game.FollowGuides(step =>
        {
            seen.Add(step.Id);
            GuideCover.Check(game, step, covered);
        });

        Assert.True(!covered.Lines.Any(), string.Join('\n', covered.Lines));
        Assert.Equal(CfgGuideStepRepository.GetAll().Values.Where(step => step.GuideId == guideId).Select(step => step.Id), seen);
        Assert.True(game.Data.GuideState[guideId], $"A player who {ahead} does not get through guide {guideId}.");
        Assert.Equal(11, game.Data.GetSlotData(NewSlot)?.Code);
    }

    /// <summary>
    /// Guide 8 ends on the hero list's close button. A level-up refused for want of gold opens the shop over the list,
    /// which hides that button until the shop is closed; the guide waits for it, however long the player shops.
    /// </summary>
    [Fact]
    public void A_step_whose_target_is_under_the_shop_shows_once_the_shop_is_closed()
    {
        using var game = new HeadlessGame(new() { Tutorial = true, Save = record => Due(record, 8) });
        List<int> seen = [];
        game.FollowGuides(step =>
        {
            seen.Add(step.Id);
            if (step.Target == "LevelBtn")
            {
                game.Data.Gold = 0;
                game.FollowGuideStep();
                Assert.True(game.CanClick("Shop/CloseBtn"), "The refused level-up opened no shop.");
                game.Wait(10);
                Assert.True(Guide.IsRunning && game.GuideStep is null, "The guide did not wait behind the shop.");
                game.Click("Shop/CloseBtn");
            }
        });

        Assert.Equal(CfgGuideStepRepository.GetAll().Values.Where(step => step.GuideId == 8).Select(step => step.Id), seen);
        Assert.True(game.Data.GuideState[8]);
        Assert.False(game.Shows("UnitListCloseBtn"));
    }

    /// <summary>
    /// After a claim the guide waits for the rewards to land, and its skip button meanwhile keeps off the HUD: at the
    /// start of a guide, after a won wave, and after a step in the task dialog, under which the HUD was hidden.
    /// </summary>
    [Fact]
    public void The_skip_button_keeps_off_the_hud_while_the_rewards_fly_in()
    {
        using var game = new HeadlessGame(new() { Tutorial = true });
        game.PlayGuidedWave();
        KeepsOff("after the won wave");
        game.WaitUntil(() => game.GuideStep is { Target: "TaskBtn" });
        game.FollowGuideStep();
        game.WaitUntil(() => game.GuideStep is { Target: "Give" });
        game.Tap(game.Find<GuideMask>("GuideMask").Hole.Center);
        KeepsOff("after the task's claim");

        void KeepsOff(string when)
        {
            var sight = new GuideSight();
            int frames = 0;
            for (; GuideSight.RewardsFlying(); game.Step())
            {
                if (game.All<GuideView>() is [{ SkipBtn.IsLive: true } guide])
                {
                    frames++;
                    sight.Update((Widget)guide.Owner.Parent!, guide.Owner, null);
                    foreach (var (widget, box) in sight.Hud)
                    {
                        Assert.False(GuidePlacement.Overlap(guide.SkipBtn.ScreenBounds, box), $"{when}: the skip button stands on {widget.Name} while the rewards fly.");
                    }
                }
            }

            Assert.True(frames > 0, $"{when}: no skip button showed while the rewards flew.");
        }
    }

    /// <summary>A save in which a guide is due next: the guides before it finished, their tasks done, the castle raised once.</summary>
    private static void Due(GameDataObservable record, int guideId)
    {
        var earlier = CfgGuideRepository.GetAll().Keys.TakeWhile(id => id != guideId).ToList();
        (record.Wave, record.CastleLevel, record.Guide) = (CfgGuideRepository.GetById(guideId)!.Wave, 2, earlier);
        record.GuideState = earlier.ToDictionary(id => id, _ => true);
        record.TaskCompletes = [.. CfgTaskRepository.GetAll().Keys.Take(record.Wave - 2)];
    }

    /// <summary>
    /// A fault planted on a step of the first guide or, for a dialog, of the third, and the line that the check must
    /// give for it. Pieces are moved over a widget: "bubble>BattleBtn" moves the bubble onto the button.
    /// </summary>
    public static TheoryData<string, string> Plants => new()
    {
        { "bubble>BattleBtn", "Step 103: the bubble covers BattleBtn" },
        { "mascot>HpText", "Step 103: the mascot covers HpText" },
        { "hand>GoldText", "Step 103: the hand covers GoldText" },
        { "skip button>LevelText", "Step 103: the skip button covers LevelText" },
        { "a reward flying over the bubble", "Step 103: the bubble covers GoldIcon" },
        { "mascot>the task's picture", "Step 302: the mascot covers the picture task in TaskView" },
        { "bubble>the panel's corner", "Step 302: the bubble stands across the panel's frame" },
        { "skip button>the panel's corner", "Step 302: the skip button stands across the panel's frame" },
        { "a glow that reaches the next button", "Step 302: the glow covers GiveWithAd" },
    };

    [Theory]
    [MemberData(nameof(Plants))]
    public void The_check_names_a_planted_fault(string plant, string line)
    {
        int stepId = int.Parse(line.Split(' ', ':')[1]);
        using var game = new HeadlessGame(new() { Tutorial = true, Save = record => Due(record, stepId / 100) });
        var covered = new Findings();
        game.FollowGuides(step =>
        {
            if (step.Id == stepId)
            {
                Plant(game, game.All<GuideView>().Single(), plant);
                GuideCover.Check(game, step, covered);
            }
        });

        Assert.Contains(covered.Lines, found => found.StartsWith(line, StringComparison.Ordinal));
    }

    private static void Plant(HeadlessGame game, GuideView view, string plant)
    {
        switch (plant.Split('>'))
        {
            case ["a reward flying over the bubble"]:
                // The layer that reward icons fly in, over every window.
                var layer = new Widget("Icon");
                layer.SetParent(WindowManager.Root.Canvas);
                var icon = new Image(Art.Sprite("icons/gold")) { Name = "GoldIcon", Size = new(56) };
                icon.SetParent(layer);
                icon.WorldPosition = view.ToolTip.Horizontal.ScreenBounds.Center;
                break;
            case ["a glow that reaches the next button"]:
                view.Glow.Fill = new(-40);
                break;
            case [var piece, var over]:
                var to = over switch
                {
                    "the task's picture" => game.All<TaskView>().Single().Owner.GetAll<Image>().Single(image => image.Sprite?.Name == "task").ScreenBounds.Center,
                    "the panel's corner" => game.Find<Widget>("Task/Frame").ScreenBounds.Max,
                    _ => game.Find<Widget>(over).ScreenBounds.Center,
                };
                var mascot = view.ToolTip.Speaker.GetInChildren<Skeleton>()!;
                var (moved, box) = piece switch
                {
                    "bubble" => (view.ToolTip.Horizontal, view.ToolTip.Horizontal.ScreenBounds),
                    "mascot" => (view.ToolTip.Speaker, mascot.Figure.Extent.Transform(mascot.WorldMatrix)),
                    "hand" => (view.Hand, ((Widget)view.Hand.Children[0]).ScreenBounds),
                    _ => ((Widget)view.SkipBtn, view.SkipBtn.ScreenBounds),
                };
                moved.WorldPosition += to - box.Center;
                break;
        }
    }

    [Theory]
    [MemberData(nameof(GuideIds))]
    public void Skipping_a_guide_leaves_the_game_playable_and_the_later_guides_coming(int skipped)
    {
        using var game = new HeadlessGame(new() { Tutorial = true });
        HashSet<int> met = [];
        game.PlayTutorial(step =>
        {
            met.Add(step.GuideId);
            if (step.GuideId == skipped)
            {
                Assert.Equal(1, step.Step);
                game.Click("SkipBtn");
            }
        });

        Assert.Equal(CfgGuideRepository.GetAll().Keys.Order(), met.Order());
        game.Click("BattleBtn");
        Assert.True(game.State is { WaveBegan: true, TimeScale: 1 });
    }
}
