using Game.Excel.Data;
using Game.LocalCfg;
using Game.Observables;
using Game.Units;
using Tools.Headless;

namespace Tools.Gallery;

/// <summary>A first wave, a busy one, and every skill at its height.</summary>
internal static class BattleChapter
{
    private const int BusyWave = 60;

    /// <summary>Floor by floor from the ground.</summary>
    private static readonly string[] Garrison = ["Orge", "Hunter", "KnightHero", "Elf", "Archer", "WhiteMageHero", "IceMage", "FireMage", "LightningMageHero"];

    public static void Shoot(Album album)
    {
        using (var first = new HeadlessGame(new() { Save = MeetEveryMonster }))
        {
            first.Click("BattleBtn");
            first.Wait(5.2f);
            album.Take(first, "battle-first");
        }

        Busy("battle-busy", null, 0);
        Busy("skill-strafe", "Archer", 1);
        Busy("skill-meteor", "FireMage", 2.6f);
        Busy("skill-knights", "KnightHero", 0.7f);
        Busy("skill-earthquake", "Orge", 0.45f);
        Busy("skill-hourglass", "WhiteMageHero", 0.4f);
        Busy("skill-frost", "IceMage", 0.45f);
        Busy("skill-lightning", "LightningMageHero", 0.5f);

        void Busy(string picture, string? hero, float seconds)
        {
            using var game = new HeadlessGame(new() { Save = LateSave });
            game.Click("BattleBtn");
            game.Wait(1.5f);
            foreach (string kind in MonsterCfgRepository.GetAll().Where(row => row.Value.Type != MonsterType.Boss).Take(14).Select(row => row.Key).Append("SlimeKing"))
            {
                UnitManager.Instance.RequestMonster(kind, new(Dice.Range(2f, 6), -1.25f + 0.4f * Dice.Range(-2, 3)));
            }

            game.Wait(1.3f);
            if (hero is not null)
            {
                var caster = game.All<Hero>().Single(candidate => candidate.Owner.Name == hero);
                game.Tap(Camera.WorldToScreen(caster.Owner.WorldPosition) + new Vector2(0, 40));
                game.Step(2);
            }

            if (game.Shows("SkillMagicCircle"))
            {
                game.Stage.Pointer.Down(new(500, 300));
                game.Stage.Pointer.Move(new(860, 300));
                game.Step();
                album.Take(game, "skill-aim");
                game.Stage.Pointer.Up(new(860, 300));
            }

            game.Wait(seconds);
            album.Take(game, picture);
        }
    }

    private static string Slot(int index) => $"Unit/{index / 3 + 1}F/{index % 3 + 1}";

    private static void MeetEveryMonster(GameDataObservable record) => record.NewMonster = [.. CfgWaveRepository.GetAll().Values.Select(wave => wave.NewMonster)];

    private static void LateSave(GameDataObservable record)
    {
        MeetEveryMonster(record);
        (record.Wave, record.CastleLevel, record.ArcherLevel) = (BusyWave, CastleSpritesCfgRepository.GetAll().Keys.Last(), UnitManager.MaxArchers);
        record.Archers = [.. Enumerable.Range(0, UnitManager.MaxArchers).Select(_ => new ArcherData { Level = 1 })];
        foreach (var (index, hero) in Garrison.Index())
        {
            int code = UnitsCfgRepository.GetAll()[hero].Code;
            record.AddUnlockUnit(code);
            record.AddSlotData(Slot(index), code);
        }
    }
}
