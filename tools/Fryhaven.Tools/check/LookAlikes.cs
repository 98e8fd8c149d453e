using SkiaSharp;

namespace Fryhaven.Tools;

/// <summary>
/// Finds what a player could take for something else of the same restaurant: two dishes alike in an order bubble, or two
/// stations of one kitchen with one picture. Colour alone does not tell dishes apart. Their outlines, the lines where the
/// picture's lightness changes sharply, are compared at the size that a bubble shows them: a line of one matches a line of
/// the other within a pixel of it, running the same way with the same side lighter.
/// </summary>
public static class LookAlikes
{
    /// <summary>The fewest pixels of outline that two dishes may have unmatched, between them, at bubble size.</summary>
    public const int LeastApart = 150;

    /// <summary>
    /// Of the outline that lies where two dishes differ in colour, the least share that must be unmatched. Below it the two
    /// are mostly one shape in other colours, as a lemon and a fried-rice ball are, each round on the same spot.
    /// </summary>
    public const float LeastShapeShare = 0.3f;

    /// <summary>How sharp a change of lightness, out of 255 over two pixels, makes an outline.</summary>
    const int Sharp = 56;

    /// <summary>How far apart two colours are, summed over red, green and blue, for a pixel to have changed.</summary>
    const int Changed = 90;

    const sbyte NoLine = -1;
    const int Directions = 8;

    static readonly string[] LookNames = ["plain", "finer", "finest"];

    public static IEnumerable<Job> Jobs() => Restaurant.All.SelectMany(place =>
        Enumerable.Range(0, LookNames.Length).Select(look => new Job(place.Number, look)));

    /// <summary>The pairs of a restaurant's dishes or stations that are too close in one of its looks.</summary>
    public sealed record Job(int Number, int Look) : IJob<string[]>
    {
        public string[] Run()
        {
            using var game = new Headless().Prepare();
            var place = Restaurant.All.First(each => each.Number == Number);
            var dishes = DishSheet.Of(game, place, Look);
            var faults = SharedStationPictures(Scenes.Root).Select(fault => $"{place.Name} ({LookNames[Look]}): {fault}")
                .ToList();
            var seen = Seen(DishSheet.Open(game, [dishes]), dishes.Count);
            faults.AddRange(Pairs(seen).Select(pair =>
                $"{place.Name} ({LookNames[Look]}): {Describe(dishes, pair.First)} and {Describe(dishes, pair.Second)} " +
                $"look alike in a bubble ({pair.Apart} pixels of outline apart, {pair.Share:P0} of it where they differ)"));
            return [.. faults];
        }
    }

    static string Describe(List<DishSheet.Dish> dishes, int index) =>
        $"\"{dishes[index].Product}\" (row {index / DishSheet.Columns + 1}, {index % DishSheet.Columns + 1})";

    /// <summary>A dish at bubble size: its colours, and the direction of the outline through each pixel, if one runs there.</summary>
    public sealed record Outlined(SKColor[,] Colours, sbyte[,] Lines);

    /// <summary>Each pair of pictures, by index, that is too close, with how far apart they are.</summary>
    public static IEnumerable<(int First, int Second, int Apart, float Share)> Pairs(IReadOnlyList<Outlined> pictures)
    {
        for (var first = 0; first < pictures.Count; first++)
        {
            for (var second = first + 1; second < pictures.Count; second++)
            {
                var (apart, share) = Compare(pictures[first], pictures[second]);
                if (apart < LeastApart || share < LeastShapeShare) yield return (first, second, apart, share);
            }
        }
    }

