using Game.Observables;
using Game.String;
using Game.UI;

namespace Tests.Screens;

public class HudTests
{
    [Theory]
    [InlineData(999_999, "999999")]
    [InlineData(1_000_000, "100万")]
    [InlineData(99_999_999, "9999万")]
    [InlineData(100_000_000, "1亿")]
    [InlineData(12_345_678_901, "123亿")]
    public void Large_gold_is_shortened(long gold, string text)
    {
        using var game = HudWorld.Start(data => data.Gold = gold);
        Assert.Equal(text, game.Text("GameState/GoldText"));
    }

    [Theory]
    [InlineData("BattleBtn", 3, "第3关")]
    [InlineData("PreBattleBtn", 3, "第2关")]
    [InlineData("PreBattleBtn", 1, "第1关")]
    public void A_battle_costs_five_stamina_and_replaces_the_menu(string button, int unlocked, string plate)
    {
        using var game = HudWorld.Start(data => (data.Wave, data.Energy.Value) = (unlocked, 5));
        Assert.False(game.Shows("SpeedBtn"));
        game.Click(button);

        Assert.Equal(plate, game.Text("CurWaveText"));
        Assert.Equal("0", game.Text("PhysicalPowerText"));
        Assert.Equal("+1 05:00", game.Text("EnergyTime"));
        Assert.DoesNotContain(["BattleBtn", "PreBattleBtn", "TaskBtn", "ConfigBtn", "UpgradeCastle"], game.Shows);
        Assert.All(["SpeedBtn", "RepelBtn", "AutoDrumBtn", "BattleConfigBtn"], name => Assert.True(game.CanClick(name)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_every_feature_open_and_every_mark_up_no_two_buttons_come_within_eight_pixels(bool battle)
    {
        using var game = HudWorld.Start(data =>
            (data.Wave, data.Gold, data.SkillPoint, data.Worker.AccumulateMoney, data.Speed2Cnt, data.RepelCnt, data.DrumCnt) = (4, 10_000, 1, 500, 99, 99, 99));
        if (battle)
        {
            game.Data.Wave = 2;
            game.Click("BattleBtn");
        }
        else
        {
            string[] marks = ["RedPointCastle", "RedPointArcher", "RedPointSkill", "RedPointWorker", "EveryDaySignRedPoint", "TaskRedPoint", "WorkerBtn"];
            Assert.All(marks, mark => Assert.True(game.Shows(mark), mark));
        }

        // A button takes up the room of all that it shows, its marks and badges included.
        var buttons = game.All<UIView>().Where(view => view is CastleStateView or UpgradeView).SelectMany(view => view.Owner.GetAll<Button>())
            .Where(button => button.IsLive)
            .Select(button => (button.Name, Room: button.GetAll<Widget>().Where(part => part.IsLive).Select(part => part.ScreenBounds).Aggregate(Union)))
            .ToList();
        Assert.True(buttons.Count >= (battle ? 4 : 16));
        foreach (var (a, b) in buttons.SelectMany((a, i) => buttons.Skip(i + 1).Select(b => (a, b))))
        {
            var gap = Vector2.Max(b.Room.Min - a.Room.Max, a.Room.Min - b.Room.Max);
            Assert.True(Math.Max(gap.X, gap.Y) >= 8, $"{a.Name} and {b.Name} are {Math.Max(gap.X, gap.Y)} pixels apart");
        }

        static Bounds Union(Bounds a, Bounds b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
    }

    [Fact]
    public void Four_stamina_starts_nothing()
    {
        using var game = HudWorld.Start(data => data.Energy.Value = 4);
        game.Sounds.Clear();
        game.Click("BattleBtn");

        Assert.Equal(("体力不够，请购买体力。", 4, false), (game.TipText, game.Data.Energy.Value, game.State.WaveBegan));
        Assert.Empty(game.Sounds);
    }

    [Theory]
    [InlineData("AddGoldBtn", typeof(ShopView))]
    [InlineData("AddPhysicalPowerBtn", typeof(PhysicalPowerView))]
    [InlineData("EveryDaySignBtn", typeof(EveryDaySignView))]
    [InlineData("TaskBtn", typeof(TaskView))]
    [InlineData("ConfigBtn", typeof(ConfigView))]
    [InlineData("ShopBtn", typeof(ShopView))]
    [InlineData("SkillBtn", typeof(MainSkillListView))]
    [InlineData("TreasureBtn", typeof(TreasuresView))]
    [InlineData("WorkerBtn", typeof(WorkerView))]
    public void A_button_opens_its_screen_over_the_menu(string button, Type screen)
    {
        using var game = HudWorld.Start(data => data.Wave = 4);
        game.Click(button);

        Assert.Single(game.All<UIView>(), screen.IsInstanceOfType);
        Assert.False(game.CanClick("BattleBtn"));
    }

    [Theory]
    [InlineData("Slot2F2")]
    [InlineData("ShopBtn")]
    [InlineData("WorkerBtn")]
    [InlineData("TreasureBtn")]
    public void A_screen_that_deals_in_gold_keeps_the_purse_in_sight(string button)
    {
        using var game = HudWorld.Start(data => (data.Wave, data.Gold) = (4, 70));
        game.Click(button);
        game.Data.GoldPlus(7);
        Assert.Equal("77", game.Text("PurseText"));
    }

    [Fact]
    public void In_battle_nothing_can_be_topped_up_but_the_pause_panel_opens()
    {
        using var game = HudWorld.StartBattle();
        game.Click("AddGoldBtn");
        Assert.Equal("战斗中无法获取金币", game.TipText);
        game.Click("AddPhysicalPowerBtn");
        Assert.Equal("战斗中无法获取体力", game.TipText);
        game.Click("BattleConfigBtn");
        Assert.Single(game.All<BattleConfigView>());
    }

    [Fact]
    public void The_save_button_tells_whether_the_write_worked_and_the_notice_tells_why_not()
    {
        var store = new FailingStore();
        using var game = HudWorld.Start(store: store);
        game.Data.RepelCnt = 77;
        game.Click("SaveBtn");
        Assert.Equal(("保存成功", true, false), (game.TipText, game.Shows("TipTick"), game.Shows("TipMark")));
        Assert.Contains("\"repelCnt\":77", store.GetString(GameDataObservable.Key), StringComparison.Ordinal);

        // A record that did not change has nothing to write: the failure shows with the next change.
        store.Failure = new(WriteFailure.NoRoom, "/saves", "No space left on device");
        game.Data.RepelCnt = 78;
        game.Click("SaveBtn");
        Assert.Equal(("操作失败！", false, true), (game.TipText, game.Shows("TipTick"), game.Shows("TipMark")));
        game.Step();
        Assert.Equal("未能保存：磁盘空间已满", game.Text("SaveNoticeReason"));
    }

    [Fact]
    public void The_task_button_follows_the_chain_to_its_end()
    {
        using var game = HudWorld.Start(data => data.Wave = 2);
        Assert.False(game.Shows("TaskRedPoint"));
        game.Data.Wave = 3;
        Assert.True(game.Shows("TaskRedPoint"));

        Claim();
        Assert.Equal((70, 35, false), (game.Data.Gold, game.Data.Energy.Value, game.Shows("TaskRedPoint")));

        game.Data.Wave = 4;
        Claim();
        game.Click("TaskBtn");
        Assert.Equal((110, "没有最新任务"), (game.Data.Gold, game.TipText));

        void Claim()
        {
            game.Click("TaskBtn");
            game.Click("Task/Give");
        }
    }

    [Fact]
    public void The_sign_in_point_shows_until_today_is_signed()
    {
        long midnight = new DateTimeOffset(2026, 3, 2, 0, 0, 0, TimeSpan.FromHours(8)).ToUnixTimeSeconds();
        using var game = HudWorld.Start(data => data.LastSignTime = midnight - 1);
        Assert.True(game.Shows("EveryDaySignRedPoint"));
        game.Data.LastSignTime = midnight;
        Assert.False(game.Shows("EveryDaySignRedPoint"));
    }

    [Theory]
    [InlineData(IconType.Gold, false, 40, 0)]
    [InlineData(IconType.Gold, true, 44, 0)]
    [InlineData(IconType.Exp, false, 0, 40)]
    [InlineData(IconType.Exp, true, 0, 48)]
    public void A_reward_has_its_bonus_only_when_it_asks_for_it(IconType type, bool useBuff, long gold, long exp)
    {
        using var game = HudWorld.Start(data => (data.GlobalBuff.GoldLv, data.GlobalBuff.ExpLv) = (4, 4));
        Send(game, new() { Type = type, Value = 40, UseBuff = useBuff });

        Assert.Equal((gold, exp), (game.Data.Gold, game.Data.Exp));
        Assert.Equal(exp / 100f, game.Find<Slider>("ExpSlider").Fraction);
    }

    [Fact]
    public void Up_to_five_icons_a_reward_fly_to_the_counter_and_vanish()
    {
        using var game = HudWorld.Start();
        Array.ForEach([3, 500, 0], value => Send(game, new() { Type = IconType.Energy, Value = value }));
        game.Step();
        var icons = game.All<Image>().FindAll(image => image.Name == "EnergyIcon");
        Assert.Equal(3 + 5, icons.Count);

        var counter = game.All<CastleStateView>()[0].EnergyRect;
        game.WaitUntil(() => icons.TrueForAll(icon => icon.IsDestroyed), seconds: 1.7f);
        var target = game.Find<Widget>("Windows/Icon").ToLocal(counter.ScreenBounds.Center);
        Assert.All(icons, icon => Assert.True(Vector2.Distance(icon.Position, target) < 1 && icon.Size == counter.Size));
    }

    [Fact]
    public void The_resting_screen_allocates_next_to_nothing()
    {
        const int Frames = 400;
        using var game = HudWorld.Start(data => (data.Wave, data.Gold, data.Energy.Value) = (4, 1000, 3));
        game.Wait(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 32);
    }

    private static void Send(HeadlessGame game, IconFlyNotification reward)
    {
        reward.Rect = game.Find<Widget>("BattleBtn");
        Messenger.Publish(MessengerKey.IconFlyAnimation, reward);
    }
}
