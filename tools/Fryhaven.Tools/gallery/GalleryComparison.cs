using SkiaSharp;

namespace Fryhaven.Tools;

/// <summary>
/// Two galleries side by side: which pictures differ by more than a smooth edge rounded once more, and by how many pixels.
/// </summary>
public static class GalleryComparison
{
    /// <summary>Levels of a channel by which a pixel may differ without counting, as in the painting tests.</summary>
    public const int Tolerance = 2;

    /// <summary>A line for each picture that is in only one folder or differs beyond the tolerance, by name.</summary>
    public static List<string> Compare(string before, string after)
    {
        var names = Pictures(before).Union(Pictures(after)).Order(StringComparer.Ordinal);
        var found = new List<string>();
        foreach (var name in names)
        {
            var (old, @new) = (Path.Combine(before, name), Path.Combine(after, name));
            if (!File.Exists(old)) found.Add($"{name}: new");
            else if (!File.Exists(@new)) found.Add($"{name}: gone");
            else if (Difference(old, @new) is { } difference) found.Add($"{name}: {difference}");
        }
        return found;
    }

    static IEnumerable<string> Pictures(string folder) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.png").Select(file => Path.GetFileName(file))
            : throw new IOException($"There is no folder {folder}");

    /// <summary>How two pictures differ, or null where no pixel is off by more than the tolerance.</summary>
    public static string? Difference(string before, string after)
    {
        if (File.ReadAllBytes(before).AsSpan().SequenceEqual(File.ReadAllBytes(after))) return null;
        using var old = Read(before);
        using var @new = Read(after);
        if (old.Width != @new.Width || old.Height != @new.Height)
            return $"{old.Width}x{old.Height} became {@new.Width}x{@new.Height}";

        var was = old.GetPixelSpan();
        var @is = @new.GetPixelSpan();
        var (pixels, most) = (0, 0);
        for (var i = 0; i < was.Length; i += 4)
        {
            var largest = 0;
            for (var channel = i; channel < i + 4; channel++) largest = Math.Max(largest, Math.Abs(was[channel] - @is[channel]));
            if (largest > Tolerance) pixels++;
            most = Math.Max(most, largest);
        }
        return pixels == 0 ? null : $"{pixels} pixels differ, by up to {most} levels";
    }

    /// <summary>A picture's pixels unpremultiplied, so that the same colours compare the same whatever the file's format.</summary>
    static SKBitmap Read(string file)
    {
        using var encoded = SKBitmap.Decode(file) ?? throw new IOException($"{file} is not a picture");
        var pixels = new SKBitmap(new SKImageInfo(encoded.Width, encoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var into = pixels.PeekPixels();
        using var from = encoded.PeekPixels();
        return from.ReadPixels(into) ? pixels : throw new IOException($"{file} cannot be read as colours");
    }
}
