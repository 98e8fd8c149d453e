using SkiaSharp;

namespace Fryhaven.Engine;

// Moving the kept pixels along with a scroll view's content, so that a scrolling list or map paints only what it brings
// into view and what moves or changes on its own.
public sealed partial class Painter
{
    /// <summary>The scroll views on the stage, and where each drew its content last, in pixels, in which frame.</summary>
    readonly List<(ScrollView View, Matrix3x2 Drawn, int Frame)> followed = [];

    /// <summary>The graphics of this frame, when some of the last frame's are gone.</summary>
    readonly HashSet<Graphic> present = [];

    /// <summary>The pixels that the last frame moved rather than painted again.</summary>
    internal SKRectI Moved { get; private set; }

    /// <summary>A still picture shows the content of every scroll view exactly where it is, as it stands at rest.</summary>
    internal void PaintStill(Node root, SKCanvas canvas, int width, int height, SKPixmap pixels)
    {
        var nudges = new Vector2[followed.Count];
        for (var i = 0; i < followed.Count; i++) (nudges[i], followed[i].View.Content.DrawnNudge) = (followed[i].View.Content.DrawnNudge, default);
        try
        {
            Paint(root, canvas, width, height, isStill: true, pixels);
        }
        finally
        {
            for (var i = 0; i < nudges.Length; i++) followed[i].View.Content.DrawnNudge = nudges[i];
        }
    }

    internal void Follow(ScrollView view) => followed.Add((view, default, -1));

    internal void Unfollow(ScrollView view)
    {
        for (var i = followed.Count - 1; i >= 0; i--)
            if (followed[i].View == view) followed.RemoveAt(i);
    }

    /// <summary>
    /// When the content of a scroll view moved by whole pixels since the last frame, moves the kept pixels inside its
    /// window by as much, and lets every graphic that moved only by as much keep its pixels there. What the move brings
    /// in, and what did not move with it (a dialog or a button over it, whatever changed on its own), are marked both
    /// where they are and where the move took their old pixels. Of several, the largest that moved is taken.
    /// </summary>
    /// <returns>The pixels moved; empty when none were.</returns>
    SKRectI MoveKept(ReadOnlySpan<Shown> shown, SKPixmap target) => Moved = FindAndMove(shown, target);

    SKRectI FindAndMove(ReadOnlySpan<Shown> shown, SKPixmap target)
    {
        var (best, by, size) = (-1, default(SKPointI), 0f);
        for (var i = 0; i < followed.Count; i++)
        {
            var (view, was, frame) = followed[i];
            var now = DrawnMatrix(view.Content) * View;
            followed[i] = (view, now, Frame);
            if (frame != Frame - 1 || !view.IsRunning) continue;
            var move = now.Translation - was.Translation;
            var whole = new SKPointI((int)MathF.Round(move.X), (int)MathF.Round(move.Y));
            if (whole == SKPointI.Empty || (now.M11, now.M12, now.M21, now.M22) != (was.M11, was.M12, was.M21, was.M22)
                || MathF.Abs(move.X - whole.X) > 0.01f || MathF.Abs(move.Y - whole.Y) > 0.01f) continue;
            var area = view.Node.Size.X * view.Node.Size.Y;
            if (area > size) (best, by, size) = (i, whole, area);
        }
        if (best < 0 || WindowOf(followed[best].View, shown) is not { } window) return SKRectI.Empty;

        var (within, reach) = (Inside(window), Around(window));
        var moved = kept.Move(target, within, reach, by);
        if (moved.IsEmpty) return SKRectI.Empty;
        var units = new Vector2(by.X / View.M11, by.Y / View.M22);
        var seen = 0;
        for (var i = 0; i < shown.Length; i++)
        {
            ref var was = ref shown[i].Graphic.Painted;
            if (was.Frame != Frame - 1) continue;
            seen++;
            // An image without a picture, such as the one that takes a list's taps, draws nothing wherever it goes.
            var drawsNothing = shown[i].Graphic is Image { Sprite: null };
            if (drawsNothing || (shown[i].IsSeen && (broken.Count == 0 || !broken.Contains(shown[i].Graphic))
                && MovedAlong(was, shown[i], units, by, moved, reach)))
            {
                (was.Matrix, was.Clip) = (shown[i].Matrix, shown[i].Clip);
                was.Pixels.Offset(by);
            }
            else MarkMoved(was.Pixels, reach, by);
        }
        if (seen == lastShown.Count) return reach;
        present.Clear();
        foreach (ref readonly var one in shown) present.Add(one.Graphic);
        foreach (var (graphic, area) in lastShown)
            if (!present.Contains(graphic)) MarkMoved(area, reach, by);
        present.Clear();
        return reach;
    }

