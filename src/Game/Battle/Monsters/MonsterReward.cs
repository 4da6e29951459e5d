namespace Game.UI;

/// <summary>What one kill pays, with the modifiers already applied.</summary>
public sealed class MonsterReward
{
    /// <summary>The world point from which the gold rises.</summary>
    public Vector2 Position;
    public long Gold;
    public int Exp;
}
