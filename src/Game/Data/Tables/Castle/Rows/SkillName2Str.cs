namespace Game.LocalCfg;

/// <summary>What the player calls a kind of skill, and the measure word that follows its count.</summary>
public sealed record SkillName2Str(string SkillRealName, string? Quantifier = null);
