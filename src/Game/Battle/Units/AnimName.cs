namespace Game.Units;

/// <summary>The names of the clips that units and effects play.</summary>
public static class AnimName
{
    public const string Run = "Run";
    public const string Run_L = "Run_L";
    public const string Attack = "Attack";
    public const string Die = "Die_L";
    public const string Idle = "Idle";
    public const string Effect = "animation";
}
