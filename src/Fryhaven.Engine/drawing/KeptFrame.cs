using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>
/// The tiles of the window's pixels that must be painted again: the damage, or dirty rectangles, of the frame, over a
/// retained back buffer. Most of a scene stands still from one frame to the next;
/// when the window keeps its pixels between frames, only the tiles that something moving or changing touched, now or in
/// the frame before, are painted again, and of a tile only the box round what changed in it where it can be. Beside the
/// window's pixels it keeps, for each tile, the still graphics that lie under the first one that moves there (kept still
/// pixels: a cached background layer), so that a tile painted again starts from a copy of them.
/// </summary>
sealed partial class KeptFrame
{
    /// <summary>Tiles of 32 pixels square: a small change repaints little beside it, and a frame has a few thousand.</summary>
    internal const int Tile = 32;

    /// <summary>
    /// When this much of the frame changes, as when it scrolls, painting all of it at once is quicker than painting it
    /// by parts, each of which draws again whatever crosses it.
    /// </summary>
    const float MostByParts = 0.7f;

    /// <summary>Said of a tile whose still graphics were not kept, or no longer stand where they did in the order.</summary>
    const int NoneKept = -1;

    readonly List<KeptPart> parts = [];

    /// <summary>The whole tiles of each part, by which parts that lie one under the other are made one.</summary>
    readonly List<SKRectI> partTiles = [];

    bool[] changed = [];

    /// <summary>For each changed tile, the box round the pixels in it that changed.</summary>
    SKRectI[] changedIn = [];

    /// <summary>
    /// For each tile, how many graphics of the order, counting those shown, its kept still pixels hold; and the first
    /// one that changed there in this frame.
    /// </summary>
    int[] keptBelow = [], firstChanged = [];

    /// <summary>
    /// For each tile, the lowest place in the order at which something changed there in the last few frames, and the
    /// frame in which it did; see <see cref="Kept"/>.
    /// </summary>
    int[] lowestChanged = [], lowestChangedIn = [];

    /// <summary>
    /// How many frames a tile's kept pixels stay under the lowest place that changed there. Held so in turns of forty
    /// frames at rush hour, frames took 2-13% less at 1280x720 than without it; held for 32, the same as for 8.
    /// </summary>
    const int HoldFrames = 8;

    /// <summary>The frames whose parts were taken, to tell how long ago a tile's lowest change was.</summary>
    int taken;
    int columns, rows, changedTiles;
    bool isWhollyChanged = true;
    (nint Address, int Width, int Height, int RowBytes, SKColorType Kind) kept;
    SKSizeI size;

    /// <summary>
    /// Takes the window's pixels for this frame. When they are not the very pixels of the last frame, kept as they were,
    /// they are painted whole.
    /// </summary>
    public void Fit(SKPixmap window, bool keepsPixels) =>
        // Read one by one, as the whole description of the pixels is made anew with each asking.
        Fit((window.GetPixels(), window.Width, window.Height, window.RowBytes, window.ColorType), keepsPixels);

    /// <summary>Takes the size of a window whose pixels are out of reach, but which goes on showing the last frame.</summary>
    public void Fit(SKSizeI window, bool keepsPixels) =>
        Fit((0, window.Width, window.Height, 0, SKColorType.Unknown), keepsPixels);

    void Fit((nint Address, int Width, int Height, int RowBytes, SKColorType Kind) pixels, bool keepsPixels)
    {
        if (!keepsPixels || pixels != kept) ChangeWholly();
        kept = keepsPixels ? pixels : default;
        size = new(pixels.Width, pixels.Height);
        var (wide, high) = ((size.Width + Tile - 1) / Tile, (size.Height + Tile - 1) / Tile);
        if ((wide, high) == (columns, rows)) return;
        (columns, rows) = (wide, high);
        changed = new bool[columns * rows];
        changedIn = new SKRectI[columns * rows];
        keptBelow = new int[columns * rows];
        firstChanged = new int[columns * rows];
        Array.Fill(firstChanged, int.MaxValue);
        lowestChanged = new int[columns * rows];
        Array.Fill(lowestChanged, int.MaxValue);
        lowestChangedIn = new int[columns * rows];
        changedTiles = 0;
        isWhollyChanged = true;
    }

    /// <summary>
    /// Whether any change paints the whole frame again, keeping no still pixels: where most of a scene changes often, that
    /// costs less than telling the parts apart.
    /// </summary>
    public bool PaintsWhole { get; set; }

    /// <summary>The next frame is painted whole, as something that it cannot see changed.</summary>
    public void ChangeWholly() => isWhollyChanged = true;

    /// <summary>Marks the tiles that some pixels touch, where a graphic of this place in the order came, went or changed.</summary>
    public void Change(SKRectI pixels, int order)
    {
        if (isWhollyChanged) return;
        pixels = SKRectI.Intersect(pixels, new SKRectI(0, 0, size.Width, size.Height));
        if (pixels.IsEmpty) return;
        var (left, top) = (pixels.Left / Tile, pixels.Top / Tile);
        var (right, bottom) = ((pixels.Right + Tile - 1) / Tile, (pixels.Bottom + Tile - 1) / Tile);
        for (var y = top; y < bottom; y++)
        {
            var (from, till) = (Math.Max(pixels.Top, y * Tile), Math.Min(pixels.Bottom, (y + 1) * Tile));
            for (var x = left; x < right; x++)
            {
                var at = y * columns + x;
                if (order < firstChanged[at]) firstChanged[at] = order;
                var inside = new SKRectI(Math.Max(pixels.Left, x * Tile), from, Math.Min(pixels.Right, (x + 1) * Tile), till);
                ref var tile = ref changed[at];
                ref var box = ref changedIn[at];
                if (tile)
                {
                    box = new(Math.Min(box.Left, inside.Left), Math.Min(box.Top, inside.Top), Math.Max(box.Right, inside.Right),
                        Math.Max(box.Bottom, inside.Bottom));
                    continue;
                }
                (tile, box) = (true, inside);
                changedTiles++;
            }
        }
    }

