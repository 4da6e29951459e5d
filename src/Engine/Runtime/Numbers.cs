using System.Globalization;

namespace Engine;

/// <summary>Writes numbers into texts the same way on every machine.</summary>
public static class Numbers
{
    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Six significant digits. A single's seventh carries the noise of the sums and products that make a figure
    /// from its table's base and step: 0.15f × 100 reads 15 and not 15.000001, and 5 + 0.1f × 42 reads 9.2 and not 9.200001.
    /// </summary>
    public static string ToText(this float value) => value.ToString("G6", CultureInfo.InvariantCulture);

    /// <summary>Fills a format text; floats are first cut to six significant digits.</summary>
    public static string Format(string format, params object?[] values) => string.Format(
        CultureInfo.InvariantCulture,
        format,
        Array.ConvertAll(values, value => value is float number ? double.Parse(number.ToText(), CultureInfo.InvariantCulture) : value));

    /// <summary>Narrows to 32 bits, stopping at the limit instead of wrapping round.</summary>
    public static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
