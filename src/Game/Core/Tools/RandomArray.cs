namespace Game.Extension;

/// <summary>Random choice from a collection.</summary>
public static class RandomArray
{
    public static T GetRandom<T>(this IReadOnlyList<T> items) => items[Dice.Range(0, items.Count)];

    /// <summary>Picks a pair with a chance in proportion to its weight; the first, when nothing has any.</summary>
    public static (T Item, int Weight) GetRandomWithWeights<T>(this (T Item, int Weight)[] pairs)
    {
        int roll = Dice.Range(0, pairs.Sum(pair => pair.Weight));
        foreach (var pair in pairs)
        {
            if ((roll -= pair.Weight) < 0)
            {
                return pair;
            }
        }

        return pairs.FirstOrDefault();
    }
}
