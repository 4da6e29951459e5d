/*
 * Builds headless games for the castle screen's tests on small tables of their own, so that
 * prices, rewards and waves are known numbers. Start lays these tables over those of SmallWorld
 * and hands the save callback and the store on to the game. StartBattle goes through Start and
 * then clicks into the battle. Earn and EndWave skip the fighting: they publish the messages for a
 * reward and for the end of a wave.
 */
using Game.Observables;
using Game.String;
using Game.UI;
using Tests.Data;

namespace Tests.Screens;

/// <summary>Small tables for the main screen. Wave 1 is won within seconds; the others last until a test ends them.</summary>
internal static class HudWorld
{
    /// <summary>
    /// Entries given here replace those of the same name in SmallWorld, and the rest of its tables
    /// stay. An archer level n asks 10 × n gold, up to level 22.
    /// </summary>
    private static readonly GameOptions Options = new()
    {
        Tables = new Dictionary<string, string>(SmallWorld.Options.Tables)
        {
            ["Castle/Monsters"] = $$"""{ {{Monster("Slime", hp: 1)}}, {{Monster("Zombie", hp: 1_000_000)}} }""",
            ["Excel/cfg_wave"] = """
                [{"id":1,"WaveCnt":2,"MonsterList1":[{"Item1":"Slime","Item2":2}],"MonsterList2":[{"Item1":"Slime","Item2":1}]},
                 {"id":2,"WaveCnt":1,"MonsterList1":[{"Item1":"Zombie","Item2":1}]},
                 {"id":3,"WaveCnt":1,"MonsterList1":[{"Item1":"Zombie","Item2":1}]}]
                """,
            ["Castle/CastleSprites"] = """
                {"1":{"Name":"WoodenTower","ShowSlot":"2F,2","HP":100,"MP":30},
                 "2":{"Name":"WoodenTower","ShowSlot":"2F,3","HP":200,"MP":40,"Price":100},
                 "3":{"Name":"StoneHenge","ShowSlot":"","HP":300,"MP":50,"Price":500}}
                """,
            ["Excel/cfg_archer_level"] = $"[{string.Join(',', Enumerable.Range(1, 22).Select(level => $$"""{"id":{{level}},"NeedGold":{{level * 10}}}"""))}]",
            ["Excel/cfg_open_func"] = """[{"id":100001,"TaskType":1},{"id":100002,"TaskType":2},{"id":100003,"TaskType":3}]""",
            ["Excel/cfg_task"] = """
                [{"id":7,"NextTask":4,"Conditions":[1,2],"Award":[{"Item1":1,"Item2":70},{"Item1":2,"Item2":5}]},
                 {"id":4,"NextTask":0,"Conditions":[1,3],"Award":[{"Item1":1,"Item2":40},{"Item1":2,"Item2":5}]}]
                """,
        },
    };

    public static HeadlessGame Start(Action<GameDataObservable>? save = null, IKeyValueStore? store = null) => new(Options with { Save = save, Store = store });

    /// <summary>A game in wave 2, its highest, against one harmless monster that does not die.</summary>
    public static HeadlessGame StartBattle(Action<GameDataObservable>? save = null)
    {
        // The wave is set before the caller's callback runs, so a test may still override it.
        var game = Start(data =>
        {
            data.Wave = 2;
            save?.Invoke(data);
        });
        game.Click("BattleBtn");
        return game;
    }

    public static void Earn(long gold, int exp) => Messenger.Publish(MessengerKey.MonsterReward, new MonsterReward { Gold = gold, Exp = exp });

    /// <summary>
    /// Publishes the result, then lets 0.4 of game time pass before the test looks at the outcome.
    /// </summary>
    public static void EndWave(this HeadlessGame game, bool won)
    {
        Messenger.Publish(MessengerKey.StopWave, won);
        game.Wait(0.4f);
    }

    /// <summary>
    /// Gives one "name": {...} member without outer braces, so that several can be joined by commas
    /// inside one table. In this $$ string single braces are literal and double ones insert a
    /// value.
    /// </summary>
    private static string Monster(string name, int hp) => $$"""
        "{{name}}":{"Name":"{{name}}","Type":"Monster","HP":{{hp}},"Speed":1,"Damage":0,"AttackSpeed":1,"Range":0.4,"Exp":3,"Gold":10,
         "WalkType":"Ground","AttackType":"Ground"}
        """;
}
