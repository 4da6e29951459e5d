using Game.LocalCfg;

namespace Game.UI;

/// <summary>Tells the player what a skill does at a hero's level.</summary>
internal static class SkillText
{
    public static string Describe(Skill skill, SkillName2Str names, int level)
    {
        string count = Figure((skill.TargetCount ?? 0).ToText());
        string share = MathF.Round(skill.ValueAt(level) * 100).ToText() + "%";
        string seconds = Figure(skill.TimeAt(level).ToText());
        var (name, quantifier) = names;
        return skill.Name switch
        {
            "Strafe" => $"射出许多箭矢\n造成{Figure(share)}伤害\n持续{seconds}秒",
            "Meteor" => $"召唤{count}{quantifier}流星\n造成{Figure(share)}伤害",
            "Troop" => $"召唤{count}{quantifier}{name}\n{Heading("伤害")}{Figure(share)}/次\n{Heading("持续时间")}{seconds}秒",
            "MPSteal" => $"每次攻击回复{Figure(share)}造成伤害的法力值",
            "Frozen" => $"冻结怪物\n持续{seconds}秒\n造成{Figure(share)}伤害",
            "EarthQuake" => "摇动地面\n震退怪物",
            "Haste" => $"城镇弓箭手攻击速度{Figure("+" + share)}\n持续{seconds}秒",
            "ThunderStorm" => $"召唤{count}{quantifier}{name}\n{Heading("伤害")}{Figure(share)}/次",
            "HourGlass" => $"{name}{seconds}{quantifier}",
            _ => "",
        };
    }

    private static string Figure(string text) => $"<color=#97D632>{text}</color>";

    /// <summary>
    /// A figure's name, in the words' own colour: every skill reads alike, its words in one colour and its figures in
    /// another, whether a figure has a name before it or stands in a sentence.
    /// </summary>
    private static string Heading(string text) => $"{text}：";
}
