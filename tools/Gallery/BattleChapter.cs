/*
 * Plays real battles and photographs them at chosen moments. Shoot takes an untouched first wave,
 * then calls its local function Busy once for a crowded field and once for each skill. Busy starts
 * a fresh game with a full garrison, adds monsters, casts the named hero's skill if there is one,
 * and waits the given seconds before the picture.
 */
using Game.Excel.Data;
using Game.LocalCfg;
using Game.Observables;
using Game.Units;
using Tools.Headless;

namespace Tools.Gallery;

/// <summary>A first wave, a busy one, and every skill at its height.</summary>
internal static class BattleChapter
{
    public static void Shoot(Album album)
    {
        using (var first = new HeadlessGame(new() { Save = MeetEveryMonster }))
        {
            first.Click("BattleBtn");
            first.Wait(0.8f);
            album.Take(first, "battle-wave-banner");
            // Counted from the click, the second picture falls at 0.8 + 4.4 = 5.2 seconds.
            first.Wait(4.4f);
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
            using var game = new HeadlessGame(new() { Save = FullGarrison.Fill });
            game.Click("BattleBtn");
            game.Wait(1.5f);
            // Up to 14 ordinary kinds in table order, with one boss appended by name because the
            // filter drops bosses.
            foreach (string kind in MonsterCfgRepository.GetAll().Where(row => row.Value.Type != MonsterType.Boss).Take(14).Select(row => row.Key).Append("SlimeKing"))
            {
                // Rows lie 0.4 apart: a roll of -2 gives a height of -2.05, and 0 gives -1.25.
                UnitManager.Instance.RequestMonster(kind, new(Dice.Range(2f, 6), -1.25f + 0.4f * Dice.Range(-2, 3)));
            }

            game.Wait(1.3f);
            if (hero is not null)
            {
                // Single throws unless exactly one hero on the field has this name.
                var caster = game.All<Hero>().Single(candidate => candidate.Owner.Name == hero);
                game.Tap(Camera.WorldToScreen(caster.Owner.WorldPosition) + new Vector2(0, 40));
                game.Step(2);
            }

            // Some skills must be aimed: the drag is photographed while the pointer is still down,
            // and its release comes before the wait below. Each aimed skill writes the same
            // "skill-aim" picture, so the last one stays.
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

    private static void MeetEveryMonster(GameDataObservable record) => record.NewMonster = [.. CfgWaveRepository.GetAll().Values.Select(wave => wave.NewMonster)];
}
