/*
 * Runs the tutorial in headless games whose guides come from the tests themselves. A test
 * describes guides as Lesson records, and Options turns them into the guide and step tables, along
 * with a first wave of a single Slime. The game then starts guides by its own rules, while the
 * test follows, skips, covers or interrupts their steps. GuideStep tells which step is up,
 * GuideState which guides were finished, and TimeScale whether the battle is held.
 */
using System.Text.Json.Nodes;
using Game.String;
using Game.UI;

namespace Tests.Progression;

/// <summary>The tutorial's rules, on guides of the tests' own.</summary>
public sealed class GuideTests
{
    private const string Anywhere = "";

    [Fact]
    public void A_step_ends_only_on_its_target_unless_any_click_will_do_and_a_finished_guide_stays_away()
    {
        using var game = Start([new(1, ["ConfigBtn?", "TaskBtn", "ContinueBtn"])]);
        Assert.True(game.Shows("ContinueText"));
        Assert.False(game.Data.GuideState[1]);
        // Any click ends this step, but the step keeps the click for itself: the guide goes on to
        // step 2 and the settings do not open.
        game.Tap(CenterOf(game, "ConfigBtn"));
        game.Wait(1);
        Assert.Empty(game.All<ConfigView>());
        Assert.Equal(2, game.GuideStep!.Step);

        Assert.False(game.Shows("ContinueText"));
        // Neither point may end the step: one is another button, the other lies 5 to the right of
        // the target's corner, just outside it.
        Array.ForEach([CenterOf(game, "BattleBtn"), game.Find<Widget>("TaskBtn").ScreenBounds.Max + new Vector2(5, -20)], game.Tap);
        Assert.Equal((2, false), (game.GuideStep.Step, game.State.WaveBegan));

        game.Click("TaskBtn");
        game.Click("ContinueBtn");
        Assert.False(game.Shows("GuideView") || game.Shows("Task"));
        // The restart shows that the finished guide was saved, and that it does not start again.
        game.Restart();
        Assert.True(game.Data.GuideState[1]);
        Assert.False(Guide.IsRunning);
    }

    [Fact]
    public void Guides_due_together_show_one_after_the_other()
    {
        // Guide 2 has no steps. It is passed over and counts as finished, so skipping guide 1
        // leads straight to guide 3.
        using var game = Start([new(1, [Anywhere, Anywhere]), new(2, []), new(3, ["BattleBtn"]), new(4, [Anywhere])]);
        Assert.Single(game.All<GuideView>());
        Assert.Equal([1], game.Data.Guide);
        game.Click("SkipBtn");
        Assert.Equal(3, game.GuideStep!.GuideId);
        Assert.True(game.Data.GuideState[1] && game.Data.GuideState[2]);

        // Following guide 3 clicks into the battle, which takes the castle screen away before
        // guide 4 has its turn. Guide 4 is left unrecorded.
        game.FollowGuideStep();
        Assert.True(game.State.WaveBegan);
        Assert.False(Guide.IsRunning || game.Data.HasGuide(4), "A guide of the castle screen must not come up in the battle.");
    }

    [Fact]
    public void Quitting_on_the_title_costs_no_guide_but_quitting_in_one_drops_it_and_those_that_need_it()
    {
        // Both games share this store, so the second one sees whatever the first saved.
        var store = new MemoryStore();
        Lesson[] lessons = [new(1, [Anywhere]), new(2, [Anywhere]) { NeedFinish = [1], IsBattle = true }, new(3, [Anywhere]) { IsBattle = true }];
        // The first game is disposed before the second opens the same store. Its ten seconds on
        // the title must not use up guide 1.
        using (var unseen = new HeadlessGame(Options(lessons) with { Store = store, StayOnTitle = true }))
        {
            unseen.Wait(10);
        }

        using var game = new HeadlessGame(Options(lessons) with { Store = store });
        Assert.Equal(1, game.GuideStep!.GuideId);
        game.Restart();
        game.Click("BattleBtn");
        Assert.False(Guide.IsRunning);
        // Guide 1 was cut off and stays false. Guide 2 needs it, and is recorded as true so that
        // it does not come up. Guide 3 has no entry, so it can still appear.
        Assert.Equal(new Dictionary<int, bool> { [1] = false, [2] = true }, game.Data.GuideState);
    }