    /// <summary>
    /// From this place in the order on, graphics came, went or moved in it, so kept pixels that hold any graphic from
    /// there on no longer say which graphics they hold.
    /// </summary>
    public void Reorder(int order)
    {
        for (var i = 0; i < keptBelow.Length; i++)
        {
            if (keptBelow[i] > order) keptBelow[i] = NoneKept;
            if (lowestChanged[i] > order) lowestChanged[i] = int.MaxValue;
        }
    }

    /// <summary>
    /// Graphics only came and went, and the rest kept their order: the kept pixels of each tile hold what they held, now
    /// counted as <paramref name="counts"/> says for each count of the last frame.
    /// </summary>
    public void Renumber(ReadOnlySpan<int> counts)
    {
        for (var i = 0; i < keptBelow.Length; i++)
        {
            var count = keptBelow[i];
            if (count != NoneKept) keptBelow[i] = count < counts.Length ? counts[count] : NoneKept;
            var lowest = lowestChanged[i];
            if (lowest != int.MaxValue) lowestChanged[i] = lowest < counts.Length ? counts[lowest] : int.MaxValue;
        }
    }

    /// <summary>
    /// The rectangles to paint again: runs of changed tiles along each row that start from the same kept pixels, with a
    /// run that lies under one of the same width and kind made one with it. A run whose kept pixels hold what they must
    /// already is cut to the box round what changed in it, as the rest of it stands as painted; one whose kept pixels take
    /// more graphics, or that keeps pixels moved along, is painted whole. A tile's kept pixels then hold the graphics
    /// under the first one that changed there. The marks are cleared for the next frame.
    /// </summary>
    public ReadOnlySpan<KeptPart> TakeParts()
    {
        parts.Clear();
        partTiles.Clear();
        var (width, height) = (size.Width, size.Height);
        if (isWhollyChanged || IsMostlyChanged(PaintsWhole ? 0 : MostByParts))
        {
            parts.Add(new(new SKRectI(0, 0, width, height), 0, 0));
            Array.Fill(keptBelow, 0);
        }
        else if (changedTiles > 0)
        {
            for (var y = 0; y < rows; y++)
            {
                for (var x = 0; x < columns; x++)
                {
                    var at = y * columns + x;
                    if (!changed[at]) continue;
                    var (from, below) = Kept(at);
                    var end = x + 1;
                    while (end < columns && changed[y * columns + end] && Kept(y * columns + end) == (from, below)) end++;
                    var tiles = new SKRectI(x * Tile, y * Tile, Math.Min(end * Tile, width), Math.Min((y + 1) * Tile, height));
                    var painted = from == below && moveJobs == 0 ? changedIn[at] : tiles;
                    for (var i = at; i < y * columns + end; i++)
                    {
                        keptBelow[i] = below;
                        if (firstChanged[i] <= lowestChanged[i] || taken - lowestChangedIn[i] > HoldFrames)
                            (lowestChanged[i], lowestChangedIn[i]) = (firstChanged[i], taken);
                        if (from == below && moveJobs == 0) painted = SKRectI.Union(painted, changedIn[i]);
                    }
                    AddRun(new(painted, from, below), tiles);
                    x = end - 1;
                }
            }
        }
        Array.Clear(changed);
        Array.Fill(firstChanged, int.MaxValue);
        taken++;
        (changedTiles, isWhollyChanged) = (0, false);
        return CollectionsMarshal.AsSpan(parts);
    }

    /// <summary>
    /// What a changed tile's kept pixels must take before they are copied: the graphics from the first, counted in the
    /// order, to the one that changed there. From 0 they are emptied and drawn again. Where something lower changed
    /// there in the last few frames, they take only the graphics under that: a customer's eyes that blink under her
    /// turning head would otherwise have the room and all up to them drawn again from the bottom at every blink, as the
    /// head's frames had taken the kept pixels up to it. The graphics between are then drawn onto the window, over what
    /// changed, as they would have been onto the kept pixels.
    /// </summary>
    (int From, int Below) Kept(int tile)
    {
        var (was, below) = (keptBelow[tile], firstChanged[tile]);
        if (taken - lowestChangedIn[tile] <= HoldFrames) below = Math.Min(below, lowestChanged[tile]);
        return (was == NoneKept || was > below ? 0 : was, below);
    }

    void AddRun(KeptPart run, SKRectI tiles)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var (part, above) = (parts[i], partTiles[i]);
            if (above.Bottom != tiles.Top || above.Left != tiles.Left || above.Right != tiles.Right
                || (part.From, part.Below) != (run.From, run.Below)) continue;
            (parts[i], partTiles[i]) = (part with { Pixels = SKRectI.Union(part.Pixels, run.Pixels) }, above with { Bottom = tiles.Bottom });
            return;
        }
        parts.Add(run);
        partTiles.Add(tiles);
    }
}

/// <summary>
/// A rectangle of the window to paint again. The graphics from <see cref="From"/> to <see cref="Below"/> in the order are
/// drawn onto its kept pixels, which are emptied first when it is 0; then those are copied, and the graphics from
/// <see cref="Below"/> on are drawn over them. When that is 0, nothing is kept there: it is emptied and all of it is drawn.
/// </summary>
readonly record struct KeptPart(SKRectI Pixels, int From, int Below);
