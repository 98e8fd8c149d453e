using SkiaSharp;

namespace Fryhaven.Engine;

// Moving kept pixels along with what scrolls over them.
sealed partial class KeptFrame
{
    /// <summary>
    /// After a move, painting by parts keeps the moved pixels, which painting all of it at once would paint again; so it
    /// is painted by parts while this much of it changed.
    /// </summary>
    const float MostByPartsMoved = 0.8f;

    bool hasMoved;

    /// <summary>
    /// Moves the kept pixels inside a rectangle by whole pixels, and marks what is left of the rectangle where they lie
    /// (<paramref name="reach"/>, the pixels that the rectangle's edges may touch), where the move brings in what was not
    /// kept. Nothing moves on a frame that is painted whole.
    /// </summary>
    /// <returns>The pixels that now hold moved ones; empty when nothing moved.</returns>
    public SKRectI Move(SKPixmap window, SKRectI within, SKRectI reach, SKPointI by)
    {
        hasMoved = false;
        if (isWhollyChanged || window.BytesPerPixel != sizeof(uint) || window.RowBytes % sizeof(uint) != 0) return SKRectI.Empty;
        var bounds = new SKRectI(0, 0, window.Width, window.Height);
        within = SKRectI.Intersect(within, bounds);
        reach = SKRectI.Intersect(reach, bounds);
        var moved = SKRectI.Intersect(within, SKRectI.Create(within.Left + by.X, within.Top + by.Y, within.Width, within.Height));
        if (moved.IsEmpty)
        {
            Change(reach);
            return SKRectI.Empty;
        }
        var all = window.GetPixelSpan<uint>();
        var stride = window.RowBytes / sizeof(uint);
        // Each row of pixels goes where the row it comes from has already gone.
        for (var i = 0; i < moved.Height; i++)
        {
            var y = by.Y > 0 ? moved.Bottom - 1 - i : moved.Top + i;
            all.Slice((y - by.Y) * stride + moved.Left - by.X, moved.Width).CopyTo(all.Slice(y * stride + moved.Left, moved.Width));
        }
        ChangeAny(new SKRectI(reach.Left, reach.Top, reach.Right, moved.Top));
        ChangeAny(new SKRectI(reach.Left, moved.Bottom, reach.Right, reach.Bottom));
        ChangeAny(new SKRectI(reach.Left, moved.Top, moved.Left, moved.Bottom));
        ChangeAny(new SKRectI(moved.Right, moved.Top, reach.Right, moved.Bottom));
        hasMoved = true;
        return moved;
    }

    /// <summary>Whether so much of the frame changed that it is quicker painted whole, a move or not.</summary>
    bool IsMostlyChanged(float most)
    {
        var after = hasMoved ? MostByPartsMoved : most;
        hasMoved = false;
        return changedTiles > after * changed.Length;
    }

    /// <summary>Marks the tiles under some pixels, if there are any.</summary>
    public void ChangeAny(SKRectI pixels)
    {
        if (pixels.Right > pixels.Left && pixels.Bottom > pixels.Top) Change(pixels);
    }
}
