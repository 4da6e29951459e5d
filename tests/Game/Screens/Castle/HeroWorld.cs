using Game.Observables;
using Game.Units;
using Tests.Data;

namespace Tests.Heroes;

/// <summary>A game with a handful of heroes, whose castle opens slot 2F/2, then 2F/3, then nothing, then two of the first floor.</summary>
internal static class HeroWorld
{
    public const int Archer = 9, Hunter = 11, Elf = 12, Ogre = 17, Mascot = 19;

    private static readonly Dictionary<string, string> Tables = new(SmallWorld.Options.Tables)
    {
        ["Castle/CastleSprites"] = """
            {"1":{"Name":"WoodenTower","ShowSlot":"2F,2","HP":100,"MP":30},
             "2":{"Name":"WoodenTower","ShowSlot":"2F,3","HP":100,"MP":30},
             "3":{"Name":"WoodenTower","ShowSlot":"3F","HP":100,"MP":30},
             "4":{"Name":"WoodenTower","ShowSlot":"1F,1,7,2","HP":100,"MP":30}}
            """,
        ["Castle/Units"] = "{" + string.Join(
            ',',
            Hero("Archer", Archer, "Strafe", """ "PriceType":"Gold","Price":500,"Damage":10,"AttackSpeed":1.0 """),
            Hero("Hunter", Hunter, "Haste", """ "PriceType":"Gold","Price":600,"Damage":14,"AttackSpeed":0.7,"MaxLevel":-1 """),
            Hero("Elf", Elf, "MPSteal", """ "Damage":12,"AttackSpeed":1 """),
            Hero("IceMage", 13, "Frozen", """ "PriceType":"Gold","Price":700,"Damage":1,"AttackSpeed":1 """),
            Hero("FireMage", 14, "Meteor", """ "PriceType":"Gold","Damage":1,"AttackSpeed":1 """),
            Hero("Orge", Ogre, "EarthQuake", """ "PriceType":"Gold","Price":900,"Damage":75,"AttackSpeed":1.01 """),
            Hero("Niu", Mascot, "Mascot", """ "PriceType":"Gold","Price":88,"MaxLevel":2,"AttackType":"Ground" """)) + "}",
        ["Castle/Skills"] = """
            {"Strafe":{"Name":"Strafe","Cooldown":7.9,"BaseMP":2.5,"MPPerLevel":1,"BaseValue":0.125,"ValuePerLevel":0.25,"MaxValue":0.5,"BaseTime":2.5,"TimePerLevel":0.1,"MaxTime":2.65},
             "Haste":{"Name":"Haste","Cooldown":18,"BaseMP":15,"BaseValue":0.35,"BaseTime":8},
             "MPSteal":{"Name":"MPSteal","BaseValue":0.08,"MaxValue":1},
             "Frozen":{"Name":"Frozen","BaseValue":1,"BaseTime":3},
             "Meteor":{"Name":"Meteor","TargetCount":5,"BaseValue":1.5},
             "EarthQuake":{"Name":"EarthQuake","Cooldown":12},
             "Mascot":{"Name":"Mascot"}}
            """,
    };

    public static HeadlessGame Start(Action<GameDataObservable>? save = null) => new(new() { Tables = Tables, Save = save });

    /// <summary>Starts with the list open on the first hero's slot.</summary>
    public static HeadlessGame OpenList(Action<GameDataObservable>? save = null)
    {
        var game = Start(save);
        game.Click("Slot2F2");
        return game;
    }

    /// <summary>Scrolls to a hero's cell as a player would, and clicks it.</summary>
    public static void Choose(this HeadlessGame game, int code)
    {
        game.Wheel("ListView", code < Ogre ? 20 : -20);
        game.Click(Cell(code));
    }

    public static string Cell(int code) => $"ListView/{code.ToText()}";

    /// <summary>Who stands on the field, each with the slot button whose foot it stands on.</summary>
    public static string Field(this HeadlessGame game) => string.Join(' ', game.All<Hero>().OrderBy(hero => hero.Code).Select(hero =>
    {
        var slot = game.All<Button>().Single(button => Vector2.Distance(button.WorldPosition, Camera.WorldToScreen(hero.Owner.WorldPosition)) < 1);
        return $"{hero.Code.ToText()}@{slot.Parent!.Name}/{slot.Name}";
    }));

    private static string Hero(string name, int code, string skill, string rest) => $$"""
        "{{name}}":{"Name":"{{name}}","NickName":"武将{{code.ToText()}}","Prefab":"{{name}}","Code":{{code.ToText()}},"Type":"Hero","Range":9,
         "ActiveSkill":{"name":"{{skill}}"},{{rest}} }
        """;
}
