/*
 * Draws a set of sprites into one PNG of fixed width, in rows like words on a page. The art
 * command picks sprites by the beginnings of their names and hands them to Write, which other
 * tools can also call directly. Write works in two passes: the first only measures and places,
 * because the height of the image is not known until the last row is full, and the second draws.
 */
using System.CommandLine;
using SkiaSharp;

namespace Fryhaven.Tools;

/// <summary>Lays pictures out side by side, each with its name, for looking over.</summary>
public static class ContactSheet
{
    const int Width = 1600;
    const int Gap = 14;
    const int Caption = 18;

    public static Command Command()
    {
        var prefixes =
            new Argument<string[]>("prefixes") { Description = "Folders or beginnings of names, such as table0 or icons/coin" };
        var output = new Option<string>("--out") { Description = "The PNG to write", Required = true };
        var zoom = new Option<float>("--zoom") { DefaultValueFactory = _ => 1 };
        var command = new Command("art", "Draws a contact sheet of pictures.") { prefixes, output, zoom };
        command.SetAction(given =>
        {
            var sprites = Sprite.All.Where(sprite => given.GetValue(prefixes)!.Any(sprite.Name.StartsWith)).ToList();
            Write(sprites, given.GetValue(output)!, given.GetValue(zoom));
            Console.WriteLine($"{sprites.Count} pictures");
        });
        return command;
    }

    public static void Write(IEnumerable<Sprite> sprites, string file, float zoom = 1)
    {
        using var face = SKTypeface.FromStream(typeof(Sprite).Assembly.GetManifestResourceStream("OpenSans-SemiBold"));
        using var font = new SKFont(face, 12);
        var cells = new List<(Sprite Sprite, SKPoint At, float Scale)>();
        var (x, y, rowHeight) = ((float)Gap, (float)Gap, 0f);
        foreach (var sprite in sprites)
        {
            // Dividing by Space.Pixel turns a sprite's size into pixels. The zoom gives way where
            // the picture would be wider than the 1572 pixels between the margins: one of 2000
            // pixels at zoom 1 is drawn at 0.786.
            var scale = MathF.Min(zoom, (Width - 2 * Gap) * Space.Pixel / sprite.Size.X);
            var size = sprite.Size / Space.Pixel * scale;
            var width = MathF.Max(size.X, font.MeasureText(sprite.ShortName));
            // A picture shrunk to the full width ends exactly at the right margin, and the spare
            // pixel keeps a rounding error from pushing it into another row. A new row starts
            // below the tallest cell of the last one.
            if (x + width > Width - Gap + 1) (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);
            cells.Add((sprite, new(x, y), scale));
            (x, rowHeight) = (x + width + Gap, MathF.Max(rowHeight, size.Y + Caption));
        }

        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)(y + rowHeight + Gap)));
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xcf, 0xdd, 0xd8));
        foreach (var (sprite, at, scale) in cells)
        {
            using var picture = sprite.Record();
            surface.Canvas.DrawText(sprite.ShortName, at.X, at.Y + 12, SKTextAlign.Left, font, ink);
            surface.Canvas.Save();
            // Keeps anything a sprite draws beyond its own size off its neighbours and captions.
            // Save and Restore confine the clip to this cell.
            surface.Canvas.ClipRect(SKRect.Create(at.X, at.Y + Caption, sprite.Size.X / Space.Pixel * scale,
                sprite.Size.Y / Space.Pixel * scale));
            surface.Canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, scale, at.X, at.Y + Caption));
            surface.Canvas.Restore();
        }
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
