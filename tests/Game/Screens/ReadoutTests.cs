/*
 * Drives a headless game through its screens with very large balances, prices and counts, and
 * checks where the letters of each named label land in their frame. The first test walks a single
 * game from screen to screen, so the clicks of each step start from the screen that the step
 * before left open. Faults judges one label against the frame that FrameOf finds by climbing its
 * parents, and the walk gathers its messages so that one run reports them together. The second
 * test plants texts that are too wide, which proves that Faults can fail.
 */
using Game.String;
using Game.UI;

namespace Tests.Screens;

/// <summary>Every readout of gold or of a count, at the largest it can show, stands inside its frame with room.</summary>
public sealed class ReadoutTests
{
    /// <summary>The least room between a readout's letters and the sides of the surface or button that frames it.</summary>
    private const float Room = 8;

    /// <summary>A trillion less one: "9999亿", the widest that the format writes below a trillion gold.</summary>
    private const long MostGold = 999_999_999_999;

    [Fact]
    public void Every_gold_and_count_readout_has_room_at_its_largest()
    {
        // Prices and awards come from the replaced tables, balances and counts from the save. A
        // label that shows a price stays short if only the save is raised, and the other way
        // round.
        using var game = new HeadlessGame(new()
        {
            // Prices, as large as their tables' fields hold.
            Tables = new Dictionary<string, string>
            {
                ["Excel/cfg_archer_level"] = $$"""[{"id":1,"NeedGold":{{int.MaxValue}}}]""",
                ["Excel/cfg_task"] = $$"""[{"id":1,"NextTask":0,"Conditions":[1,1],"Award":[{"Item1":1,"Item2":{{int.MaxValue}}},{"Item1":2,"Item2":{{int.MaxValue}}}]}]""",
            },
            Save = data =>
            {
                (data.Gold, data.Wave, data.Energy.Value, data.ArcherLevel, data.Level) = (MostGold, 100_000, int.MaxValue, 1, 200);
                (data.Speed2Cnt, data.RepelCnt, data.DrumCnt) = (int.MaxValue, int.MaxValue, int.MaxValue);
                data.Worker.AccumulateMoney = int.MaxValue;
            },
        });
        var faults = new List<string>();

        // The click list is empty because the game starts on the castle screen.
        See("the castle", [], "GoldText", "PhysicalPowerText", "LevelText", "CastleCostText", "ArcherCostText");
        See("the hero list", ["Slot2F2"], "PurseText", "LevelGoldText", "PriceText");
        See("a hero for sale", ["UnitList/11"], "PriceText");
        See("the treasures", ["UnitListCloseBtn", "TreasureBtn", game.Data.TreasuresConfig[0].Name], "PurseText", "BuyPriceText");
        // Set only after BuyPriceText was measured above, since the next step reads the level
        // price of a treasure already owned. Its clicks go to the second treasure and back, so
        // that the first is selected anew with Unlock set.
        game.Data.TreasuresConfig[0].Unlock = true;
        See("an owned treasure", [game.Data.TreasuresConfig[1].Name, game.Data.TreasuresConfig[0].Name], "LvPriceText");
        See("the mine", ["TreasuresCloseBtn", "WorkerBtn"], "PurseText", "CostText", "CurrentEarnings", "ProductionRate");
        See("the shop", ["WorkerCloseBtn", "AddGoldBtn"], "PurseText", "GoldCntText1", "GoldCntText2", "GoldCntText3");
        See("the sign-in", ["Shop/CloseBtn", "EveryDaySignBtn"], "GoldCntText1", "GoldCntText7");
        See("the task", ["SignCloseBtn", "TaskBtn"], "Task/GoldText", "Task/EnergyText");
        See("the battle", ["TaskCloseBtn", "BattleBtn"], "Speed2CntText", "RepelCntText", "DrumCntText", "HpText", "MpText");
        // Opened directly with a fresh view model, so the walk does not depend on a button that
        // leads here.
        game.Open<BattleSkillShopView>(shop => shop.ViewModel = new());
        See("the consumables shop", [], "SpeedOwned", "RepelOwned", "DrumOwned");

        game.Click("BattleSkillShop/CloseBtn");
        // The reward must come before the defeat, whose screen is measured for its gold and
        // experience.
        Messenger.Publish(MessengerKey.MonsterReward, new MonsterReward { Gold = int.MaxValue, Exp = int.MaxValue });
        game.State.HpPlus(-int.MaxValue);
        game.Wait(0.5f);
        See("the defeat", ["WaveRespawn/GiveUpBtn"], "WaveEnd/Gold", "WaveEnd/Exp");

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void See(string screen, string[] clicks, params string[] readouts)
        {
            // Clicks come first, then the measuring. Faults is a lazy iterator, and AddRange runs
            // it to its end here, before the next step's clicks change the screen.
            Array.ForEach(clicks, game.Click);
            faults.AddRange(readouts.SelectMany(path => Faults(screen, path, game.Find<Label>(path))));
        }
    }

