using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>
/// The tiles of the window's pixels that must be painted again. Most of a scene stands still from one frame to the next;
/// when the window keeps its pixels between frames, only the tiles that something moving or changing touched, now or in
/// the frame before, are painted again.
/// </summary>
sealed partial class KeptFrame
{
    /// <summary>Tiles of 32 pixels square: a small change repaints little beside it, and a frame has a few thousand.</summary>
    const int Tile = 32;

    /// <summary>When this much of the frame changes, painting all of it at once is quicker than painting it by parts.</summary>
    const float MostByParts = 0.4f;

    readonly List<SKRectI> parts = [];
    bool[] changed = [];
    int columns, rows, changedTiles;
    bool isWhollyChanged = true;
    (nint Address, int Width, int Height, int RowBytes, SKColorType Kind) kept;
    SKSizeI size;

    /// <summary>
    /// Takes the window's pixels for this frame. When they are not the very pixels of the last frame, kept as they were,
    /// they are painted whole.
    /// </summary>
    public void Fit(SKPixmap window, bool keepsPixels)
    {
        // Read one by one, as the whole description of the pixels is made anew with each asking.
        var pixels = (window.GetPixels(), window.Width, window.Height, window.RowBytes, window.ColorType);
        if (!keepsPixels || pixels != kept) ChangeWholly();
        kept = keepsPixels ? pixels : default;
        size = new(pixels.Width, pixels.Height);
        var (wide, high) = ((size.Width + Tile - 1) / Tile, (size.Height + Tile - 1) / Tile);
        if ((wide, high) == (columns, rows)) return;
        (columns, rows) = (wide, high);
        changed = new bool[columns * rows];
        changedTiles = 0;
    }

    /// <summary>The next frame is painted whole, as something that it cannot see changed.</summary>
    public void ChangeWholly() => isWhollyChanged = true;

    /// <summary>Marks the tiles that some pixels touch.</summary>
    public void Change(SKRectI pixels)
    {
        if (isWhollyChanged) return;
        var (left, top) = (Math.Max(0, pixels.Left / Tile), Math.Max(0, pixels.Top / Tile));
        var (right, bottom) = (Math.Min(columns, (pixels.Right + Tile - 1) / Tile), Math.Min(rows, (pixels.Bottom + Tile - 1) / Tile));
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                ref var tile = ref changed[y * columns + x];
                if (tile) continue;
                tile = true;
                changedTiles++;
            }
        }
    }

    /// <summary>
    /// The rectangles to paint again: runs of changed tiles along each row, with a run that lies under one of the same
    /// width made one with it. The marks are cleared for the next frame.
    /// </summary>
    public ReadOnlySpan<SKRectI> TakeParts()
    {
        parts.Clear();
        var (width, height) = (size.Width, size.Height);
        if (isWhollyChanged || IsMostlyChanged(MostByParts))
        {
            parts.Add(new SKRectI(0, 0, width, height));
        }
        else if (changedTiles > 0)
        {
            for (var y = 0; y < rows; y++)
            {
                for (var x = 0; x < columns; x++)
                {
                    if (!changed[y * columns + x]) continue;
                    var end = x;
                    while (end < columns && changed[y * columns + end]) end++;
                    AddRun(new SKRectI(x * Tile, y * Tile, Math.Min(end * Tile, width), Math.Min((y + 1) * Tile, height)));
                    x = end;
                }
            }
        }
        Array.Clear(changed);
        (changedTiles, isWhollyChanged) = (0, false);
        return CollectionsMarshal.AsSpan(parts);
    }

    void AddRun(SKRectI run)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            if (parts[i].Bottom != run.Top || parts[i].Left != run.Left || parts[i].Right != run.Right) continue;
            parts[i] = parts[i] with { Bottom = run.Bottom };
            return;
        }
        parts.Add(run);
    }
}
