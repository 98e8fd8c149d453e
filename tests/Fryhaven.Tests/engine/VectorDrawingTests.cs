/*
 * Checks that VectorDrawing.Record turns SVG markup into the right pixels, and that markup it
 * cannot draw is refused with a message naming the culprit. Draw wraps the given shapes and the
 * shared definitions in an svg element whose view box equals the bitmap, so one unit of the art is
 * one pixel. Letters then turns pixels into a string, a letter for each, which the cases spell
 * out.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Fryhaven.Tests;

public sealed class VectorDrawingTests
{
    /// <summary>
    /// Each string is one row of four pixels. In the two path cases the inner square runs the same
    /// way round as the outer: the default rule fills it, giving RRR., and evenodd leaves it open,
    /// giving R.R. instead. A lone dash length of 1 also serves as the gap, and an offset of 1
    /// begins in that gap, hence .R.R.
    /// </summary>
    [Theory]
    // A transform list applies from the left, as if each step were a group around the next.
    [InlineData("""<rect width="1" height="1" fill="#f00" transform="translate(2 0) scale(2 1)"/>""", "..RR")]
    [InlineData("""<g fill="#00f"><rect width="2" height="1"/><rect x="2" width="1" height="1" fill="#0f0"/></g>""", "BBG.")]
    [InlineData("""<circle cx="2" cy=".5" r="2" color="#0f0" fill="currentColor" clip-path="url(#left)"/>""", "GG..")]
    [InlineData("""<path d="M0 0H3V1H0ZM1 0H2V1H1Z" fill="#f00"/>""", "RRR.")]
    [InlineData("""<path d="M0 0H3V1H0ZM1 0H2V1H1Z" fill="#f00" fill-rule="evenodd"/>""", "R.R.")]
    [InlineData("""<line x1="0" y1=".5" x2="4" y2=".5" stroke="#f00" stroke-dasharray="1 1" fill="#00f"/>""", "R.R.")]
    [InlineData("""<line x1="0" y1=".5" x2="4" y2=".5" stroke="#f00" stroke-dasharray="1" stroke-dashoffset="1"/>""", ".R.R")]
    [InlineData("""<rect width="4" height="1" fill="#f00" stroke="#00f" stroke-width="0"/>""", "RRRR")]
    [InlineData("""<rect width="4" height="1" fill="url(#tiles)"/>""", "R.R.")]
    [InlineData("""<g display="none"><rect width="4" height="1" fill="#f00"/></g><rect width="1" height="1" fill="#00f"/>""", "B...")]
    // Two shapes of a clip path add up, even where one runs the other way round.
    [InlineData("""<rect width="4" height="1" fill="#f00" clip-path="url(#both)"/>""", "RRR.")]
    public void Shapes_paint_and_place_as_the_art_writes_them(string shapes, string pixels) =>
        Assert.Equal(pixels, Letters(Draw(shapes, 4, 1)));

    [Fact]
    public void A_gradient_spans_the_drawn_shape_not_the_points_that_bend_it()
    {
        // The curve's control point lies at y 8, but it bends no lower than 4: a hard step halfway lies at 2.
        const string shapes = """
            <linearGradient id="step" x2="0" y2="1"><stop offset=".5" stop-color="#f00"/><stop offset=".5" stop-color="#00f"/></linearGradient>
            <path d="M0 0Q2 8 4 0Z" fill="url(#step)"/>
            """;
        // Pixels are indexed y * width + x, so these are column 2 of rows 1 and 2, with centres at
        // 1.5 and 2.5 on either side of the step. Measured to the control point, the step would
        // lie at 4 and both would be red.
        var pixels = Draw(shapes, 4, 4);
        Assert.Equal("RB", Letters([pixels[1 * 4 + 2], pixels[2 * 4 + 2]]));
    }

    [Fact]
    public void A_group_fades_as_one_layer_where_its_shapes_overlap()
    {
        var pixels = Draw("""<g opacity=".5"><rect width="3" height="1" fill="#f00"/><rect x="1" width="3" height="1" fill="#f00"/></g>""", 4, 1);
        // Half of 255 in every pixel. Faded one by one, the two shapes would add up to about 191
        // where they overlap.
        Assert.All(pixels, pixel => Assert.InRange(pixel.Alpha, 126, 129));
    }

    /// <summary>
    /// Each second string is a part of the expected message, so the wording around it may change
    /// but the quoted element, value or name must stay.
    /// </summary>
    [Theory]
    [InlineData("""<path d="M0 0L1"/>""", "\"M0 0L1\" cannot be read")]
    [InlineData("""<rect width="1" height="1" fill="#copper"/>""", "no colour \"#copper\"")]
    [InlineData("""<text>Fry</text>""", "no <text>")]
    [InlineData("""<rect width="1" height="1" transform="spin(3)"/>""", "no transform \"spin\"")]
    [InlineData("""<rect width="1" height="1" clip-path="url(#gone)"/>""", "\"gone\"")]
    public void What_cannot_be_drawn_is_named(string shapes, string fault) =>
        Assert.Contains(fault, Assert.Throws<FormatException>(() => Draw(shapes, 1, 1)).Message);

    /// <summary>
    /// The clip "left" keeps x 0 to 2. The parts of "both" cover 0 to 2 and 1 to 3, so their
    /// overlap would drop out if they cancelled instead of adding up. "tiles" paints the first of
    /// every two units.
    /// </summary>
    const string Definitions = """
        <defs>
          <clipPath id="left"><rect width="2" height="1"/></clipPath>
          <clipPath id="both"><rect width="2" height="1"/><path d="M3 0V1H1V0Z"/></clipPath>
          <pattern id="tiles" width="2" height="1" patternUnits="userSpaceOnUse"><rect width="1" height="1" fill="#f00"/></pattern>
        </defs>
        """;

    /// <summary>
    /// The canvas is cleared to transparent first, so a pixel that no shape covers keeps alpha 0
    /// and reads as a dot.
    /// </summary>
    static SKColor[] Draw(string shapes, int width, int height)
    {
        var document = XElement.Parse(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{Definitions}{shapes}</svg>""");
        using var picture = VectorDrawing.Record(document);
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap.Pixels;
    }

    /// <summary>
    /// A pixel counts as painted from alpha 200 and as a colour above 200 in that channel; "?"
    /// marks an opaque pixel of some other colour, so it fails a comparison instead of passing for
    /// a gap.
    /// </summary>
    static string Letters(SKColor[] pixels) => string.Concat(pixels.Select(pixel =>
        pixel.Alpha < 200 ? '.' : pixel.Red > 200 ? 'R' : pixel.Green > 200 ? 'G' : pixel.Blue > 200 ? 'B' : '?'));
}
