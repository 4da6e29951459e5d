namespace Game.Units;

/// <summary>What a summon is doing.</summary>
public enum SummonState
{
    Find,
    Attack,

    /// <summary>Follows a target that has walked out of reach.</summary>
    MoveToTarget,
}
