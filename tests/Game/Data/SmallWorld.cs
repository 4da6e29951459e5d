/*
 * Supplies the record, the tables and the start methods that tests of the game's data build on.
 * Options carries the tables as JSON text, and tests adapt it with a with expression. Start
 * launches on those options, while StartFrom first puts a stored record into a MemoryStore. The
 * record and the tables depend on each other: the record wears RedPotion and Sling and has castle
 * level 2, and the tables have rows for them.
 */
using Game.Observables;

namespace Tests.Data;

/// <summary>A game on small tables of its own, so that tuning the shipped ones breaks no test of the record's rules.</summary>
internal static class SmallWorld
{
    /// <summary>Written by hand from the stored format. The test clock starts at noon on its day.</summary>
    public static readonly string Record = """
        {"version":"1.0.0.0.2","gold":12345678901,"energy":{"value":45,"timeSign":"0001-01-01T00:00:00+00:00"},"level":2,"exp":17,
        "skillPoint":1,"everyDaySignList":[1772380800000,0,0,0,0,0,0],"lastSignTime":1772380800000,"shopBuyGold":[0,2,1],
        "globalBuff":{"goldLv":1,"expLv":2,"cdLv":3,"damageDamage":4,"castleHpLv":5,"defLv":6,"archerDamageLv":7,"heroDamageLv":8,"mpReplyLv":9},
        "wave":4,"curWave":3,"castleLevel":2,"archerLevel":2,"slotData":[{"key":"Unit/2F/2","code":9},{"key":"Unit/2F/3"}],
        "unlockUnit":[{"code":9,"level":3,"damage":77}],"archers":[{"Level":1},{"Level":1}],"speed2Cnt":5,"repelCnt":0,"drumCnt":9,
        "TreasuresConfig":[{"Name":"RedPotion","Level":2,"unlock":true},{"Name":"Sling","Level":3,"unlock":true},{"Name":"OldCoin","Level":1,"unlock":false}],
        "activeTreasuresName":[null,"Sling","RedPotion",null],"guide":[3,5],"guideState":{"3":true,"5":false},"taskCompletes":[1],
        "musicIsOn":false,"effectIsOn":true,"newMonster":["史莱姆"],
        "worker":{"workerCount":2,"accumulateMoney":12.0,"lastCalculationTime":"2026-03-01T20:15:03.25+08:00"}}
        """.ReplaceLineEndings("");

    /// <summary>
    /// One instance serves all tests. A with expression copies its members but not the dictionary
    /// behind Tables, so a test that needs other tables should set a new dictionary and not change
    /// this one.
    /// </summary>
    public static GameOptions Options { get; } = new()
    {
        StayOnTitle = true,
        Tables = new Dictionary<string, string>
        {
            ["Excel/cfg_level"] = """[{"id":1,"Exp":100},{"id":2,"Exp":200},{"id":3,"Exp":300}]""",
            ["Excel/cfg_common"] = """
                [{"id":"PhysicalMax","intVal":30},{"id":"PhysicalRecSec","intVal":300},{"id":"PhysicalRecCnt","intVal":1},
                 {"id":"WorkerHourCnt","floatVal":0.5},{"id":"WorkerMaxHour","intVal":8}]
                """,
            ["Castle/CastleSprites"] = """
                {"1":{"Name":"WoodenTower","ShowSlot":"2F,2","HP":100,"MP":30},
                 "2":{"Name":"WoodenTower","Show":["hall","lookout"],"ShowSlot":"2F,3","HP":200,"MP":40},
                 "3":{"Name":"WoodenTower","Hide":["hall"],"ShowSlot":"","HP":300,"MP":50},
                 "4":{"Name":"StoneHenge","Show":["menhirs"],"ShowSlot":"","HP":400,"MP":60}}
                """,
            ["Castle/Treasures"] = "{" + string.Join(',',
                Treasure("RedPotion", 100.7f, 10), Treasure("Sling", 0.1f, 0.05f), Treasure("OldCoin", 3, 1),
                Treasure("BrokenShield", 0.5f, 0), Treasure("UnicornShield", 0.25f, 0)) + "}",
        },
    };

    public static HeadlessGame Start(Action<GameDataObservable>? save = null) => new(Options with { Save = save });

    public static HeadlessGame StartFrom(string record)
    {
        // The record has to be in the store before the game is built, since the launch reads it
        // from there under the game's own key.
        var store = new MemoryStore();
        store.SetString(GameDataObservable.Key, record);
        return new(Options with { Store = store });
    }

    /// <summary>
    /// Gives one member of the table, without the braces around the whole, so that the caller can
    /// join several with commas. Three dollar signs make three braces mark a value, which leaves
    /// the JSON braces and the {0} in Desc as plain text.
    /// </summary>
    public static string Treasure(string name, float value, float step) => $$$"""
        "{{{name}}}":{"Name":"{{{name}}}","TextName":"宝物","Desc":"{0}","MaxLevel":9,"Price":{"Gold":1},"Upgrade":{"Gold":1},
         "Option1":{"Value":{{{value.ToText()}}},"LevelPerValue":{{{step.ToText()}}} }}
        """;
}
