/*
 * Draws small SVG snippets through the art loader and checks either one pixel of the result or the
 * message of the error. Both theories go through Render, which wraps the snippet in an 8 by 8
 * drawing, saves it as a temporary asset and draws it at one pixel to the unit.
 */
namespace Tests;

public sealed class SvgTests
{
    /// <summary>
    /// The pixel read is column 4 of row 4, at byte 144 with four bytes to a pixel. Opacity covers
    /// a group, or a fill with its stroke, as one layer: 0.2 × 255 = 51, hex 33, where two
    /// overlapping layers would give more.
    /// </summary>
    [Theory]
    [InlineData("""<g fill="#f00"><rect width="8" height="8"/></g>""", "FF0000FF")]
    [InlineData("""<path d="M0 0v8" fill="none" stroke="#00f" stroke-width="12"/>""", "0000FFFF")]
    [InlineData("""<defs><circle id="dot" r="1"/></defs><use href="#dot" x="1" y="1" fill="#0f0" transform="translate(2 2) scale(2)"/>""", "00FF00FF")]
    [InlineData("""<clipPath id="left"><rect width="2" height="8"/></clipPath><rect width="8" height="8" clip-path="url(#left)"/>""", "00000000")]
    [InlineData("""<g opacity="0.2" fill="#fff"><rect width="8" height="8"/><rect width="8" height="8"/></g>""", "FFFFFF33")]
    [InlineData("""<rect x="4" width="4" height="8" fill="#f00" stroke="#fff" stroke-width="4" opacity="0.2"/>""", "FFFFFF33")]
    [InlineData("""<linearGradient id="g"><stop offset="0.5" stop-color="#f00"/><stop offset="0.6" stop-color="#00f"/></linearGradient><rect x="3" width="5" height="8" fill="url(#g)"/>""", "FF0000FF")]
    public void The_middle_of_a_drawing_has_the_colour_that_its_elements_give_it(string elements, string rgba) =>
        Assert.Equal(rgba, Convert.ToHexString(Render(elements), (4 * 8 + 4) * 4, 4));

    [Theory]
    [InlineData("<text/>", "<text>")]
    [InlineData("""<rect filter="url(#blur)"/>""", "filter")]
    [InlineData("""<rect transform="skewX(5)"/>""", "skewX")]
    [InlineData("""<rect fill="url(#gone)"/>""", "#gone")]
    public void What_cannot_be_drawn_is_named_instead_of_left_out(string elements, string named) =>
        Assert.Contains(named, Assert.Throws<InvalidDataException>(() => Render(elements)).Message);

    private static byte[] Render(string elements)
    {
        // The name climbs out of the art folder, and its new GUID keeps the cases from sharing a
        // file.
        string name = $"../{Guid.NewGuid()}", path = AssetFiles.PathOf($"art/{name}.svg");
        File.WriteAllText(path, $"""<svg viewBox="0 0 8 8">{elements}</svg>""");
        try
        {
            return Art.Sprite(name).Render(8, 8);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
