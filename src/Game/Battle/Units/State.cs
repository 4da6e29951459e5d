namespace Game.Units;

/// <summary>What a monster is doing.</summary>
public enum State
{
    None,
    Born,
    Move,
    Attack,

    /// <summary>Held in place by a summon.</summary>
    AttackSummoner,
    Frozen,
    Dead,
    EarthQuake,

    /// <summary>Driven back by the repel or a revive.</summary>
    CastleRespawn,
}
