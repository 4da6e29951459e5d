namespace Game.Global;

/// <summary>The physics layers of the field.</summary>
public static class Layer
{
    public const int Castle = 6;
    public const int Monster = 7;
}
