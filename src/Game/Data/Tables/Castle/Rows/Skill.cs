using System.Text.Json.Serialization;
using Game.Tables;

namespace Game.LocalCfg;

/// <summary>The numbers of a hero's skill: each is a base at level 1, a step for every further level, and a cap.</summary>
public sealed class Skill
{
    /// <summary>The kind of skill, which selects its icon and its text.</summary>
    public string Name { get; set; } = "";

    /// <summary>In seconds. Without one the hero has no active skill.</summary>
    public float? Cooldown { get; set; }

    public int? TargetCount { get; set; }

    public float? BaseValue { get; set; }

    public float? ValuePerLevel { get; set; }

    public float? MaxValue { get; set; }

    public float? BaseTime { get; set; }

    public float? TimePerLevel { get; set; }

    public float? MaxTime { get; set; }

    [JsonPropertyName("BaseMP")]
    public float? BaseMp { get; set; }

    [JsonPropertyName("MPPerLevel")]
    public float? MpPerLevel { get; set; }

    // A row may hold the members below, though they have no effect on play.
    public SkillTarget Target { get; set; }

    public SkillType Type { get; set; }

    public string? Buff { get; set; }

    [JsonConverter(typeof(NullAsDefault<bool>))]
    public bool SupportSkillDurationRune { get; set; }

    public AirSplashAffectedItemOption? AffectedItemOption { get; set; }

    [JsonPropertyName("MPType")]
    public MpType? MpType { get; set; }

    public float? MaxCooldown { get; set; }

    public Audio? Audio { get; set; }

    public string? Prefab { get; set; }

    public string? AnimSkin { get; set; }

    public AttackType? AttackType { get; set; }

    [JsonPropertyName("MaxMP")]
    public float? MaxMp { get; set; }

    public string? ChildSkill { get; set; }

    public float ValueAt(int level) => AtLevel(BaseValue, ValuePerLevel, MaxValue, level);

    public float TimeAt(int level) => AtLevel(BaseTime, TimePerLevel, MaxTime, level);

    public float MpAt(int level) => AtLevel(BaseMp, MpPerLevel, null, level);

    private static float AtLevel(float? start, float? step, float? cap, int level) =>
        start is { } first ? Math.Min(first + (step ?? 0) * Math.Max(level - 1, 0), cap ?? float.MaxValue) : 0;
}

/// <summary>The item options that a skill names. They have no effect on play.</summary>
public sealed class AirSplashAffectedItemOption
{
    public string? Additional { get; set; }

    public string? Duration { get; set; }

    public string? Value { get; set; }
}

/// <summary>The table of skills.</summary>
public static class SkillsCfg
{
    public static Dictionary<string, Skill> FromJson(string json) =>
        TableReader.ParseMap<string, Skill>(json, SkillCfgConverter.Settings);
}
