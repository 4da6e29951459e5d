/*
 * Checks the player's record: what a new one holds, how it is loaded, upgraded and written back,
 * and the rules by which gold, levels, heroes and slots change. Tests alter the game's data and
 * compare either the data itself or the text in the store under GameDataObservable.Key. A change
 * reaches the store on the next frame or when the game closes, so it matters whether a test steps,
 * restarts or disposes before it reads.
 */
using Game.Observables;
using Game.String;

namespace Tests.Data;

public class RecordTests
{
    [Fact]
    public void A_new_player_has_one_hero_one_archer_and_full_stamina()
    {
        using var game = SmallWorld.Start();
        var data = game.Data;

        Assert.Equal((0, 1, 100, 1, 0, 30), (data.Gold, data.Level, data.MaxExp, data.Wave, data.CurWave, data.Energy.Value));
        Assert.Equal((6, 2, 2), (data.Speed2Cnt, data.RepelCnt, data.DrumCnt));
        Assert.Equal(9, data.GetSlotData("Unit/2F/2")!.Code);
        Assert.Equal(data.UnlockUnit[0].UnitCache.Damage, Assert.Single(data.UnlockUnit).Damage);
        Assert.Equal(1, Assert.Single(data.Archers).Level);
        Assert.Equal(["RedPotion", "Sling", "OldCoin", "BrokenShield", "UnicornShield"], data.TreasuresConfig.Select(treasure => treasure.Name));
        // The worker's state must come last in the text, and its time is the default value as
        // nobody has been hired.
        Assert.EndsWith("""{"workerCount":0,"accumulateMoney":0.0,"lastCalculationTime":"0001-01-01T00:00:00+00:00"}}""", data.ToJson());
    }

    /// <summary>Records written by hand, in the stored format: the second adds what an encoder or a converter could change.</summary>
    public static TheoryData<string> HandWritten =>
    [
        SmallWorld.Record,
        SmallWorld.Record
            .Replace("\"accumulateMoney\":12.0", "\"accumulateMoney\":1.5E-05")
            .Replace("\"timeSign\":\"0001-01-01T00:00:00+00:00\"", "\"timeSign\":\"2026-03-01T09:05:07.1234567-05:30\"")
            .Replace("[\"史莱姆\"]", """["史莱姆","say \"hi\"\\ <&>'+\t\u0007é\uD83D\uDE00"]"""),
    ];

    [Theory, MemberData(nameof(HandWritten))]
    public void A_record_written_by_hand_loads_and_is_written_back_byte_for_byte(string text)
    {
        using var game = SmallWorld.StartFrom(text);

        Assert.Equal((200, 3600), (game.Data.MaxExp, game.Data.Worker.ProductionRate));
        Assert.Equal([true, true, false], game.Data.TreasuresConfig.Select(treasure => treasure.Equip));
        Assert.Equal(200 + 10 + 110, game.State.MaxHp);

        // The loaded text is deleted first, so the text found afterwards must have been written on
        // closing and is not the one that was put there.
        game.Store.Delete(GameDataObservable.Key);
        game.Dispose();
        Assert.Equal(text, game.Store.GetString(GameDataObservable.Key));
    }

    [Fact]
    public void The_first_version_gains_a_state_for_each_started_guide()
    {
        // The record is turned into one of the earlier version: the guide states are gone and
        // guide 3 is listed twice. The upgrade must give it a single state, and false for each
        // guide, as the old form does not tell which were done.
        using var game = SmallWorld.StartFrom(SmallWorld.Record
            .Replace("1.0.0.0.2", "1.0.0.0.1")
            .Replace("""[3,5],"guideState":{"3":true,"5":false}""", "[3,5,3]"));

        Assert.Equal(new() { [3] = false, [5] = false }, game.Data.GuideState);
        Assert.StartsWith("""{"version":"1.0.0.0.2",""", game.Data.ToJson());
    }

    [Fact]
    public void Gold_stops_at_nothing_and_is_stored_a_frame_later_with_the_rest_of_that_frame()
    {
        using var game = SmallWorld.Start(save => save.Gold = 300);

        game.Data.GoldPlus(-500);
        game.Data.DrumCnt = 41;
        // Both changes are still waiting here, so the store holds the old 300. One step then
        // writes them together, with gold at 0 rather than -200.
        Assert.Contains("\"gold\":300,", game.Store.GetString(GameDataObservable.Key));

        game.Step();
        Assert.Matches("\"gold\":0,.*\"drumCnt\":41,", game.Store.GetString(GameDataObservable.Key));
    }

    [Fact]
    public void One_credit_raises_one_level_and_the_last_level_only_gathers_experience()
    {
        using var game = SmallWorld.Start();
        var data = game.Data;
        List<int> announced = [];
        Messenger.Subscribe<int>(new(), MessengerKey.LevelUp, announced.Add);

        // Level 1 costs 100, so 350 leaves 250. That would pay the 200 for level 3 too, but a
        // single credit raises no more than one level.
        data.ExpPlus(350);
        Assert.Equal((2, 250, 200, 1), (data.Level, data.Exp, data.MaxExp, data.SkillPoint));

        data.ExpPlus(0);
        data.ExpPlus(1000);
        // Of the 250 and the further 1000, 200 are spent on level 3, which leaves 1050. Level 3 is
        // the last, so these stay although they exceed 300.
        Assert.Equal((3, 1050, 300, 2), (data.Level, data.Exp, data.MaxExp, data.SkillPoint));
        Assert.Equal([2, 3], announced);
    }

    [Fact]
    public void A_hero_is_owned_once_and_stands_in_one_slot()
    {
        using var game = SmallWorld.Start();

        game.Data.AddUnlockUnit(9);
        game.Data.AddSlotData("Unit/2F/3", 4);
        // Hero 9 starts in Unit/2F/2. Placing him in Unit/2F/3 replaces hero 4 there and empties
        // his former slot, so one entry remains.
        game.Data.AddSlotData("Unit/2F/3", 9);

        Assert.Single(game.Data.UnlockUnit);
        Assert.Equal([("Unit/2F/3", 9)], game.Data.SlotDatas.Select(slot => (slot.Key, slot.Code ?? 0)));
    }

    [Fact]
    public void Quitting_keeps_what_was_waiting_for_a_save()
    {
        using var game = SmallWorld.Start();
        game.Data.GoldPlus(70);
        game.Data.RepelCnt = 11;

        // No frame is stepped before the restart, so the two changes can survive only if closing
        // the game stores them.
        game.Restart();

        Assert.Equal((70, 11), (game.Data.Gold, game.Data.RepelCnt));
    }

    [Theory]
    [InlineData("Castle/Units", "{", "Castle/Units")]
    [InlineData("Excel/cfg_common", "[]", "cfg_common")]
    public void A_broken_table_is_named_and_is_not_taken_for_a_damaged_save(string table, string text, string named)
    {
        var store = new MemoryStore();
        store.SetString(GameDataObservable.Key, SmallWorld.Record);
        var tables = new Dictionary<string, string>(SmallWorld.Options.Tables) { [table] = text };

        // The start fails inside the constructor, so the refusal arrives wrapped in an
        // AggregateException. One table is cut-off JSON, the other valid JSON that is still
        // refused.
        var error = Assert.Throws<AggregateException>(() => new HeadlessGame(new() { Store = store, Tables = tables }));

        Assert.Contains(named, Assert.IsType<StartRefusedException>(error.InnerException).Message);
        // The stored record must be left as it was, since the fault lies in the table.
        Assert.Equal(SmallWorld.Record, store.GetString(GameDataObservable.Key));
    }
}