    /// <summary>The old pixels of what did not move along, both where they were and where the move took them.</summary>
    void MarkMoved(SKRectI pixels, SKRectI reach, SKPointI by)
    {
        if (!pixels.IntersectsWith(reach)) return;
        kept.ChangeAny(SKRectI.Intersect(pixels, reach));
        pixels.Offset(by);
        kept.ChangeAny(SKRectI.Intersect(pixels, reach));
    }

    /// <summary>
    /// Whether a graphic moved by just the move, so that its moved pixels are its new ones: turned and sized as it was,
    /// cut alike by its clip where pixels were moved, and with nothing of it outside the window, now or before.
    /// </summary>
    bool MovedAlong(in Painted was, in Shown now, Vector2 units, SKPointI by, SKRectI moved, SKRectI reach)
    {
        // Skia cuts a curve where a clip crosses it, which moves its smooth edge, so only a curve that lies wholly in the
        // window, now and before, comes out alike a whole number of pixels away. A stretched picture is drawn from its
        // kept stretch in some frames and straight in others, which differ at its part-pixel edge.
        if (now.Graphic is Image { Sprite.Slice: not null }) return false;
        var (m, w) = (now.Matrix, was.Matrix);
        if (now.Graphic.DrawsCurves && !IsWhollyIn(now.Graphic.Bounds.Transform(m).Transform(View), moved)) return false;
        if ((m.M11, m.M12, m.M21, m.M22) != (w.M11, w.M12, w.M21, w.M22)) return false;
        var tolerance = 0.01f / MathF.Abs(View.M11);
        if (Vector2.Distance(m.Translation - w.Translation, units) > tolerance) return false;
        if (!reach.Contains(was.Pixels)) return false;
        var (clip, wasClip) = (now.Clip.Transform(View), was.Clip.Transform(View));
        var area = new Area(new(moved.Left, moved.Top), new(moved.Right, moved.Bottom));
        var step = new Vector2(by.X, by.Y);
        var shifted = new Area(wasClip.Min + step, wasClip.Max + step);
        var (cut, shiftedCut) = (clip.Intersect(area), shifted.Intersect(area));
        if (cut.IsEmpty != shiftedCut.IsEmpty) return false;
        if (!cut.IsEmpty && (Vector2.Distance(cut.Min, shiftedCut.Min) > 0.01f || Vector2.Distance(cut.Max, shiftedCut.Max) > 0.01f))
            return false;
        return clip.Min.X >= reach.Left - 0.01f && clip.Min.Y >= reach.Top - 0.01f && clip.Max.X <= reach.Right + 0.01f
            && clip.Max.Y <= reach.Bottom + 0.01f;
    }

    /// <summary>Whether something lies, with a pixel to spare, where pixels were moved to, and so lay where they came from.</summary>
    static bool IsWhollyIn(Area pixels, SKRectI moved) =>
        pixels.Min.X - 1 >= moved.Left && pixels.Min.Y - 1 >= moved.Top && pixels.Max.X + 1 <= moved.Right
        && pixels.Max.Y + 1 <= moved.Bottom;

    /// <summary>The window of a scroll view in pixels, cut by the clips it lies in; none when it is not drawn.</summary>
    Area? WindowOf(ScrollView view, ReadOnlySpan<Shown> shown)
    {
        foreach (ref readonly var one in shown)
        {
            if (one.Graphic.Node != view.Node) continue;
            var window = view.Node.Box.Transform(one.Matrix).Intersect(one.Clip).Transform(View);
            return window.IsEmpty ? null : window;
        }
        return null;
    }

    static SKRectI Inside(Area pixels) => new((int)MathF.Ceiling(pixels.Min.X), (int)MathF.Ceiling(pixels.Min.Y),
        (int)MathF.Floor(pixels.Max.X), (int)MathF.Floor(pixels.Max.Y));

    static SKRectI Around(Area pixels) => new((int)MathF.Floor(pixels.Min.X), (int)MathF.Floor(pixels.Min.Y),
        (int)MathF.Ceiling(pixels.Max.X), (int)MathF.Ceiling(pixels.Max.Y));

    /// <summary>How a node is drawn, from its space to the canvas.</summary>
    static Matrix3x2 DrawnMatrix(Node node) => node.Parent is null ? node.DrawnMatrix : node.DrawnMatrix * DrawnMatrix(node.Parent);
}
