using Game.Observables;
using Game.String;
using Game.UI;
using Game.Units;

namespace Tests.Battle;

/// <summary>A battle on small tables of its own, with no defender but those that a test places.</summary>
internal static class Arena
{
    /// <summary>Walks 0.6 a second, has 130 HP at wave 1 and strikes for 11 a second.</summary>
    public const string Walker = "Slime";

    /// <summary>Stands where it is put, with 1,300 HP at wave 1.</summary>
    public const string Dummy = "Zombie";

    /// <summary>Walks like <see cref="Walker"/>, with the HP of <see cref="Dummy"/>.</summary>
    public const string Boss = "SlimeKing";

    public const string Weakling = "Kobold";
    public const int FullMp = 100;

    private static readonly string[] Heroes = ["Archer", "Hunter", "Elf", "IceMage", "FireMage", "KnightHero", "LightningMageHero", "Orge", "WhiteMageHero", "Niu"];

    /// <summary>By default the wave is one dummy out of everyone's reach, which keeps it running.</summary>
    public static HeadlessGame Open(Action<GameDataObservable>? save = null, string? wave = null, LogBook? logs = null) => new(new()
    {
        Logs = logs,
        Tables = new Dictionary<string, string>
        {
            ["Excel/cfg_wave"] = $$"""[{"id":1,{{wave ?? Wave([(Dummy, 1)])}}}]""",
            ["Castle/CastleSprites"] = $$$"""{"1":{"Name":"WoodenTower","ShowSlot":"2F,2","HP":100,"MP":{{{FullMp}}}}}""",
            ["Castle/Monsters"] = Table(
                MonsterRow(Walker, 100, 1), MonsterRow(Dummy, 1000, 0), MonsterRow(Weakling, 9, 0), MonsterRow(Boss, 1000, 1, "Boss")),
            ["Castle/Units"] = Table([.. Heroes.Select(HeroRow)]),
            ["Castle/Skills"] = """
                {"Strafe":{"Name":"Strafe","Cooldown":7.9,"BaseMP":20,"MPPerLevel":1.5,"TargetCount":4,
                           "BaseValue":2,"ValuePerLevel":0.5,"MaxValue":2.75,"BaseTime":3,"TimePerLevel":0,"MaxTime":9},
                 "MPSteal":{"Name":"MPSteal","BaseValue":0.25,"ValuePerLevel":0,"MaxValue":1}}
                """,
        },
        Save = record =>
        {
            record.SlotDatas.Clear();
            record.Archers.Clear();
            record.UnlockUnit = [.. Heroes.Select(hero => new Game.Observables.UnitProperty(CodeOf(hero)))];
            save?.Invoke(record);
        },
    });

    public static HeadlessGame Fight(Action<GameDataObservable>? save = null, string? wave = null)
    {
        var game = Open(save, wave);
        game.StartWave();
        return game;
    }

    public static string Wave(params (string Name, int Count)[][] subWaves) => $"\"WaveCnt\":{subWaves.Length}," + string.Join(',', subWaves.Select(
        (groups, i) => $"\"MonsterList{i + 1}\":[{string.Join(',', groups.Select(group => $$"""{"Item1":"{{group.Name}}","Item2":{{group.Count}}}"""))}]"));

    public static int CodeOf(string hero) => Array.IndexOf(Heroes, hero) + 9;

    public static IReadOnlyList<Monster> Monsters => UnitManager.Instance.MonsterUnits;

    public static void StartWave(this HeadlessGame game)
    {
        game.Tap("BattleBtn");
        game.Step();
    }

    /// <summary>Loses the wave and starts the next in one frame, as soon as anything could.</summary>
    public static void Rematch()
    {
        Messenger.Publish(MessengerKey.StopWave, false);
        Messenger.Publish(MessengerKey.StartWave, 1);
    }

    /// <summary>The result of every "StopWave" from now on.</summary>
    public static List<bool> Endings()
    {
        List<bool> results = [];
        Messenger.Subscribe<bool>(new(), MessengerKey.StopWave, results.Add);
        return results;
    }

    public static Monster Spawn(this HeadlessGame game, string kind, float x)
    {
        int count = Monsters.Count;
        UnitManager.Instance.RequestMonster(kind, new(x, -1.25f));
        game.WaitUntil(() => Monsters.Count > count, seconds: 1);
        return Monsters[^1];
    }

    /// <summary>Stands a hero in the castle, ready. Each deals 10 a second, and all but the elf and the mascot share one skill row.</summary>
    public static T Place<T>(this HeadlessGame game)
        where T : Hero
    {
        UnitManager.Instance.AddHeroUnit(typeof(T).Name, CodeOf(typeof(T).Name), new(-4, 0));
        game.Step(3);
        var hero = game.All<T>().Single();
        hero.ResetState();
        return hero;
    }

    public static float Wounds(this Monster monster) => monster.ViewModel.MaxValue - monster.ViewModel.Value;

    public static void Kill(this Monster monster) => monster.SetDamage(monster.ViewModel.Value);

    public static List<Parabola> Shots(this HeadlessGame game) => game.All<Parabola>().FindAll(shot => !shot.Idle);

    public static Color BarColor(this Component unit) => unit.Owner.GetInChildren<UnitStateSliderView>()!.Slider.FillColor;

    private static string Table(params string[] rows) => $"{{{string.Join(',', rows)}}}";

    private static string MonsterRow(string name, int hp, int speed, string type = "Monster") => $$"""
        "{{name}}":{"Name":"{{name}}","NickName":"怪","Type":"{{type}}","HP":{{hp}},"Speed":{{speed}},"Damage":10,"AttackSpeed":1,"Range":0.5,"Exp":3,"Gold":50}
        """;

    private static string HeroRow(string name) => $$$"""
        "{{{name}}}":{"Name":"{{{name}}}","Code":{{{CodeOf(name)}}},"Type":"Hero","Prefab":"{{{name}}}","Damage":10,"AttackSpeed":1,"Range":9,
         "AttackType":"{{{(name is "Archer" or "Hunter" or "Elf" or "Niu" ? "All" : "Ground")}}}",
         "ActiveSkill":{"name":"{{{(name is "Elf" or "Niu" ? "MPSteal" : "Strafe")}}}"}}
        """;
}
