namespace Game.UI;

/// <summary>A heap of gold, and the number of videos that pays for it.</summary>
public sealed record GoldPackage(int Videos, int BaseGold)
{
    public static IReadOnlyList<GoldPackage> All { get; } = [new(1, 1000), new(2, 3000), new(3, 6000)];

    public long GoldAt(int wave) => WaveMultiplier.Of(wave) * BaseGold;
}
