using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fryhaven.Engine;

// Painting the parts of a frame side by side. The parts are rectangles that share no pixel, so each can be painted on
// a thread of its own, by a painter of its own that reads the frame's list of graphics and writes only inside its part.
public sealed partial class Painter
{
    /// <summary>A frame with fewer pixels to paint again is painted on the main thread alone.</summary>
    const int LeastSideBySide = 48 * 1024;

    /// <summary>How many frames were painted side by side.</summary>
    internal int FramesSideBySide { get; private set; }

    /// <summary>This frame's parts cut into bands, largest first; and the next one that a thread takes.</summary>
    readonly List<KeptPart> bands = [];
    int nextBand;

    /// <summary>What went wrong in drawing while several threads painted, told on the main thread afterwards.</summary>
    List<(Graphic Graphic, Exception Error)>? failures;

    /// <summary>The painter whose frame a helping painter paints parts of.</summary>
    Painter? lead;

    /// <summary>A helping painter's canvases over the window's pixels and over the kept still pixels.</summary>
    Over? onWindow, onStill;

    /// <summary>
    /// Paints the parts side by side, from graphics readied on the main thread, when there is enough to paint and the crew
    /// of painting threads is free; returns whether it did.
    /// </summary>
    bool PaintSideBySide(ReadOnlySpan<Shown> shown, ReadOnlySpan<KeptPart> parts, int moves)
    {
        var area = AreaOf(parts);
        if (area < LeastSideBySide) return false;
        var crew = PaintCrew.Shared;
        if (!crew.TryTake()) return false;
        try
        {
            CutIntoBands(parts, area);
            (moveJobs, nextMove, movesDone) = (moves, 0, 0);
            crew.Paint(this);
        }
        finally
        {
            crew.Give();
        }
        if (failures is { Count: > 0 })
            foreach (var (graphic, error) in failures) Failed(graphic, error);
        FramesSideBySide++;
        return true;
    }

    /// <summary>How many pixels the parts of a frame hold.</summary>
    static long AreaOf(ReadOnlySpan<KeptPart> parts)
    {
        var area = 0L;
        foreach (var part in parts) area += (long)part.Pixels.Width * part.Pixels.Height;
        return area;
    }

    /// <summary>
    /// Cuts the parts into bands of whole tiles, each of about the same number of pixels, a few for each thread: fewer
    /// would leave threads idle at the end, and more would draw the graphics that cross them more often.
    /// </summary>
    void CutIntoBands(ReadOnlySpan<KeptPart> parts, long area)
    {
        bands.Clear();
        nextBand = 0;
        foreach (var part in parts)
        {
            var rows = RowsOfBands(part.Pixels, area);
            for (var top = part.Pixels.Top; top < part.Pixels.Bottom; top += rows)
                bands.Add(part with { Pixels = part.Pixels with { Top = top, Bottom = Math.Min(top + rows, part.Pixels.Bottom) } });
        }
        CollectionsMarshal.AsSpan(bands).Sort(static (one, other) =>
            (other.Pixels.Width * other.Pixels.Height).CompareTo(one.Pixels.Width * one.Pixels.Height));
    }

    /// <summary>
    /// How many rows of pixels each band of a part holds, of a frame with this many pixels to paint: as many for every
    /// machine, however many helping threads it has, as a curve that a band cuts is drawn apart.
    /// </summary>
    static int RowsOfBands(SKRectI part, long area)
    {
        var most = Math.Max(1, area / (BandsForEachThread * (PaintCrew.MostHelpers + 1)));
        return (int)Math.Clamp(most / Math.Max(1, part.Width) / KeptFrame.Tile, 1, 1 + part.Height / KeptFrame.Tile) * KeptFrame.Tile;
    }

    /// <summary>
    /// The rows of the bands that the part being painted alone would be cut into side by side, from its top; 0 when it
    /// would not be. A curve that crosses from one to the next is drawn apart, as side by side, so that both ways paint
    /// the very same pixels.
    /// </summary>
    int bandRows;