    [Theory]
    [InlineData("followed", true)]
    [InlineData("skipped", true)]
    [InlineData("target missing", false)]
    [InlineData("wave over", true)]
    public void A_battle_is_frozen_from_when_a_monster_arrives_until_the_guide_ends_in_any_way(string ending, bool finished)
    {
        // The first step takes any click. The second waits for the speed button, or in one case
        // for a widget that does not exist.
        using var game = Start([new(1, [Anywhere, ending == "target missing" ? "Nothing" : "SpeedBtn"]) { IsBattle = true, Delay = 6 }]);
        game.Tap("BattleBtn");
        game.WaitUntil(() => game.State.TimeScale == 0);
        // For a battle guide the delay is a place, not a time: the battle stops when the first
        // monster has come to x = 6, give or take one step of its walk.
        Assert.InRange(game.All<Game.Units.Monster>().Min(monster => monster.Owner.WorldPosition.X), 5.8f, 6);
        game.Wait(1);
        game.FollowGuideStep();
        game.Wait(4);
        Assert.Equal(0, game.State.TimeScale);

        // The missing target has no branch, as nothing is done for it. It still holds the battle
        // after 4 seconds, and the guide must have given up by the end of the 0.8 that follow.
        switch (ending)
        {
            case "followed":
                game.FollowGuideStep();
                break;
            case "skipped":
                game.Click("SkipBtn");
                break;
            case "wave over":
                Messenger.Publish(MessengerKey.StopWave, true);
                break;
        }

        game.Wait(0.8f);
        Assert.False(game.Shows("GuideView"));
        // However the guide ends, the battle must run again. Only a guide that gave up on its
        // target is left unfinished.
        Assert.Equal((1, finished), (game.State.GuideTimeScale, game.Data.GuideState[1]));
    }

    [Fact]
    public void Battle_guides_due_together_each_hold_the_battle_and_one_that_is_never_reached_can_come_again()
    {
        // Guide 3 waits for a monster at x = -6, which none reaches in this wave, so it is never
        // shown and leaves no record.
        using var game = Start([new(1, [Anywhere]) { IsBattle = true }, new(2, [Anywhere]) { IsBattle = true }, new(3, [Anywhere]) { IsBattle = true, Delay = -6 }]);
        List<(int, float)> seen = [];
        game.PlayGuidedWave(step => seen.Add((step.GuideId, game.State.TimeScale)));
        Assert.Equal([(1, 0), (2, 0)], seen);
        Assert.False(game.Data.HasGuide(3));
    }

    [Theory]
    [InlineData(Anywhere)]
    [InlineData("Slot2F2")]
    public void A_monster_card_that_arrives_during_a_step_can_be_closed_and_the_step_comes_back(string target)
    {
        using var game = Start([new(1, [target]) { IsBattle = true }]);
        game.Click("BattleBtn");
        // The card is opened by hand in the middle of a step, with its pause called as well, so
        // that the card and the guide both hold the battle.
        game.Open<MonsterDetailView>(card => (card.ViewModel = new("Slime")).OnPause());
        // Ten seconds is longer than a step waits for a missing target, so this also shows that a
        // covered step does not give up.
        game.Wait(10);
        Assert.Null(game.GuideStep);
        game.Click("MonsterDetail/CloseBtn");
        // Closing the card must not let the battle go on, because the step that comes back still
        // holds it.
        Assert.Equal(0, game.State.TimeScale);
        game.FollowGuideStep();
        Assert.Equal(1, game.State.TimeScale);
    }

    [Fact]
    public void A_step_comes_back_as_soon_as_the_dialog_over_it_begins_to_leave()
    {
        using var game = Start([new(1, ["Slot2F2"]) { IsBattle = true }]);
        game.Click("BattleBtn");
        game.Open<MonsterDetailView>(card => (card.ViewModel = new("Slime")).OnPause());
        game.Wait(1);
        Assert.Null(game.GuideStep);
        game.Tap("MonsterDetail/CloseBtn");
        // A single step forward catches the moment in which the card is still leaving.
        game.Step();
        // Guards the check after it: had the card gone at once, the step's return would not prove
        // that it came back early.
        Assert.True(game.Shows("MonsterDetail"), "The card left at once, so this shows nothing.");
        Assert.Equal("Slot2F2", game.GuideStep?.Target);
    }

