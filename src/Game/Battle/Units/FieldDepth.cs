namespace Game.Units;

/// <summary>The layers of a battle, from back to front. The castle stands behind them all.</summary>
internal static class FieldDepth
{
    public const float Landed = -4;
    public const float Unit = -5;
    public const float Bar = -5.5f;
    public const float Air = -6;
}