    /// <summary>Whether a graphic of these pixels would cross the edge of the part being painted or of one of its bands.</summary>
    bool IsCut(SKRectI part, SKRectI pixels) =>
        !part.Contains(pixels) || (bandRows > 0 && (pixels.Top - part.Top) / bandRows != (pixels.Bottom - 1 - part.Top) / bandRows);

    const int BandsForEachThread = 4;

    /// <summary>The jobs of moving the kept pixels along with a scroll, the next one that a thread takes, and how many are done.</summary>
    int moveJobs, nextMove, movesDone;

    /// <summary>
    /// On any thread of the crew: moves the kept pixels of the lead's frame, job by job, and once all have moved, as a band
    /// may need what they leave, paints bands of it until none is left.
    /// </summary>
    void PaintBands()
    {
        var frame = lead ?? this;
        for (var job = Interlocked.Increment(ref frame.nextMove) - 1; job < frame.moveJobs; job = Interlocked.Increment(ref frame.nextMove) - 1)
        {
            frame.kept.Move(pixels!, job);
            Interlocked.Increment(ref frame.movesDone);
        }
        var waiting = new SpinWait();
        while (Volatile.Read(ref frame.movesDone) < frame.moveJobs) waiting.SpinOnce(sleep1Threshold: -1);
        var shown = frame.drawList.Last;
        var (onto, ontoStill) = lead is null ? (Canvas, still!.Canvas) : (onWindow!.Surface.Canvas, onStill!.Surface.Canvas);
        for (var at = Interlocked.Increment(ref frame.nextBand) - 1; at < frame.bands.Count; at = Interlocked.Increment(ref frame.nextBand) - 1)
            PaintPiece(shown, frame.bands[at], onto, ontoStill);
    }

    /// <summary>Makes a helping painter ready to paint parts of the lead's frame.</summary>
    void Join(Painter frame)
    {
        (lead, sideBySide) = (frame, true);
        (touched, places, broken) = (frame.touched, frame.places, frame.broken);
        (View, Frame, IsStill, Opacity) = (frame.View, frame.Frame, false, 1);
        (pixels, stillPixels) = (frame.pixels, frame.stillPixels);
        failures?.Clear();
        CanvasOver(ref onWindow, pixels!);
        CanvasOver(ref onStill, stillPixels!);
    }

    /// <summary>Hands what went wrong over to the lead, and lets go of the lead's frame.</summary>
    void Leave()
    {
        if (failures is { Count: > 0 }) (lead!.failures ??= []).AddRange(failures);
        (lead, sideBySide) = (null, false);
        (pixels, stillPixels) = (null, null);
    }

    /// <summary>A canvas that draws into the given pixels, made again when they are not the ones it draws into.</summary>
    static void CanvasOver(ref Over? over, SKPixmap pixels)
    {
        var (address, width, height, kind, rowBytes) = (pixels.GetPixels(), pixels.Width, pixels.Height, pixels.ColorType, pixels.RowBytes);
        if (over is { } was && was.Address == address && was.Width == width && was.Height == height && was.Kind == kind
            && was.RowBytes == rowBytes) return;
        over?.Surface.Dispose();
        over = new(SKSurface.Create(new SKImageInfo(width, height, kind, SKAlphaType.Premul), address, rowBytes), address, width,
            height, kind, rowBytes);
    }

    /// <summary>A canvas over pixels that are not its own, and which they are.</summary>
    sealed record Over(SKSurface Surface, nint Address, int Width, int Height, SKColorType Kind, int RowBytes);

    /// <summary>True while this painter paints side by side with others, which then share its list of broken graphics.</summary>
    bool sideBySide;

    /// <summary>A graphic that could not be drawn is left out from then on, and the frame is painted whole again.</summary>
    void Failed(Graphic graphic, Exception error)
    {
        if (sideBySide)
        {
            (failures ??= []).Add((graphic, error));
            return;
        }
        broken.Add(graphic);
        kept.ChangeWholly();
        Log.Error($"Could not draw {graphic} :", error);
    }

