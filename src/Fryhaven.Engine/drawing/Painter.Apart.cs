using SkiaSharp;

namespace Fryhaven.Engine;

// Keeping the curves drawn apart in a frame, so that one that several parts or bands cut is drawn only once.
public sealed partial class Painter
{
    /// <summary>
    /// Pixels of the window's size that hold, side by side, the curves that this painter drew apart in the frame being
    /// painted, each as it came out over its pixels; made with the first, and let go of with the scene.
    /// </summary>
    SKSurface? keptApart;
    SKPixmap? keptApartPixels;
    SKImage? keptApartImage;

    /// <summary>The curves kept apart, where each lies in the window and in the kept pixels; and for which frame.</summary>
    readonly List<(Graphic Graphic, SKRectI Area, SKPointI At)> apartKept = [];
    (Painter? Lead, int Frame) apartFor;

    /// <summary>Where the kept curves fill the kept pixels: the next corner along the current row, and the row's height.</summary>
    SKPointI apartCorner;
    int apartRow;

    /// <summary>Copies a curve that this painter already drew apart in this frame, over the same pixels; whether it did.</summary>
    bool CopyKeptApart(Graphic graphic, SKRectI area)
    {
        if (apartFor != (lead ?? this, Frame)) return false;
        foreach (var (kept, keptArea, at) in apartKept)
        {
            if (kept != graphic || keptArea != area) continue;
            Use(Matrix3x2.Identity);
            paint.Reset();
            Canvas.DrawImage(keptApartImage, SKRect.Create(at.X, at.Y, area.Width, area.Height), area, SKSamplingOptions.Default, paint);
            return true;
        }
        return false;
    }

    /// <summary>Keeps the pixels of a curve just drawn apart for the rest of the frame, where there is room for them.</summary>
    void KeepApart(Graphic graphic, SKRectI area)
    {
        var frame = (lead ?? this, Frame);
        if (apartFor != frame)
        {
            (apartFor, apartCorner, apartRow) = (frame, default, 0);
            apartKept.Clear();
        }
        var (width, height) = (apartPixels!.Width, apartPixels.Height);
        if (keptApart is null || keptApartPixels!.Width != width || keptApartPixels.Height != height)
        {
            FreeKeptApart();
            keptApart = SKSurface.Create(new SKImageInfo(width, height, apartPixels.ColorType, SKAlphaType.Premul));
            keptApartPixels = keptApart.PeekPixels();
            keptApartImage = SKImage.FromPixels(keptApartPixels);
        }
        if (apartCorner.X + area.Width > width) (apartCorner, apartRow) = (new(0, apartCorner.Y + apartRow), 0);
        if (apartCorner.Y + area.Height > height) return;
        var at = apartCorner;
        var from = apartPixels.GetPixelSpan<uint>();
        var to = keptApartPixels.GetPixelSpan<uint>();
        var (fromStride, toStride) = (apartPixels.RowBytes / sizeof(uint), keptApartPixels.RowBytes / sizeof(uint));
        for (var y = 0; y < area.Height; y++)
            from.Slice((area.Top + y) * fromStride + area.Left, area.Width).CopyTo(to.Slice((at.Y + y) * toStride + at.X, area.Width));
        apartKept.Add((graphic, area, at));
        (apartCorner, apartRow) = (new(at.X + area.Width, at.Y), Math.Max(apartRow, area.Height));
    }

    void FreeKeptApart()
    {
        keptApartImage?.Dispose();
        keptApartPixels?.Dispose();
        keptApart?.Dispose();
        (keptApart, keptApartPixels, keptApartImage) = (null, null, null);
        apartKept.Clear();
        apartFor = default;
    }
}
