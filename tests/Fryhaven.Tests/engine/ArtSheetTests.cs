/*
 * Checks how an SVG sheet of symbols becomes single drawings, by rendering them three pixels wide
 * and one high and comparing the pixels. Document writes the symbols to a temporary sheet and asks
 * ArtSheet for one picture, Pixels renders it, and Draw turns the pixels into letters. Faulty
 * sheets go the same way and must end in a ContentException.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Fryhaven.Tests;

public sealed class ArtSheetTests : IDisposable
{
    /// <summary>
    /// One unit of the view box is one pixel, so each rect decides one letter. The first rect takes
    /// its red from a gradient, so a swap has to reach the gradient's stop as well as plain fills.
    /// In "topped" the inherited blue turns green while the blue rect it adds stays blue: GBG.
    /// "shifted" needs the red and the swapped gradient side by side in one document.
    /// </summary>
    const string Fryers = """
        <defs><linearGradient id="paint"><stop stop-color="#ff0000"/></linearGradient></defs>
        <symbol id="fryer" viewBox="0 0 3 1">
          <rect width="1" height="1" fill="url(#paint)"/>
          <rect class="knob" x="1" width="1" height="1" fill="#00ff00"/>
          <rect class="trim" display="none" x="2" width="1" height="1" fill="#ff0000"/>
        </symbol>
        <symbol id="blue" data-from="fryer" data-swap="#ff0000=#0000ff" data-show="trim" data-hide="knob"/>
        <symbol id="topped" data-from="blue" data-swap="#0000ff=#00ff00"><rect x="1" width="1" height="1" fill="#0000ff"/></symbol>
        <symbol id="shifted" viewBox="0 0 3 1"><use href="#blue" x="2"/><use href="#fryer"/></symbol>
        """;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a sheet.
    /// </summary>
    readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData("fryer", "RG.")]
    [InlineData("blue", "B.B")]
    [InlineData("topped", "GBG")]
    [InlineData("shifted", "RGB")]
    public void Variants_swap_show_hide_and_add_to_the_drawing_they_come_from(string picture, string pixels) =>
        Assert.Equal(pixels, Draw(Fryers, picture));

    [Theory]
    [InlineData("""<symbol id="a" viewBox="0 0 3 1"><rect</symbol>""", "Line 1")]
    [InlineData("""<symbol id="a" viewBox="0 0 3"/>""", "four numbers")]
    [InlineData("""<symbol id="a" viewBox="0 0 3 1"/><symbol id="a"/>""", "used twice")]
    [InlineData("""<symbol id="a" viewBox="0 0 3 1"><rect fill="url(#gone)"/></symbol>""", "gone")]
    [InlineData("""<symbol id="a" viewBox="0 0 3 1"><use href="#a"/></symbol>""", "itself")]
    [InlineData("""<symbol id="a" data-from="b"/><symbol id="b" data-from="a"/>""", "itself")]
    public void A_malformed_sheet_is_an_error_that_names_the_file(string symbols, string fault)
    {
        var message = Assert.Throws<ContentException>(() => Draw(symbols, "a")).Message;
        Assert.Contains("sheet.svg", message);
        Assert.Contains(fault, message);
    }

    [Theory]
    [InlineData("""<rect width="3" height="1" fill="#ff0000" opacity=".5"/>""", true)]
    [InlineData("""<g fill-opacity=".5"><rect width="3" height="1" fill="url(#paint)" opacity=".5"/></g>""", true)]
    [InlineData("""<g fill="none"><path d="M0 .5H3" stroke="#ff0000" stroke-opacity=".8" opacity=".5"/></g>""", true)]
    [InlineData("""<rect width="3" height="1" fill="#ff0000" stroke="#0000ff" opacity=".5"/>""", false)]
    [InlineData("""<g opacity=".5"><rect width="2" height="1" fill="#ff0000"/><rect x="1" width="2" height="1" fill="#ff0000"/></g>""", false)]
    public void A_shape_only_filled_or_only_outlined_has_its_opacity_on_that_paint_and_draws_the_same(string shapes, bool onThePaint)
    {
        const string paint = """<defs><linearGradient id="paint"><stop stop-color="#ff0000"/></linearGradient></defs>""";
        var document = Document($"""{paint}<symbol id="a" viewBox="0 0 3 1">{shapes}</symbol>""", "a");
        // The leading space keeps fill-opacity and stroke-opacity from matching. Opacity may move
        // onto the paint only where nothing overlaps: two rects at .5 drawn separately would cover
        // their shared pixel by .75, where the group covers it by .5.
        Assert.Equal(onThePaint, !document.ToString().Contains(" opacity="));
        // This copy never passes through ArtSheet, so it shows what the shapes look like as
        // written.
        var asWritten = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 3 1" width="3" height="1">{paint}{shapes}</svg>""";
        Assert.Equal(Pixels(XElement.Parse(asWritten)), Pixels(document));
    }

    [Fact]
    public void A_missing_picture_is_an_error_that_names_it() =>
        Assert.Contains("content/art/app/gone", Assert.Throws<ContentException>(() => Sprite.Named("app/gone")).Message);

    /// <summary>
    /// A pixel with no channel above 200, such as one left transparent, becomes a dot.
    /// </summary>
    string Draw(string symbols, string picture) => string.Concat(Pixels(Document(symbols, picture))
        .Select(pixel => pixel.Red > 200 ? 'R' : pixel.Green > 200 ? 'G' : pixel.Blue > 200 ? 'B' : '.'));

    XElement Document(string symbols, string picture)
    {
        File.WriteAllText(temp.PathOf("sheet.svg"), $"""<svg xmlns="http://www.w3.org/2000/svg">{symbols}</svg>""");
        var sheet = new ArtSheet(temp.PathOf("sheet.svg"), null, new Dictionary<string, ArtSheet>());
        // "blue" and "topped" state no viewBox of their own, so Numbers has to find the one they
        // inherit for Value to exist.
        return sheet.Document(picture, sheet.Numbers(picture, "viewBox")!.Value);
    }

    static SKColor[] Pixels(XElement document)
    {
        using var picture = VectorDrawing.Record(document);
        using var bitmap = new SKBitmap(3, 1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap.Pixels;
    }
}