    /// <summary>Lets go of a helping painter's canvases and pixels.</summary>
    void FreeHelping()
    {
        onWindow?.Surface.Dispose();
        onStill?.Surface.Dispose();
        (onWindow, onStill) = (null, null);
        FreeApart();
    }

    /// <summary>
    /// The threads that paint parts of a frame beside the main thread, made when first needed and shared by every stage;
    /// a stage that finds them busy paints alone. Two, where there are the cores: more shorten a frame a little more,
    /// but each costs more processor time in all than it saves the main thread, which a laptop pays in power. On a single
    /// core the painter never chooses them, but one is there for a frame that must be painted so.
    /// </summary>
    sealed class PaintCrew
    {
        public const int MostHelpers = 2;

        static readonly Lazy<PaintCrew> shared = new(() => new PaintCrew(Math.Clamp(Environment.ProcessorCount - 1, 1, MostHelpers)));

        public static PaintCrew Shared => shared.Value;

        /// <summary>The crew if a frame has needed it yet.</summary>
        public static PaintCrew? IfMade => shared.IsValueCreated ? shared.Value : null;

        readonly Painter[] helpers;
        // A helper sleeps as soon as it has nothing to do rather than spinning for a while first: the next frame is
        // milliseconds away, and a spinning thread only burns power.
        readonly ManualResetEventSlim[] starts;
        readonly ManualResetEventSlim finished = new(false);
        int working, taken;
        Exception? failure;

        PaintCrew(int count)
        {
            (helpers, starts) = (new Painter[count], new ManualResetEventSlim[count]);
            for (var i = 0; i < count; i++)
            {
                (helpers[i], starts[i]) = (new Painter(), new ManualResetEventSlim(false, spinCount: 0));
                var (helper, start) = (helpers[i], starts[i]);
                new Thread(() => Work(helper, start)) { IsBackground = true, Name = "Painting" }.Start();
            }
        }

        public bool TryTake() => Interlocked.CompareExchange(ref taken, 1, 0) == 0;

        public void Give() => Volatile.Write(ref taken, 0);

        /// <summary>Lets the helping painters' pixels go, unless they are painting.</summary>
        public void FreeIfIdle()
        {
            if (!TryTake()) return;
            foreach (var helper in helpers) helper.FreeHelping();
            Give();
        }

        /// <summary>Paints the lead's bands on every thread of the crew and on this one, and returns when all are done.</summary>
        public void Paint(Painter lead)
        {
            foreach (var helper in helpers) helper.Join(lead);
            (working, failure) = (helpers.Length, null);
            lead.failures?.Clear();
            lead.sideBySide = true;
            finished.Reset();
            foreach (var start in starts) start.Set();
            try
            {
                lead.PaintBands();
            }
            finally
            {
                finished.Wait();
                foreach (var helper in helpers) helper.Leave();
                lead.sideBySide = false;
            }
            if (failure is not null) ExceptionDispatchInfo.Throw(failure);
        }

        void Work(Painter helper, ManualResetEventSlim start)
        {
            while (true)
            {
                start.Wait();
                start.Reset();
                var started = ThreadClock.Now();
                try
                {
                    helper.PaintBands();
                }
                catch (Exception error)
                {
                    Interlocked.CompareExchange(ref failure, error, null);
                }
                finally
                {
                    var spent = ThreadClock.Now() - started;
                    Interlocked.Add(ref helper.lead!.helpersTime, spent);
                    for (var most = Volatile.Read(ref helper.lead.longestHelper); spent > most;
                         most = Volatile.Read(ref helper.lead.longestHelper))
                        if (Interlocked.CompareExchange(ref helper.lead.longestHelper, spent, most) == most) break;
                    if (Interlocked.Decrement(ref working) == 0) finished.Set();
                }
            }
        }
    }
}