    /// <summary>
    /// The pixels of outline in either picture that the other does not match, and their share of the pixels of outline, in
    /// either, where the two differ in colour.
    /// </summary>
    public static (int Apart, float Share) Compare(Outlined one, Outlined other)
    {
        var (width, height) = (one.Lines.GetLength(0), one.Lines.GetLength(1));
        var (apart, differing) = (0, 0);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var unmatched = (one.Lines[x, y] != NoLine && !Matched(other.Lines, x, y, one.Lines[x, y]) ? 1 : 0)
                    + (other.Lines[x, y] != NoLine && !Matched(one.Lines, x, y, other.Lines[x, y]) ? 1 : 0);
                apart += unmatched;
                var (a, b) = (one.Colours[x, y], other.Colours[x, y]);
                var changed = Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > Changed;
                if (changed && (one.Lines[x, y] != NoLine || other.Lines[x, y] != NoLine)) differing++;
            }
        }
        return (apart, differing == 0 ? 1 : Math.Min(1, (float)apart / differing));
    }

    static bool Matched(sbyte[,] lines, int x, int y, sbyte direction)
    {
        for (var nx = Math.Max(0, x - 1); nx <= Math.Min(lines.GetLength(0) - 1, x + 1); nx++)
        {
            for (var ny = Math.Max(0, y - 1); ny <= Math.Min(lines.GetLength(1) - 1, y + 1); ny++)
            {
                if (lines[nx, ny] == NoLine) continue;
                var turn = Math.Abs(lines[nx, ny] - direction);
                if (Math.Min(turn, Directions - turn) <= 1) return true;
            }
        }
        return false;
    }

    /// <summary>The dishes on the open page of bubbles, each from the inside of its bubble.</summary>
    static List<Outlined> Seen(Headless game, int dishes)
    {
        const int width = 1280, height = 720;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap)) game.Stage.Draw(canvas, width, height, bitmap.PeekPixels());
        var inside = DishSheet.Bubble / Space.Pixel - new Vector2(16);
        return [.. Enumerable.Range(0, dishes).Select(index =>
        {
            var at = DishSheet.PlaceOf(index, dishes, 0, 1) / Space.Pixel;
            return Outline(bitmap, SKRectI.Create((int)(width / 2f + at.X - inside.X / 2),
                (int)(height / 2f - at.Y - inside.Y / 2), (int)inside.X, (int)inside.Y));
        })];
    }

    /// <summary>A part of a drawn frame, with its outlines.</summary>
    public static Outlined Outline(SKBitmap frame, SKRectI part)
    {
        var colours = new SKColor[part.Width, part.Height];
        var lightness = new int[part.Width, part.Height];
        for (var x = 0; x < part.Width; x++)
        {
            for (var y = 0; y < part.Height; y++)
            {
                var colour = colours[x, y] = frame.GetPixel(part.Left + x, part.Top + y);
                lightness[x, y] = (colour.Red * 299 + colour.Green * 587 + colour.Blue * 114) / 1000;
            }
        }

        var lines = new sbyte[part.Width, part.Height];
        for (var x = 0; x < part.Width; x++)
        {
            for (var y = 0; y < part.Height; y++)
            {
                lines[x, y] = NoLine;
                if (x == 0 || y == 0 || x == part.Width - 1 || y == part.Height - 1) continue;
                var across = lightness[x + 1, y] - lightness[x - 1, y];
                var down = lightness[x, y + 1] - lightness[x, y - 1];
                if (Math.Abs(across) + Math.Abs(down) <= Sharp) continue;
                var turn = (int)Math.Round(Math.Atan2(down, across) / (2 * Math.PI) * Directions);
                lines[x, y] = (sbyte)((turn + Directions) % Directions);
            }
        }
        return new(colours, lines);
    }

    /// <summary>
    /// Stations of different kinds in one kitchen that show the same picture, by name or drawn alike. A holder is left out:
    /// what it shows is the made thing that waits on it.
    /// </summary>
    public static IEnumerable<string> SharedStationPictures(Node kitchen)
    {
        Component[] stations =
        [
            .. kitchen.GetAllInChildren<Item>(), .. kitchen.GetAllInChildren<Maker>(), .. kitchen.GetAllInChildren<Stove>(),
            .. kitchen.GetAllInChildren<OrderServingScript>(),
        ];
        var drawn = new Dictionary<Sprite, string>();
        return stations
            .Select(station => (Kind: station.GetType().Name, station.Node.TryGet<Image>()?.Sprite))
            .Where(station => station.Sprite is not null)
            .Distinct()
            .GroupBy(station => Drawing(station.Sprite!, drawn))
            .Where(shared => shared.Select(station => station.Kind).Distinct().Count() > 1)
            .Select(shared => $"the stations {string.Join(" and ", shared.Select(station => station.Kind).Distinct())} show " +
                $"one picture ({string.Join(", ", shared.Select(station => $"\"{station.Sprite!.Name}\"").Distinct())})");
    }

    /// <summary>The pixels of a picture at its own size, as a fingerprint that pictures drawn alike share.</summary>
    static string Drawing(Sprite sprite, Dictionary<Sprite, string> drawn)
    {
        if (drawn.TryGetValue(sprite, out var known)) return known;
        var size = sprite.Size / Space.Pixel;
        using var bitmap = new SKBitmap((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using (var canvas = new SKCanvas(bitmap))
        using (var picture = sprite.Record())
            canvas.DrawPicture(picture);
        return drawn[sprite] = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bitmap.GetPixelSpan()));
    }
}