    [Fact]
    public void A_refused_purchase_leaves_its_shop_in_reach_whether_or_not_the_next_target_exists()
    {
        // There is no gold, so the first and the fourth target are both refused and open the shop.
        // After the first the next target exists, after the fourth it does not.
        using var game = Start([new(1, ["UpgradeCastle", "Slot2F2", "11", "BuyBtn", "Nothing"])]);
        game.FollowGuideStep();
        Assert.Equal("金币不足", game.TipText);
        game.Wait(10);
        game.Click("Shop/CloseBtn");
        Assert.Equal("Slot2F2", game.GuideStep!.Target);

        game.Click("Slot2F2");
        game.Click("11");
        game.Click("BuyBtn");
        game.Wait(1);
        game.Click("Shop/CloseBtn");
        // With the shop closed nothing covers the step any more, so its missing target now makes
        // the guide give up.
        game.Wait(4);
        Assert.False(Guide.IsRunning);
    }

    [Fact]
    public void A_cell_out_of_the_lists_view_is_brought_in_and_kept_under_the_hole()
    {
        using var game = Start([new(1, ["Slot2F2", "19"])]);
        game.FollowGuideStep();
        // Scrolling by hand tries to move the cell away. After one step the hole must again be
        // centred on it, or a click through the hole would miss.
        game.Wheel("19", 10);
        game.Step();
        Assert.Equal(game.PointOf("19"), game.Find<GuideMask>("GuideMask").Hole.Center);
        game.FollowGuideStep();
        Assert.True(game.Data.GuideState[1]);
    }

    /// <summary>
    /// 25 characters give lines of 12, 12 and 1. Exactly 12 give one line, with no empty one after
    /// it.
    /// </summary>
    [Theory]
    [InlineData(12, "12")]
    [InlineData(25, "12 12 1")]
    public void The_bubble_breaks_its_text_after_every_twelve_characters(int length, string lines)
    {
        using var game = Start([new(1, [Anywhere]) { Text = new('城', length) }]);
        Assert.Equal(lines, string.Join(' ', game.Text("GuideText").Split('\n').Select(line => line.Length)));
    }

    private static Vector2 CenterOf(HeadlessGame game, string name) => game.Find<Widget>(name).ScreenBounds.Center;

    private static HeadlessGame Start(Lesson[] lessons) => new(Options(lessons));

    private static GameOptions Options(Lesson[] lessons)
    {
        // Rows are numbered from the guide: lesson 2 with two targets gives ids 200 and 201, for
        // steps 1 and 2. The ids stay unique for up to 100 targets a lesson. A trailing "?" is cut
        // from the name and becomes the flag for any click.
        var steps = lessons.SelectMany(lesson => lesson.Targets.Select((target, i) => new JsonObject
        {
            ["id"] = lesson.Id * 100 + i,
            ["guideId"] = lesson.Id,
            ["step"] = i + 1,
            ["desc"] = lesson.Text,
            ["target"] = target.TrimEnd('?'),
            ["any"] = target is "" or [.., '?'],
        }));
        // Each lesson gets a row here even without targets, which is how a guide with no steps
        // comes about. All are due in wave 1.
        var guides = lessons.Select(lesson => new JsonObject
        {
            ["id"] = lesson.Id,
            ["wave"] = 1,
            ["isBattle"] = lesson.IsBattle,
            ["delay"] = lesson.Delay,
            ["needFinish"] = new JsonArray([.. lesson.NeedFinish.Select(id => (JsonNode)id)]),
        });
        return new()
        {
            Tables = new Dictionary<string, string>
            {
                ["Excel/cfg_guide"] = new JsonArray([.. guides]).ToJsonString(),
                ["Excel/cfg_guide_step"] = new JsonArray([.. steps]).ToJsonString(),
                ["Excel/cfg_wave"] = """[{"id": 1, "WaveCnt": 1, "MonsterList1": [{"Item1": "Slime", "Item2": 1}]}]""",
            },
        };
    }

    /// <summary>A guide of the first wave. A target that ends in "?" is only shown, and any click goes on.</summary>
    private sealed record Lesson(int Id, string[] Targets)
    {
        public bool IsBattle { get; init; }

        /// <summary>
        /// Used by battle guides as the x that a monster must reach before the guide begins.
        /// </summary>
        public float Delay { get; init; }

        /// <summary>
        /// Ids of the guides that must be finished before this one may show.
        /// </summary>
        public int[] NeedFinish { get; init; } = [];

        /// <summary>
        /// Shown by each step of the lesson. The default is short enough to stay on one line of the
        /// bubble.
        /// </summary>
        public string Text { get; init; } = "点这里。";
    }
}
