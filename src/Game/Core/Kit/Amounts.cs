namespace Game.UI;

/// <summary>
/// How an amount of gold, or any amount that stands beside one, is written wherever the player reads it: in full
/// up to six digits, then in ten-thousands (万) and in hundred-millions (亿), cut, not rounded. So no readout is ever
/// wider than six digits, or four and a unit, and a purse and a price of the same sum read alike.
/// </summary>
public static class Amounts
{
    public static string Short(this long amount) => amount switch
    {
        >= 100_000_000 => (amount / 100_000_000).ToText() + "亿",
        >= 1_000_000 => (amount / 10_000).ToText() + "万",
        _ => amount.ToText(),
    };

    public static string Short(this int amount) => Short((long)amount);
}
