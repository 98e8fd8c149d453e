using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>Fills its node's box with a picture that is not one of the game's drawings, such as a screenshot.</summary>
public sealed class Photo : Graphic
{
    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    SKImage? image;

    /// <summary>The picture's file; null frees it.</summary>
    public byte[]? Png
    {
        set
        {
            image?.Dispose();
            image = value is null ? null : SKImage.FromEncodedData(value);
        }
    }

    internal override Look Look => new(image);

    public override void Draw(Painter painter)
    {
        if (image is null) return;
        var box = Bounds;
        painter.UsePageSpace(new(box.Min.X, box.Max.Y));
        painter.Canvas.DrawImage(image, new SKRect(0, 0, box.Size.X, box.Size.Y), Shrinking, painter.Tinting(Tint));
    }

    protected override void OnDestroy() => Png = null;
}
