namespace Game.UI;

/// <summary>Keeps the gold of the shop and of the sign-in worth having as the waves get richer.</summary>
public static class WaveMultiplier
{
    /// <param name="wave">The highest unlocked wave.</param>
    public static long Of(int wave) => wave <= 10 ? 1 : (wave - 1) / 10 * 5L;
}
