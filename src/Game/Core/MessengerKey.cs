namespace Game.String;

/// <summary>The keys of the messages that screens and units exchange, each with its payload.</summary>
public static class MessengerKey
{
    /// <summary>The new player level.</summary>
    public const string LevelUp = nameof(LevelUp);

    public const string CastleLevelUp = nameof(CastleLevelUp);

    /// <summary>The hero's table row.</summary>
    public const string OpenUnitProperty = nameof(OpenUnitProperty);

    public const string RefreshUnitItem = nameof(RefreshUnitItem);

    /// <summary>The wave number.</summary>
    public const string StartWave = nameof(StartWave);

    /// <summary>Whether the wave was won.</summary>
    public const string StopWave = nameof(StopWave);

    public const string SwitchTimeScale = nameof(SwitchTimeScale);

    /// <summary>The reward of one kill.</summary>
    public const string MonsterReward = nameof(MonsterReward);

    /// <summary>The skill that the player is to aim.</summary>
    public const string ShowSkillUI = nameof(ShowSkillUI);

    /// <summary>The number of archers.</summary>
    public const string SetArcherSkillSliderPosition = nameof(SetArcherSkillSliderPosition);

    public const string RefreshTaskDetail = nameof(RefreshTaskDetail);

    /// <summary>The reward to credit and fly to its counter.</summary>
    public const string IconFlyAnimation = nameof(IconFlyAnimation);

    /// <summary>The speed to go back to.</summary>
    public const string ShowRespawn = nameof(ShowRespawn);

    public const string ResetArcherSkillCD = nameof(ResetArcherSkillCD);
}
