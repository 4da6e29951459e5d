/*
 * Splits each rotated quad with a side over the limit into an even grid of smaller quads, and
 * passes the others through unchanged. Cut walks the vertices in fours and gets each tile corner
 * from Point, which blends the quad's corners. The result lies in a list that the next Cut
 * overwrites, so use it before then.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Cuts large rotated quads into tiles for SDL's software renderer, which leaves out a triangle whose area overflows its arithmetic.</summary>
internal sealed class QuadTiler
{
    private const float LongestSide = 256;

    private readonly List<Vertex> tiles = [];

    public ReadOnlySpan<Vertex> Cut(ReadOnlySpan<Vertex> quads)
    {
        tiles.Clear();
        for (int i = 0; i < quads.Length; i += 4)
        {
            var quad = quads.Slice(i, 4);
            var (across, down) = (quad[1].Position - quad[0].Position, quad[3].Position - quad[0].Position);
            float side = Math.Max(across.Length(), down.Length());
            if (across.Y == 0 || side <= LongestSide)
            {
                tiles.AddRange(quad);
                continue;
            }

            // A rotated 600 x 100 quad gives 3, so nine tiles of 200 by about 33.
            int count = (int)MathF.Ceiling(side / LongestSide);
            for (int tile = 0; tile < count * count; tile++)
            {
                var (row, column) = Math.DivRem(tile, count);
                tiles.Add(Point(quad, column, row, count));
                tiles.Add(Point(quad, column + 1, row, count));
                tiles.Add(Point(quad, column + 1, row + 1, count));
                tiles.Add(Point(quad, column, row + 1, count));
            }
        }

        return CollectionsMarshal.AsSpan(tiles);
    }

    private static Vertex Point(ReadOnlySpan<Vertex> quad, float column, float row, int count) =>
        Between(Between(quad[0], quad[1], column / count), Between(quad[3], quad[2], column / count), row / count);

    /// <summary>
    /// Only position and texture coordinates are blended; the rest comes from start, so from the
    /// quad's first corner.
    /// </summary>
    private static Vertex Between(Vertex start, Vertex end, float share) =>
        start with { Position = Vector2.Lerp(start.Position, end.Position, share), Uv = Vector2.Lerp(start.Uv, end.Uv, share) };
}
