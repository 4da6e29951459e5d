namespace Engine;

/// <summary>A texture that is filled from the top: each picture goes as high up as there is room for it.</summary>
internal sealed class AtlasPage(nint texture, int width, int height)
{
    private const int ColumnWidth = 4;

    /// <summary>How far down each column is taken.</summary>
    private readonly int[] taken = new int[width / ColumnWidth];

    public nint Texture { get; private set; } = texture;

    public int Height { get; private set; } = height;

    /// <summary>The page on a taller texture that holds its pixels at the same places.</summary>
    public void Grow(nint taller, int height) => (Texture, Height) = (taller, height);

    public (int X, int Y)? Place(int width, int height)
    {
        int columns = (width + ColumnWidth - 1) / ColumnWidth;
        var (first, top) = (-1, Height - height + 1);
        for (int start = 0; start + columns <= taken.Length; start++)
        {
            var span = taken.AsSpan(start, columns);
            if (span.LastIndexOfAnyInRange(top, Height) is >= 0 and int blocked)
            {
                start += blocked;
                continue;
            }

            (first, top) = (start, 0);
            foreach (int depth in span)
            {
                top = Math.Max(top, depth);
            }
        }

        if (first < 0)
        {
            return null;
        }

        taken.AsSpan(first, columns).Fill(top + height);
        return (first * ColumnWidth, top);
    }

    public void Clear() => Array.Clear(taken);
}
