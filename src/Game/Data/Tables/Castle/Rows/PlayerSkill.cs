namespace Game.LocalCfg;

/// <summary>A talent.</summary>
public sealed class PlayerSkill
{
    public int MaxLevel { get; set; }

    // A row may hold the members below, though they have no effect on play.
    public string Name { get; set; } = "";

    public int Code { get; set; }

    public float LevelPerValue { get; set; }

    public PlayerSkillType Type { get; set; }

    public PlayerSkillHidden? Hidden { get; set; }
}
