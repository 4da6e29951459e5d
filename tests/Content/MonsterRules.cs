/*
 * Checks the monster and wave tables and hands each broken rule to a Findings. Monsters and Waves
 * are separate entry points that share no state and may run in either order. A wave is read
 * through SubWaves, which yields the sub-waves in use, and Spawns, which flattens them into pairs
 * of name and count; ProgressRules.Levels uses Spawns too, to add up what a wave pays.
 */
using Game.Excel.Data;
using Game.LocalCfg;

namespace Tests.Content;

/// <summary>What the battle relies on in the monsters and the waves.</summary>
internal static class MonsterRules
{
    /// <summary>
    /// Compared both ways with the table: a listed kind that is not a Boss fails, and so does a
    /// Boss missing here.
    /// </summary>
    private static readonly string[] Bosses =
    [
        "BadBoy", "FatBoy", "SexySlime", "SlimeKing", "ZombieKing", "bingxiang", "dianfanbao", "dianfengshan", "dianhua",
        "diannao", "dianshi", "fanmaiji", "honglvdeng", "shouyinji", "xiyiji", "zhaoxiangji", "zhazhiji",
    ];

    public static void Monsters(Findings findings)
    {
        var monsters = MonsterCfgRepository.GetAll();
        findings.RequireAll("Monsters", Art.List("monsters").Select(path => Path.GetFileName(path)), monsters.Keys);
        foreach (var (key, monster) in monsters)
        {
            findings.Require(monster.Name == key, $"Monster {key}: Name must equal the key");
            findings.Require(monster.Type == MonsterType.Boss == Bosses.Contains(key), $"Monster {key}: Type must be Boss for boss kinds only");
            findings.Require(monster is { Speed: > 0, Hp: > 0, AttackSpeed: > 0 }, $"Monster {key}: Speed, HP and AttackSpeed must be above 0");
            findings.Require(monster.Range is >= 0.2f and <= 4, $"Monster {key}: Range must be from 0.2 to 4");
            findings.Require(
                monster is { NickName.Length: > 0, Introduce.Length: > 0 and <= 45 },
                $"Monster {key}: its card needs a NickName and an Introduce of at most 45 characters");
        }
    }

    public static void Waves(Findings findings)
    {
        var monsters = MonsterCfgRepository.GetAll();
        var waves = CfgWaveRepository.GetAll();
        // Gathers the monsters of the waves already passed, so the check of NewMonster relies on
        // the table listing its waves in order.
        var met = new HashSet<string>();
        findings.RequireCounting("cfg_wave", waves.Keys);
        findings.RequireAll("Monsters that a wave introduces", monsters.Keys, waves.Values.Select(wave => wave.NewMonster));
        foreach (var (id, wave) in waves)
        {
            findings.Require(wave.WaveCnt is >= 1 and <= 10, $"Wave {id}: WaveCnt must be from 1 to 10");
            findings.Require(SubWaves(wave).All(list => list.Any(pair => pair.Count > 0)), $"Wave {id}: a sub-wave in use has no monsters");

            // A name with a count of 0 does not make a monster appear, though the next check still
            // wants it in the monster table.
            string[] names = [.. Spawns(wave).Where(pair => pair.Count > 0).Select(pair => pair.Name)];
            findings.RequireAll($"Monsters of wave {id}", Spawns(wave).Select(pair => pair.Name), monsters.Keys);
            findings.Require(
                string.IsNullOrEmpty(wave.NewMonster) || (names.Contains(wave.NewMonster) && !met.Contains(wave.NewMonster)),
                $"Wave {id}: NewMonster must appear in this wave and in none before it");
            // Added only after the check, or a wave's own newcomer would count as met before.
            met.UnionWith(names);
        }
    }

    public static IEnumerable<(string Name, int Count)> Spawns(CfgWave wave) => SubWaves(wave).SelectMany(list => list);

    /// <summary>
    /// The clamp keeps a bad WaveCnt from breaking the walk: 12 reads sub-waves 1 to 10, and -1
    /// reads none. A missing list becomes an empty one, which Waves then reports.
    /// </summary>
    private static IEnumerable<(string Name, int Count)[]> SubWaves(CfgWave wave) =>
        Enumerable.Range(1, Math.Clamp(wave.WaveCnt, 0, 10)).Select(number => wave.GetMonsterList(number) ?? []);
}