    [Theory]
    [InlineData("GoldText", "123456789", "is drawn at 20 px, not 30")]
    [InlineData("CastleCostText", "888888888金", "px from its frame's right side")]
    public void The_check_names_a_readout_that_shrinks_or_crowds_its_frame(string path, string planted, string fault)
    {
        using var game = new HeadlessGame();
        var readout = game.Find<Label>(path);
        // The label must pass with its ordinary text, or the fault found below could not be put
        // down to the planted one.
        Assert.Empty(Faults("the castle", path, readout));

        readout.Text = planted;
        // A frame has to pass before the label is measured with its new text.
        game.Step();
        // Single also proves that the planted text trips one rule alone: the nine digits shrink
        // without crowding the frame, and the other text crowds the right side without shrinking.
        string named = Assert.Single(Faults("the castle", path, readout));
        Assert.StartsWith($"the castle: {path} \"{planted}\" ", named);
        Assert.EndsWith(fault, named);
    }

    /// <summary>The readout's faults: letters that step down to a smaller size, or that come nearer than <see cref="Room"/> to a side of the frame.</summary>
    private static IEnumerable<string> Faults(string screen, string path, Label readout)
    {
        string what = $"{screen}: {path} \"{readout.Text}\"";
        // A label that is not live ends the check here, as its size and bounds would say nothing
        // of what the player sees. The later rules do not stop, so one label can yield several
        // faults.
        if (!readout.IsLive)
        {
            yield return $"{what} is not on screen";
            yield break;
        }

        if (readout.Overflows)
        {
            yield return $"{what} runs out of its box";
        }

        if (readout.DrawnSize < readout.FontSize)
        {
            yield return $"{what} is drawn at {readout.DrawnSize:0} px, not {readout.FontSize:0}";
        }

        var (text, frame) = (readout.TextBounds, FrameOf(readout).ScreenBounds);
        // Room is a signed distance, with y growing upward: letters that start at x 105 in a frame
        // that starts at 100 have 5 on the left, and letters past a side have a negative room.
        foreach (var (side, room) in new[] { ("left", text.Min.X - frame.Min.X), ("right", frame.Max.X - text.Max.X), ("bottom", text.Min.Y - frame.Min.Y), ("top", frame.Max.Y - text.Max.Y) })
        {
            // Left and right need the full Room of 8, while top and bottom only need the letters
            // not to cross, so a room of 5 is a fault at the left and none at the top.
            if (room < (side is "left" or "right" ? Room : 0))
            {
                yield return $"{what} is {room:0} px from its frame's {side} side";
            }
        }
    }

    /// <summary>The nearest surface or button around the readout, or a row or column that a backdrop fills, such as a badge.</summary>
    private static Widget FrameOf(Label readout)
    {
        // The climb starts at the parent, so the label never frames itself, and it stops at the
        // nearest match, not the outermost.
        for (var node = readout.Parent; node is Widget widget; node = widget.Parent)
        {
            if (widget is Button or Image { Sprite: not null } || widget.Children.Any(child => child is Image { Sprite: not null, Fill: not null }))
            {
                return widget;
            }
        }

        // Throwing keeps a label without a frame from passing unmeasured.
        throw new InvalidOperationException($"{readout.Name} stands in no frame");
    }
}
