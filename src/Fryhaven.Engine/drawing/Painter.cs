using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>Paints the stage onto any Skia canvas, and gives each graphic its tools.</summary>
public sealed class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly DrawList drawList = new();
    readonly SKPaint paint = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly HashSet<Graphic> broken = [];
    bool hasPainted;
    SKPixmap? pixels;
    Matrix3x2 used;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the space of the graphic being drawn to pixels.</summary>
    public Matrix3x2 Matrix { get; private set; }

    /// <summary>From the canvas to pixels.</summary>
    public Matrix3x2 View { get; private set; } = Space.ToWindow(1280, 720);

    /// <summary>The opacity of the subtree that the graphic is in.</summary>
    public float Opacity { get; private set; }

    /// <summary>A single picture is being taken, so nothing counts as moving.</summary>
    internal bool IsStill { get; private set; }

    /// <summary>Lets the canvas be drawn on in the node's own space, y up.</summary>
    public void UseNodeSpace() => Use(Matrix);

    /// <summary>Lets the canvas be drawn on with y down, from a top-left corner given in the node's space.</summary>
    public void UsePageSpace(Vector2 topLeft) => Use(new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * Matrix);

    /// <summary>The shared paint, set to fill with a colour, or to stroke with it when given a width.</summary>
    public SKPaint Ink(Color color, float strokeWidth = 0)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia(Opacity);
        if (strokeWidth <= 0) return paint;
        paint.IsStroke = true;
        (paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (strokeWidth, SKStrokeJoin.Round, SKStrokeCap.Round);
        return paint;
    }

    /// <summary>
    /// Draws a picture, centred on the origin of <paramref name="toPixels"/>, that moves and changes size all the time.
    /// </summary>
    public void Stamp(Sprite sprite, Matrix3x2 toPixels, Color tint, float usualScale = 1)
    {
        var bake = sprite.Bakes.For(DensityOf(toPixels), atRest: false, View.M11 * usualScale);
        Use(new Matrix3x2(1 / bake.Density, 0, 0, -1 / bake.Density, -sprite.Size.X / 2, sprite.Size.Y / 2) * toPixels);
        Draw(bake, Tinting(tint));
    }

    /// <summary>
    /// Draws a bake from the top left of the space in use. One that is turned goes straight onto the pixels, when they
    /// are at hand and it is not tinted.
    /// </summary>
    internal void Draw(Bake bake, SKPaint paint)
    {
        var isTurned = used.M12 != 0 || used.M21 != 0;
        if (!isTurned || pixels is null || paint.ColorFilter is not null || bake.Pixels is not { } source
            || source.ColorType != pixels.ColorType || !Canvas.IsClipRect)
        {
            bake.Draw(Canvas, paint);
            return;
        }
        var toPixels = Matrix3x2.CreateTranslation(bake.Corner.X, bake.Corner.Y) * used;
        TurnedDraw.Draw(pixels, Canvas.DeviceClipBounds, source, toPixels, paint.Color.Alpha);
    }

    /// <summary>Pixels for each unit, along the more stretched axis.</summary>
    internal static float DensityOf(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    internal void Use(in Matrix3x2 m)
    {
        used = m;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    internal SKPaint Tinting(Color tint)
    {
        paint.Reset();
        paint.Color = SKColors.White.WithAlpha(tint.ToSkia(Opacity).Alpha);
        var color = tint.WithAlpha(1).ToSkia();
        if (color == SKColors.White) return paint;
        if (tints.Count > 256) tints.Clear();
        if (!tints.TryGetValue(color, out var filter))
            tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        return paint;
    }

    /// <param name="pixels">The canvas's own pixels, when it draws into memory.</param>
    internal void Paint(Node root, SKCanvas canvas, int width, int height, bool isStill, SKPixmap? pixels = null)
    {
        var view = Space.ToWindow(width, height);
        (Canvas, IsStill, hasPainted) = (canvas, isStill, true);
        this.pixels = pixels is not null && TurnedDraw.Suits(pixels) ? pixels : null;
        View = view;
        canvas.Clear(SKColors.Black);

        var start = canvas.Save();
        Area? clip = null;
        foreach (ref readonly var shown in drawList.Of(root))
        {
            if (broken.Count > 0 && broken.Contains(shown.Graphic)) continue;
            try
            {
                if (!shown.IsSeen) continue;
                if (shown.Clip != clip) ClipTo((clip = shown.Clip).Value, start);
                (Matrix, Opacity) = (shown.Matrix * view, shown.Opacity);
                shown.Graphic.Draw(this);
            }
            catch (Exception error)
            {
                broken.Add(shown.Graphic);
                Log.Error($"Could not draw {shown.Graphic} :", error);
            }
        }
        canvas.RestoreToCount(start);
    }

    /// <summary>
    /// Bakes what a scene shows first, at the size it will have, and reads nothing that only its dialogs need, nor what
    /// lies out of view until it is scrolled to.
    /// </summary>
    internal BakeJob BakeAhead(Node scene)
    {
        var orders = new HashSet<(Sprite, float)>();
        foreach (ref readonly var shown in drawList.Of(scene))
        {
            if (shown.Graphic is not Image { Sprite: { } sprite } image || !shown.IsSeen) continue;
            if (image.DensityAt(shown.Matrix * View) is > 0.001f and var density) orders.Add((sprite, density));
        }
        return new BakeJob([.. orders]);
    }

    /// <summary>
    /// Lets go of the pixels of every picture that neither the scene coming in nor what stays on the stage shows. It runs
    /// before the scene going out is destroyed, as destroying asks for memory, and finds what it keeps without asking any.
    /// </summary>
    internal void FreePicturesForChange(Node stage, Node leaving, Node coming)
    {
        broken.Clear();
        drawList.Forget(shrink: true);
        if (!hasPainted) return;
        sceneChanges++;
        MarkShownUnder(stage, leaving);
        MarkShownUnder(coming, leaving);
        foreach (var sprite in Sprite.All)
        {
            if (sprite.Bakes.ShownAt != sceneChanges) sprite.Bakes.Free();
            else sprite.Bakes.FreeStretched();
        }
    }

    int sceneChanges;

    void MarkShownUnder(Node node, Node leaving)
    {
        if (node == leaving) return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Image { Sprite: { } sprite }) sprite.Bakes.ShownAt = sceneChanges;
            else if (node.Components[i] is Graphic graphic)
                foreach (var shown in graphic.Sprites) shown.Bakes.ShownAt = sceneChanges;
        }
        for (var i = 0; i < node.Children.Count; i++) MarkShownUnder(node.Children[i], leaving);
    }

    void ClipTo(Area clip, int start)
    {
        Canvas.RestoreToCount(start);
        Canvas.Save();
        var pixels = clip.Transform(View);
        Canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
    }
}
