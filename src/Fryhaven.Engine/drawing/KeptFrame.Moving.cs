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
    /// Readies a move of the kept pixels inside a rectangle by whole pixels, and marks what is left of the rectangle where
    /// they lie (<paramref name="reach"/>, the pixels that the rectangle's edges may touch), where the move brings in what
    /// was not kept. The pixels move in <see cref="Move"/>, readied by <see cref="ReadyMove"/> once the frame's changes are marked. Nothing moves on a
    /// frame that is painted whole.
    /// </summary>
    /// <returns>The pixels that will hold moved ones; empty when nothing moves.</returns>
    public SKRectI Move(SKPixmap window, SKRectI within, SKRectI reach, SKPointI by)
    {
        (hasMoved, moving) = (false, default);
        if (isWhollyChanged || window.BytesPerPixel != sizeof(uint) || window.RowBytes % sizeof(uint) != 0) return SKRectI.Empty;
        var bounds = new SKRectI(0, 0, window.Width, window.Height);
        within = SKRectI.Intersect(within, bounds);
        reach = SKRectI.Intersect(reach, bounds);
        var moved = SKRectI.Intersect(within, SKRectI.Create(within.Left + by.X, within.Top + by.Y, within.Width, within.Height));
        ForgetStill(reach);
        if (moved.IsEmpty)
        {
            Change(reach, 0);
            return SKRectI.Empty;
        }
        ChangeAny(new SKRectI(reach.Left, reach.Top, reach.Right, moved.Top));
        ChangeAny(new SKRectI(reach.Left, moved.Bottom, reach.Right, reach.Bottom));
        ChangeAny(new SKRectI(reach.Left, moved.Top, moved.Left, moved.Bottom));
        ChangeAny(new SKRectI(moved.Right, moved.Top, reach.Right, moved.Bottom));
        (hasMoved, moving) = (true, (moved, by));
        return moved;
    }

    (SKRectI To, SKPointI By) moving;

    /// <summary>
    /// Readies the pixels readied to move for moving, but for those in tiles that will be painted again anyway: none at all
    /// when the frame will be painted whole. Called once the frame's changes are marked and before the parts are taken,
    /// it returns in how many jobs they move: a row of tiles in each when the move is along the rows, as each row then
    /// moves on its own, or else all in one.
    /// </summary>
    public int ReadyMove()
    {
        var (to, by) = moving;
        (moving, readied, moveJobs) = (default, default, 0);
        if (!hasMoved || isWhollyChanged || PaintsWhole || changedTiles > MostByPartsMoved * changed.Length) return 0;
        if (paintedAgain.Length != changed.Length) paintedAgain = new bool[changed.Length];
        changed.CopyTo(paintedAgain, 0);
        readied = (to, by);
        return moveJobs = by.Y == 0 ? (to.Bottom - 1) / Tile - to.Top / Tile + 1 : 1;
    }

    (SKRectI To, SKPointI By) readied;
    int moveJobs;

    /// <summary>The tiles that were changed when the move was readied, which keep no moved pixels.</summary>
    bool[] paintedAgain = [];

    /// <summary>Moves the pixels of one job of the readied move; any thread may move a job while others move theirs.</summary>
    public void Move(SKPixmap window, int job)
    {
        var (to, by) = readied;
        var (top, bottom) = (to.Top / Tile, (to.Bottom - 1) / Tile);
        if (by.Y == 0)
        {
            MoveRow(window, top + job);
            return;
        }
        // Each row of pixels goes where the pixels it comes from have already gone.
        for (var i = 0; i <= bottom - top; i++) MoveRow(window, by.Y > 0 ? bottom - i : top + i);
    }

    /// <summary>Moves the readied pixels of a row of tiles, each run along it where the pixels it comes from have already gone.</summary>
    void MoveRow(SKPixmap window, int row)
    {
        var (to, by) = readied;
        var all = window.GetPixelSpan<uint>();
        var stride = window.RowBytes / sizeof(uint);
        var (from, till) = (Math.Max(to.Top, row * Tile), Math.Min(to.Bottom, (row + 1) * Tile));
        var (first, last) = (to.Left / Tile, (to.Right - 1) / Tile);
        for (var j = 0; j <= last - first; j++)
        {
            var column = by.X > 0 ? last - j : first + j;
            if (paintedAgain[row * columns + column]) continue;
            var end = column;
            while (end + (by.X > 0 ? -1 : 1) is var next && next >= first && next <= last && !paintedAgain[row * columns + next]) end = next;
            j += Math.Abs(end - column);
            var (left, right) = (Math.Max(to.Left, Math.Min(column, end) * Tile), Math.Min(to.Right, (Math.Max(column, end) + 1) * Tile));
            for (var k = 0; k < till - from; k++)
            {
                var y = by.Y > 0 ? till - 1 - k : from + k;
                all.Slice((y - by.Y) * stride + left - by.X, right - left).CopyTo(all.Slice(y * stride + left, right - left));
            }
        }
    }

    /// <summary>Whether so much of the frame changed that it is quicker painted whole, a move or not.</summary>
    bool IsMostlyChanged(float most)
    {
        var after = hasMoved && !PaintsWhole ? MostByPartsMoved : most;
        hasMoved = false;
        return changedTiles > after * changed.Length;
    }

    /// <summary>Marks the tiles under some pixels, if there are any, as changed from the bottom of the order up.</summary>
    public void ChangeAny(SKRectI pixels)
    {
        if (pixels.Right > pixels.Left && pixels.Bottom > pixels.Top) Change(pixels, 0);
    }

    /// <summary>
    /// The kept still pixels stay where they were when the window's pixels move, so the tiles that a move reaches keep none: the
    /// next time one of them is painted again, its still graphics are drawn again from the bottom.
    /// </summary>
    void ForgetStill(SKRectI pixels)
    {
        var (left, top) = (Math.Max(0, pixels.Left / Tile), Math.Max(0, pixels.Top / Tile));
        var (right, bottom) = (Math.Min(columns, (pixels.Right + Tile - 1) / Tile), Math.Min(rows, (pixels.Bottom + Tile - 1) / Tile));
        for (var y = top; y < bottom; y++)
            Array.Fill(keptBelow, NoneKept, y * columns + left, Math.Max(0, right - left));
    }
}
