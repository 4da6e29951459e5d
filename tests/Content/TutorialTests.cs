using System.Text.Json.Nodes;
using Game.Excel.Data;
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
                var earlier = CfgGuideRepository.GetAll().Keys.TakeWhile(id => id != guideId).ToList();
                (record.Wave, record.CastleLevel, record.Guide) = (CfgGuideRepository.GetById(guideId)!.Wave, 2, earlier);
                record.GuideState = earlier.ToDictionary(id => id, _ => true);
                record.TaskCompletes = [.. CfgTaskRepository.GetAll().Keys.Take(record.Wave - 2)];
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

    /// <summary>Moves one of the guide's pieces over a widget of the first guide's last step, and has the check name it.</summary>
    [Theory]
    [InlineData("bubble", "BattleBtn")]
    [InlineData("mascot", "HpText")]
    [InlineData("hand", "GoldText")]
    [InlineData("skip button", "LevelText")]
    public void The_check_names_what_a_piece_is_moved_over(string piece, string widget)
    {
        using var game = new HeadlessGame(new() { Tutorial = true });
        var covered = new Findings();
        game.FollowGuides(step =>
        {
            if (step.Target == "BattleBtn")
            {
                var view = game.All<GuideView>().Single();
                var mascot = view.ToolTip.Speaker.GetInChildren<Skeleton>()!;
                var (moved, box) = piece switch
                {
                    "bubble" => (view.ToolTip.Horizontal, view.ToolTip.Horizontal.ScreenBounds),
                    "mascot" => (view.ToolTip.Speaker, mascot.Figure.Extent.Transform(mascot.WorldMatrix)),
                    "hand" => (view.Hand, ((Widget)view.Hand.Children[0]).ScreenBounds),
                    _ => ((Widget)view.SkipBtn, view.SkipBtn.ScreenBounds),
                };
                moved.WorldPosition += game.Find<Widget>(widget).ScreenBounds.Center - box.Center;
                GuideCover.Check(game, step, covered);
            }
        });

        Assert.Contains(covered.Lines, line => line.StartsWith($"Step 103: the {piece} covers {widget}", StringComparison.Ordinal));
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
