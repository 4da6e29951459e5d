namespace Engine;

/// <summary>The launch's one source of chance: one seed gives one game.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => Stage.Current.Platform.Random.Next(min, end);

    public static float Range(float min, float max) => min + (max - min) * Stage.Current.Platform.Random.NextSingle();
}
