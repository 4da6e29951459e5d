/*
 * Checks the progress tables against each other and against what the game looks up by name, and
 * hands each broken rule to a Findings. The methods are independent of one another and keep no
 * state between calls. Most rules look at one row at a time; Levels also joins levels to waves and
 * monsters through MonsterRules.Spawns, and Tasks follows the links from row to row.
 */
using Game.Excel.Data;
using Game.LocalCfg;

namespace Tests.Content;

/// <summary>The rules of the tables that the player climbs: castle, archers, workers, levels and tasks.</summary>
internal static class ProgressRules
{
    public static void Castle(Findings findings)
    {
        var levels = CastleSpritesCfgRepository.GetAll();
        findings.RequireCounting("CastleSprites", levels.Keys);
        foreach (var (level, row) in levels)
        {
            findings.Require(row is { Hp: > 0, Mp: >= 30 }, $"Castle level {level}: needs HP, and at least 30 MP");
            findings.Require(level == 1 || row.Price > 0, $"Castle level {level}: needs a Price");
        }

        // Built in sorted order, floor first, to match the sorted keys of the table. Comparing
        // whole sequences catches a slot that is missing, unknown or opened twice.
        var slots = from floor in "123" from number in "123" select $"Unit/{floor}F/{number}";
        findings.Require(levels.Values.SelectMany(row => row.GetSlotKeys()).Order().SequenceEqual(slots), "CastleSprites: must open each of the nine slots once");
        findings.Require(levels[1].GetSlotKeys().Contains("Unit/2F/2"), "Castle level 1: must open the first hero's slot, 2F,2");
    }

    public static void ArchersAndWorkers(Findings findings)
    {
        var tiers = ArcherSpritesCfgRepository.GetAll();
        findings.RequireCounting("ArcherSprites", tiers.Keys, atLeast: 4);
        findings.Require(tiers.All(tier => tier.Key == tier.Value.Level), "ArcherSprites: each Level must equal its key");
        findings.RequireCounting("cfg_archer_level", CfgArcherLevelRepository.GetAll().Keys);
        findings.Require(CfgArcherLevelRepository.GetAll().Values.All(row => row.NeedGold > 0), "cfg_archer_level: each row needs NeedGold");
        findings.RequireCounting("HumanWorkers", HumanWorkersCfgRepository.GetAll().Keys, atLeast: 10);
        findings.Require(HumanWorkersCfgRepository.GetAll().Values.All(row => row.Price > 0), "HumanWorkers: each row needs a Price");
    }

    public static void Constants(Findings findings)
    {
        foreach (string id in new[] { "PhysicalMax", "PhysicalRecSec", "PhysicalRecCnt", "WorkerMaxHour" })
        {
            // A missing row gives null, and null > 0 is false, so it fails just as a value of 0
            // does.
            findings.Require(CfgCommonRepository.GetById(id)?.IntVal > 0, $"cfg_common: {id} needs an intVal");
        }

        findings.Require(CfgCommonRepository.GetById("WorkerHourCnt")?.FloatVal > 0, "cfg_common: WorkerHourCnt needs a floatVal");
        findings.RequireAll("cfg_open_func", ["100001", "100002", "100003"], CfgOpenFuncRepository.GetAll().Keys.Select(id => id.ToText()));
    }

    /// <summary>One credit raises one level, so a level must cost more than the wave of the same number pays.</summary>
    public static void Levels(Findings findings)
    {
        var levels = CfgLevelRepository.GetAll();
        findings.RequireCounting("cfg_level", levels.Keys);
        foreach (var (id, level) in levels)
        {
            // Levels numbered past the last wave are measured against the last wave.
            var wave = CfgWaveRepository.GetById(id) ?? CfgWaveRepository.GetAll().Values.Last();
            // Three monsters of 5 Exp and two of 10 pay 35, so a level that needs 35 fails and one
            // that needs 36 passes. A name without a monster row pays 0 here; MonsterRules.Waves
            // reports it.
            int paid = MonsterRules.Spawns(wave).Sum(pair => pair.Count * (MonsterCfgRepository.GetByName(pair.Name)?.Exp ?? 0));
            findings.Require(level.Exp > paid, $"Level {id}: needs more than the {paid} experience that wave {wave.Id} pays");
        }
    }

    public static void Tasks(Findings findings)
    {
        var tasks = CfgTaskRepository.GetAll();
        var chain = new HashSet<int>();
        int next = tasks.Keys.First();
        // Ends at a NextTask without a row, or at a task already visited, so a loop cannot run
        // forever. Rows 1, 2, 3 linked 1 to 2 to 3 to 0 end with next 0 and three visited; 1 to 3
        // to 0 visits only two and fails the count, and 1 to 2 to 1 stops at 1.
        while (tasks.TryGetValue(next, out var link) && chain.Add(next))
        {
            next = link.NextTask;
        }

        findings.Require(next == 0 && chain.Count == tasks.Count, $"cfg_task: must be one chain from the first row through all, but stops at NextTask {next}");
        foreach (var (id, task) in tasks)
        {
            findings.Require(task.Conditions is [1, > 0], $"Task {id}: Conditions must be 1 and the wave to win");
            // Exactly two awards, in either order, each with an amount above 0.
            findings.Require(task.Award is [(1, > 0), (2, > 0)] or [(2, > 0), (1, > 0)], $"Task {id}: Award must be gold (1) and stamina (2)");
        }
    }
}
