using System.Globalization;

namespace Engine;

/// <summary>Writes numbers into texts the same way on every machine.</summary>
public static class Numbers
{
    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most seven significant digits, so that 0.15f × 100 reads 15 and not 15.000001.</summary>
    public static string ToText(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Fills a format text; floats are first cut to seven significant digits.</summary>
    public static string Format(string format, params object?[] values) => string.Format(
        CultureInfo.InvariantCulture,
        format,
        Array.ConvertAll(values, value => value is float number ? double.Parse(number.ToText(), CultureInfo.InvariantCulture) : value));

    /// <summary>Narrows to 32 bits, stopping at the limit instead of wrapping round.</summary>
    public static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
