/*
 * Looks up skill rows by name, and the words that SkillText.Describe puts into a skill's
 * description. The rows come from the Skills table and the words from a fixed map in the code, so
 * a skill added to the table needs an entry there too before it has a real name.
 */
namespace Game.LocalCfg;

/// <summary>Skills by name, and what the player calls each kind.</summary>
public static class SkillsCfgRepository
{
    private static readonly Logger Log = new(nameof(SkillsCfgRepository));
    private static readonly CastleTable<string, Skill> Table = new("Skills", SkillsCfg.FromJson);

    /// <summary>
    /// The second word follows a number in the description: Troop with a count of 2 reads 召唤2位骑士.
    /// Kinds without one have texts in SkillText.Describe that use no such word.
    /// </summary>
    private static readonly Dictionary<string, SkillName2Str> RealNames = new()
    {
        ["Troop"] = new("骑士", "位"),
        ["ThunderStorm"] = new("闪电", "道"),
        ["HourGlass"] = new("减少冷却时间", "秒"),
        ["Strafe"] = new("扫射"),
        ["Haste"] = new("急掠"),
        ["MPSteal"] = new("法力值回复"),
        ["Frozen"] = new("冻结"),
        ["Meteor"] = new("流星", "颗"),
        ["EarthQuake"] = new("地震"),
    };

    public static IReadOnlyDictionary<string, Skill> GetAll() => Table.Rows;

    public static Skill? GetByName(string name) => Table.Rows.Find(name, Log, "未找到skill配置：{0}");

    public static SkillName2Str? GetSkillRealName(string name) => RealNames.Find(name, Log, "未找到技能描述配置：{0}");
}
