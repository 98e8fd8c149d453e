/*
 * Turns one SVG document into a recorded Skia picture by walking its elements in document order,
 * so that later ones paint over earlier ones. Record sets up the canvas from the viewBox and hands
 * each child to a Reader, which carries the inherited Style down by value and builds a path for
 * each shape. Fills, strokes and clips that name an id are looked up in an index of the whole
 * document, and a pattern records its tile through a second Reader. Elements, colours, numbers and
 * references that it cannot read mostly end in a FormatException, so bad art shows itself rather
 * than being left out.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Fryhaven.Engine;

/// <summary>
/// Records a picture's SVG document, as the art sheets make it, into a Skia picture. It reads the part of SVG that the
/// art is drawn in: groups, the basic shapes and paths, flat colours and gradients, outlines with their caps, joins and
/// dashes, clip paths, a tiled pattern, and what shapes inherit from their groups. The document is read as it stands,
/// as elements, without being written out and parsed again.
/// </summary>
static partial class VectorDrawing
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>The caller owns the result.</summary>
    public static SKPicture Record(XElement document)
    {
        // A missing viewBox gives no numbers, so it fails in the same way as one with the wrong
        // count. "4 6 20 10" becomes left 4, top 6, right 24, bottom 16.
        var box = Numbers(Text(document, "viewBox")) is [var x, var y, var width, var height]
            ? new SKRect(x, y, x + width, y + height)
            : throw new FormatException("the document has no viewBox of four numbers");
        // Without a width or height the picture takes that side from the viewBox, which leaves
        // that axis unscaled. The two axes scale apart, so a differing shape stretches the
        // drawing.
        var size = new SKSize(Number(document, "width", box.Width), Number(document, "height", box.Height));
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size));
        // Skia applies the later call to points first, so the viewBox corner moves to (0, 0)
        // before scaling. With viewBox "10 0 20 20" and width 40, x = 15 lands at (15 - 10) * 2 =
        // 10; swapping the calls would give 20.
        canvas.Scale(size.Width / box.Width, size.Height / box.Height);
        canvas.Translate(-box.Left, -box.Top);
        var painter = new Reader(canvas, document);
        // Styles start afresh here, so a paint attribute on the root element does not reach its
        // children.
        foreach (var child in document.Elements()) painter.Draw(child, Style.Initial);
        return recorder.EndRecording();
    }

    /// <summary>What a shape inherits from its groups.</summary>
    record struct Style(
        string Fill, string Stroke, string Color, float FillOpacity, float StrokeOpacity, float StrokeWidth,
        SKStrokeCap Cap, SKStrokeJoin Join, SKPathFillType FillRule, float[]? Dashes, float DashOffset)
    {
        public static readonly Style Initial = new(
            "black", "none", "black", 1, 1, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter, SKPathFillType.Winding, null, 0);

        /// <summary>
        /// Works on a copy of the struct, so what one element sets reaches its children but not its
        /// siblings. Opacity, transform and clip-path are not inherited and stay out of here; Draw
        /// applies them to the element as a whole.
        /// </summary>
        public readonly Style Under(XElement element)
        {
            var style = this;
            foreach (var attribute in element.Attributes())
            {
                var value = attribute.Value.Trim();
                switch (attribute.Name.LocalName)
                {
                    case "fill": style.Fill = value; break;
                    case "stroke": style.Stroke = value; break;
                    case "color": style.Color = value; break;
                    // A nearer value replaces the inherited one and is not multiplied by it: 0.5
                    // on a group and 0.5 on its shape give 0.5.
                    case "fill-opacity": style.FillOpacity = Share(value); break;
                    case "stroke-opacity": style.StrokeOpacity = Share(value); break;
                    case "stroke-width": style.StrokeWidth = Length(value); break;
                    // An unknown word falls back to SVG's initial value instead of failing, here
                    // and for joins and fill rules.
                    case "stroke-linecap": style.Cap = value switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt }; break;
                    case "stroke-linejoin": style.Join = value switch { "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter }; break;
                    case "fill-rule": style.FillRule = value == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding; break;
                    // "none" clears dashes inherited from a group; a list without numbers gives an
                    // empty array, which Paint draws as a solid line.
                    case "stroke-dasharray": style.Dashes = value == "none" ? null : Numbers(value); break;
                    case "stroke-dashoffset": style.DashOffset = Length(value); break;
                }
            }
            return style;
        }
    }

    sealed class Reader(SKCanvas canvas, XElement document)
    {
        /// <summary>
        /// Takes in the whole document, so a shape may refer to something defined after it.
        /// Grouping first lets the first of several equal ids win, where ToDictionary alone would
        /// throw.
        /// </summary>
        readonly Dictionary<string, XElement> byId = document.Descendants()
            .Where(element => element.Attribute("id") is not null)
            .GroupBy(element => element.Attribute("id")!.Value)
            .ToDictionary(group => group.Key, group => group.First());

        public void Draw(XElement element, Style outer)
        {
            var kind = element.Name.LocalName;
            // Definitions are passed over here because they show only where something refers to
            // them. Returning before Outline also keeps them, and hidden elements with all they
            // hold, from failing as unknown shapes.
            if (element.Name.Namespace != Svg || kind is "defs" or "linearGradient" or "radialGradient" or "clipPath"
                or "pattern" or "stop" or "title" or "desc" or "metadata" || Text(element, "display") == "none")
                return;

            var style = outer.Under(element);
            var path = kind == "g" ? null : Outline(element) ?? throw new FormatException($"there is no <{kind}> in pictures");
            using (path)
            {
                // The count is kept because a fading element saves twice, once here and once for
                // its layer; restoring to it undoes both and blends the layer in.
                var start = canvas.Save();
                // The transform comes before the clip, so that the clip path is read in the
                // element's own, already transformed, space.
                if (Text(element, "transform") is { } transform) canvas.Concat(Transform(transform));
                if (Reference(element, "clip-path") is { } clip)
                {
                    using var area = ClipArea(clip);
                    canvas.ClipPath(area, antialias: true);
                }
                // Fading through a layer treats the element as one image, so a fill does not show
                // through its own stroke or one child through another. Full opacity needs no layer
                // and skips its cost.
                if (Share(Text(element, "opacity") ?? "1") is < 1 and var opacity)
                {
                    using var fade = new SKPaint { Color = SKColors.Black.WithAlpha(Byte(opacity)) };
                    canvas.SaveLayer(fade);
                }

                if (path is null)
                {
                    foreach (var child in element.Elements()) Draw(child, style);
                }
                else
                {
                    path.FillType = style.FillRule;
                    // The fill goes first so that the inner half of the stroke lies over it. A
                    // line encloses nothing to fill, and a stroke of width 0 must be skipped, as
                    // Skia would draw it as a hairline.
                    if (kind != "line") Paint(path, style.Fill, style.FillOpacity, style, SKPaintStyle.Fill);
                    if (style.StrokeWidth > 0) Paint(path, style.Stroke, style.StrokeOpacity, style, SKPaintStyle.Stroke);
                }
                canvas.RestoreToCount(start);
            }
        }

        void Paint(SKPath path, string paint, float opacity, Style style, SKPaintStyle how)
        {
            if (paint == "none") return;
            // The recorded picture holds on to the dashes and the shader that it draws with, so both go once it has them.
            using var brush = new SKPaint { IsAntialias = true, Style = how };
            // Skia wants an even count of lengths, so an odd list is repeated as SVG asks: "3 1 2"
            // becomes 3 1 2 3 1 2. Lengths that add up to 0 give a solid line.
            using var dash = how == SKPaintStyle.Stroke && style.Dashes is { Length: > 0 } dashes && dashes.Sum() > 0
                ? SKPathEffect.CreateDash(dashes.Length % 2 == 0 ? dashes : [.. dashes, .. dashes], style.DashOffset)
                : null;
            if (how == SKPaintStyle.Stroke)
                (brush.StrokeWidth, brush.StrokeCap, brush.StrokeJoin, brush.PathEffect) = (style.StrokeWidth, style.Cap, style.Join, dash);

            // The bounds are those of the curve itself, without its control points or stroke
            // width, and a gradient in shares of the shape is fitted to them.
            using var shader = paint.StartsWith("url(", StringComparison.Ordinal) ? Shader(Find(paint), path.TightBounds) : null;
            if (paint.StartsWith("url(", StringComparison.Ordinal))
            {
                // Going on without a shader would paint the shape in the brush's plain black. With
                // one, the colours come from the shader and only the alpha of the brush's colour
                // counts.
                if (shader is null) return;
                (brush.Shader, brush.Color) = (shader, SKColors.Black.WithAlpha(Byte(opacity)));
            }
            else
            {
                var color = Color(paint == "currentColor" ? style.Color : paint);
                // The colour's own alpha is multiplied in, so "transparent" stays at 0 whatever
                // the opacity; the opacity alone would turn it into visible black.
                brush.Color = color.WithAlpha(Byte(color.Alpha / 255f * opacity));
            }
            canvas.DrawPath(path, brush);
        }

        /// <summary>A gradient or pattern as paint over a shape's bounds; none where it would paint nothing.</summary>
        SKShader? Shader(XElement server, SKRect bounds)
        {
            if (server.Name.LocalName == "pattern") return Pattern(server);
            var stops = Stops(server);
            if (stops.Colors.Length == 0) return null;
            if (stops.Colors.Length == 1) return SKShader.CreateColor(stops.Colors[0]);

            // Unless told otherwise, a gradient's coordinates are shares of the shape's bounds,
            // and this matrix spreads them over it: for bounds from x = 10 to 30, cx = 0.5 lands
            // at 20. Bounds with no width or height cannot be spread over, so nothing is painted.
            var onShape = Text(server, "gradientUnits") != "userSpaceOnUse";
            if (onShape && (bounds.Width <= 0 || bounds.Height <= 0)) return null;
            var place = onShape ? SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top) : SKMatrix.Identity;
            float At(string name, float otherwise) => Fraction(Text(server, name), otherwise);
            return server.Name.LocalName == "radialGradient"
                ? SKShader.CreateRadialGradient(
                    new SKPoint(At("cx", 0.5f), At("cy", 0.5f)), At("r", 0.5f), stops.Colors, stops.Offsets, SKShaderTileMode.Clamp, place)
                : SKShader.CreateLinearGradient(
                    new SKPoint(At("x1", 0), At("y1", 0)), new SKPoint(At("x2", 1), At("y2", 0)),
                    stops.Colors, stops.Offsets, SKShaderTileMode.Clamp, place);
        }

        static (SKColor[] Colors, float[] Offsets) Stops(XElement gradient)
        {
            var stops = gradient.Elements(Svg + "stop").ToList();
            var (colors, offsets) = (new SKColor[stops.Count], new float[stops.Count]);
            for (var i = 0; i < stops.Count; i++)
            {
                var color = Color(Text(stops[i], "stop-color") ?? "black");
                colors[i] = color.WithAlpha(Byte(color.Alpha / 255f * Share(Text(stops[i], "stop-opacity") ?? "1")));
                // Offsets may not run backwards, so each is raised to at least the one before: 0.6
                // then 0.4 becomes 0.6 and 0.6, a hard edge.
                offsets[i] = Math.Max(i == 0 ? 0 : offsets[i - 1], Math.Clamp(Fraction(Text(stops[i], "offset"), 0), 0, 1));
            }
            return (colors, offsets);
        }

        /// <summary>A tile drawn in the space of the shape that it paints, repeated from its corner.</summary>
        SKShader Pattern(XElement pattern)
        {
            var tile = SKRect.Create(Number(pattern, "width", 0), Number(pattern, "height", 0));
            using var recorder = new SKPictureRecorder();
            var tileCanvas = recorder.BeginRecording(tile);
            var reader = new Reader(tileCanvas, document);
            // The tile's shapes start from the initial style and inherit nothing from the shape
            // being painted.
            foreach (var child in pattern.Elements()) reader.Draw(child, Style.Initial);
            using var picture = recorder.EndRecording();
            var place = SKMatrix.CreateTranslation(Number(pattern, "x", 0), Number(pattern, "y", 0));
            // The tile's rectangle sets the step, not what is drawn in it, so empty margins repeat
            // too: a circle of radius 0.5 in a 2 by 2 tile recurs every 2 units.
            return SKShader.CreatePicture(picture, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, place, tile);
        }

        /// <summary>The shapes of a clip path, each in its own place, as one area.</summary>
        static SKPath ClipArea(XElement clip)
        {
            SKPath? area = null;
            foreach (var shape in clip.Elements().Where(shape => Text(shape, "display") != "none"))
            {
                var outline = Outline(shape) ?? throw new FormatException($"a clip path cannot hold <{shape.Name.LocalName}>");
                // A shape's own transform is applied before the union and the clip path's after
                // it, as the one nests inside the other.
                if (Text(shape, "transform") is { } transform) outline.Transform(Transform(transform), outline);
                if (area is null)
                {
                    // The first outline becomes the area itself, so it is not disposed here; the
                    // caller disposes what is returned.
                    area = outline;
                    continue;
                }
                // The union is a new path, so both of its inputs are let go once it is made.
                using (outline)
                using (var before = area)
                    area = before.Op(outline, SKPathOp.Union) ?? throw new FormatException("a clip path's shapes cannot be joined");
            }
            // A clip path with no shapes gives an empty area, which hides everything that it
            // clips.
            area ??= new SKPath();
            if (Text(clip, "transform") is { } placement) area.Transform(Transform(placement), area);
            return area;
        }

        XElement Find(string reference)
        {
            // Cuts out what lies between the "#" and the ")": "url(#a)" gives "a".
            var id = reference[(reference.IndexOf('#') + 1)..reference.IndexOf(')')];
            return byId.GetValueOrDefault(id) ?? throw new FormatException($"nothing has the id \"{id}\"");
        }

        XElement? Reference(XElement element, string attribute) =>
            Text(element, attribute) is { } value && value != "none" ? Find(value) : null;
    }

    /// <summary>A shape's outline in its own space; null for what is not a shape.</summary>
    static SKPath? Outline(XElement shape)
    {
        float At(string name) => Number(shape, name, 0);
        using var path = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                var data = Text(shape, "d") ?? "";
                // An empty path, like a shape without size below, still counts as a shape and
                // gives an empty outline, since null would make the callers fail.
                if (data.Trim().Length == 0) break;
                return SKPath.ParseSvgPathData(data) ?? throw new FormatException($"the path \"{Shorten(data)}\" cannot be read");
            case "rect":
                var (width, height) = (At("width"), At("height"));
                if (width <= 0 || height <= 0) break;
                var (rx, ry) = (Text(shape, "rx"), Text(shape, "ry"));
                // A missing radius takes the other's value, and each is then held to half its
                // side: rx = 3 alone on an 8 by 4 rectangle gives corners of 3 by 2.
                var radius = new SKSize(Length(rx ?? ry ?? "0"), Length(ry ?? rx ?? "0"));
                radius = new(Math.Min(radius.Width, width / 2), Math.Min(radius.Height, height / 2));
                var box = SKRect.Create(At("x"), At("y"), width, height);
                if (radius.Width > 0 && radius.Height > 0) path.AddRoundRect(box, radius.Width, radius.Height, SKPathDirection.Clockwise);
                else path.AddRect(box, SKPathDirection.Clockwise);
                break;
            case "circle":
                if (At("r") > 0) path.AddCircle(At("cx"), At("cy"), At("r"), SKPathDirection.Clockwise);
                break;
            case "ellipse":
                var (cx, cy, ex, ey) = (At("cx"), At("cy"), At("rx"), At("ry"));
                if (ex > 0 && ey > 0) path.AddOval(new SKRect(cx - ex, cy - ey, cx + ex, cy + ey), SKPathDirection.Clockwise);
                break;
            case "line":
                path.MoveTo(At("x1"), At("y1"));
                path.LineTo(At("x2"), At("y2"));
                break;
            default:
                return null;
        }
        return path.Detach();
    }

    /// <summary>An SVG transform list, applied left to right as the elements nest.</summary>
    static SKMatrix Transform(string text)
    {
        // Each step is put in front of what points meet so far, so the last one listed acts first:
        // "translate(10 0) scale(2)" takes x = 3 to 16, not 26. Text with no step gives the
        // identity.
        var whole = SKMatrix.Identity;
        foreach (Match step in TransformStep().Matches(text))
        {
            var n = Numbers(step.Groups[2].Value);
            // Stands in for numbers left out: "scale(2)" scales both axes, "translate(5)" keeps y,
            // and "rotate(10)" turns about the origin.
            float At(int index, float otherwise = 0) => index < n.Length ? n[index] : otherwise;
            // SVG lists a matrix column by column while SKMatrix takes rows, hence the order 0, 2,
            // 4, then 1, 3, 5. A matrix without six numbers falls through to the exception.
            var matrix = step.Groups[1].Value switch
            {
                "translate" => SKMatrix.CreateTranslation(At(0), At(1)),
                "scale" => SKMatrix.CreateScale(At(0, 1), At(1, At(0, 1))),
                "rotate" => SKMatrix.CreateRotationDegrees(At(0), At(1), At(2)),
                "skewX" => new SKMatrix(1, MathF.Tan(At(0) * MathF.PI / 180), 0, 0, 1, 0, 0, 0, 1),
                "skewY" => new SKMatrix(1, 0, 0, MathF.Tan(At(0) * MathF.PI / 180), 1, 0, 0, 0, 1),
                "matrix" when n.Length == 6 => new SKMatrix(n[0], n[2], n[4], n[1], n[3], n[5], 0, 0, 1),
                var other => throw new FormatException($"there is no transform \"{other}\" of {n.Length} numbers"),
            };
            whole = whole.PreConcat(matrix);
        }
        return whole;
    }

    /// <summary>
    /// The "#" and the length are checked first because Skia's parser also takes text without "#"
    /// and forms with alpha, which it reads as the first digits where CSS puts it last.
    /// </summary>
    static SKColor Color(string text) =>
        text == "none" ? SKColors.Empty
        : NamedColors.TryGetValue(text, out var named) ? named
        : text.StartsWith('#') && text.Length is 4 or 7 && SKColor.TryParse(text, out var color) ? color
        : throw new FormatException($"there is no colour \"{text}\"");

    static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["white"] = SKColors.White,
        ["transparent"] = SKColors.Empty,
    };

    static string? Text(XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>
    /// The fallback serves only a missing attribute; one that is present but unreadable fails in
    /// Length.
    /// </summary>
    static float Number(XElement element, string name, float otherwise) =>
        Text(element, name) is { } text ? Length(text) : otherwise;

    /// <summary>
    /// Wants exactly one number and passes over other characters, so "12px" gives 12, while "1 2"
    /// and empty text fail.
    /// </summary>
    static float Length(string text) => Numbers(text) is [var number] ? number : throw new FormatException($"\"{text}\" is not a number");

    /// <summary>A number or a percentage, as a share of one.</summary>
    static float Fraction(string? text, float otherwise) =>
        text is null ? otherwise : text.TrimEnd().EndsWith('%') ? Length(text.TrimEnd()[..^1]) / 100 : Length(text);

    static float Share(string text) => Math.Clamp(Fraction(text, 1), 0, 1);

    /// <summary>
    /// Rounds instead of cutting off, so 0.5 gives 128 and 1 gives 255.
    /// </summary>
    static byte Byte(float share) => (byte)MathF.Round(Math.Clamp(share, 0, 1) * 255);

    /// <summary>
    /// Parses with the invariant culture, as a system that writes decimals with a comma would
    /// otherwise misread "0.5".
    /// </summary>
    static float[] Numbers(string? text) => text is null
        ? []
        : [.. NumberPattern().Matches(text).Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))];

    static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";

    /// <summary>
    /// Numbers need no separator where a sign or a second point starts the next one: "10-5" gives
    /// 10 and -5, and "0.5.5" gives 0.5 and 0.5.
    /// </summary>
    [GeneratedRegex(@"[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?")]
    private static partial Regex NumberPattern();

    /// <summary>
    /// Group 1 is the step's name and group 2 its numbers, up to the first closing bracket:
    /// "rotate(10 4 4) skewY(2)" gives two matches, the first with "rotate" and "10 4 4".
    /// </summary>
    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
