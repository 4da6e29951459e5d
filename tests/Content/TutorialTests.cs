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
        ["BuyBtn"] = game => game.Data.UnlockUnit.Count,
        ["TakeToggle"] = game => game.Data.SlotDatas.Count,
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
    public void Every_step_shows_in_order_clear_of_its_target_and_its_click_is_never_refused(int seed, bool penniless)
    {
        using var game = new HeadlessGame(new() { Tutorial = true, Seed = seed });
        List<CfgGuideStep> seen = [];
        game.PlayTutorial(step =>
        {
            seen.Add(step);
            AssertLaidOut(game, step);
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

        Assert.Equal(CfgGuideStepRepository.GetAll().Keys, seen.Select(step => step.Id));
        Assert.Empty(Gains.Keys.Except(seen.Where(step => !step.Any).Select(step => step.Target)));
        Assert.All(CfgGuideRepository.GetAll().Keys, id => Assert.True(game.Data.GuideState[id]));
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

    private static void AssertLaidOut(HeadlessGame game, CfgGuideStep step)
    {
        var (screen, bubble) = (new Bounds(Vector2.Zero, Camera.ScreenSize), game.All<GuideToolTip>().Single().Extent);
        var skip = game.Find<Widget>("SkipBtn").ScreenBounds;
        Assert.True(screen.Contains(bubble.Min) && screen.Contains(bubble.Max), $"Step {step.Id}: the bubble leaves the screen.");
        Assert.True(game.CanClick("SkipBtn") && !skip.Overlaps(bubble), $"Step {step.Id}: the skip button is not clear.");
        if (step.Target != "")
        {
            var target = game.Find<Widget>(step.Target).ScreenBounds;
            Assert.False(target.Overlaps(bubble) || target.Overlaps(skip), $"Step {step.Id}: the target is covered.");
        }
    }
}
