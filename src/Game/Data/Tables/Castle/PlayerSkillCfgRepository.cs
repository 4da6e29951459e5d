/*
 * Finds talents by row key in a table loaded at first use; a miss is logged and gives null.
 */
using Game.Tables;

namespace Game.LocalCfg;

/// <summary>Talents by name.</summary>
public static class PlayerSkillCfgRepository
{
    private static readonly Logger Log = new(nameof(PlayerSkillCfgRepository));
    /// <summary>
    /// PlayerSkill has no FromJson of its own, so the parser is put together here.
    /// </summary>
    private static readonly CastleTable<string, PlayerSkill> Table = new(
        "PlayerSkills", json => TableReader.ParseMap<string, PlayerSkill>(json, PlayerSkillConverter.Settings));

    public static IReadOnlyDictionary<string, PlayerSkill> GetAll() => Table.Rows;

    public static PlayerSkill? GetByName(string name) => Table.Rows.Find(name, Log, "未找到PlayerSkill配置：{0}");
}
