using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Fryhaven.Engine;

/// <summary>
/// An SVG file whose top-level symbols are pictures. A symbol with <c>data-from</c> is a variant of another: the same drawing
/// with colours or ids replaced (<c>data-swap</c>), classes shown or hidden (<c>data-show</c>, <c>data-hide</c>)
/// and its own shapes on top.
/// An id is sought in the sheet, then among the shared paints, then among its folder's pictures; "icons/coin" names any picture.
/// </summary>
sealed partial class ArtSheet
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly Dictionary<string, XElement> byId = [];
    readonly ArtSheet? shared;
    readonly IReadOnlyDictionary<string, ArtSheet> sheetOfPicture;

    public ArtSheet(string file, ArtSheet? shared, IReadOnlyDictionary<string, ArtSheet> sheetOfPicture)
    {
        (File, this.shared, this.sheetOfPicture) = (file, shared, sheetOfPicture);
        Folder = Path.GetRelativePath(ContentFiles.PathOf("art"), Path.GetDirectoryName(file)!).Replace('\\', '/');
        try
        {
            // Read from a stream: given the path, the reader goes through the framework's addresses, whose first use
            // compiles some methods at the game's start, which waited 8-10 ms for them.
            using var stream = System.IO.File.OpenRead(file);
            var root = XDocument.Load(stream).Root!;
            foreach (var element in root.Descendants())
                if (Attribute(element, "id") is { } id && !byId.TryAdd(id, element)) throw Fault($"the id \"{id}\" is used twice");
            Pictures = [.. root.Elements(Svg + "symbol")
                .Select(symbol => Attribute(symbol, "id") ?? throw Fault("a symbol has no id"))];
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }

    public string File { get; }
    public string Folder { get; }
    public string[] Pictures { get; }

    /// <summary>The four numbers of an attribute that a picture has or inherits, or null.</summary>
    public Vector4? Numbers(string id, string attribute)
    {
        var found = Lineage(id).Select(step => Attribute(step.Element, attribute)).LastOrDefault(text => text is not null);
        if (found is null) return null;
        var numbers = Array.ConvertAll(Words(found), word =>
            float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == 4 && !numbers.Any(float.IsNaN)
            ? new(numbers)
            : throw Fault($"{attribute} of \"{id}\" is not four numbers");
    }

    /// <summary>One picture as a whole SVG document, with only the definitions that it uses.</summary>
    public XElement Document(string id, Vector4 box)
    {
        var definitions = new XElement(Svg + "defs");
        var body = Drawing(id, definitions, new([], []), depth: 0);
        var viewBox = string.Create(CultureInfo.InvariantCulture, $"{box.X} {box.Y} {box.Z} {box.W}");
        XAttribute[] frame = [new("viewBox", viewBox), new("width", box.Z), new("height", box.W)];
        var document = new XElement(Svg + "svg", frame, definitions, body);
        foreach (var shape in document.Descendants().Where(IsLoneShape).ToList()) GiveOpacityToPaint(shape);
        return document;
    }

    /// <summary>
    /// A shape that is only filled or only outlined draws the same with its opacity on that one paint; but an element's
    /// own opacity is drawn on a layer of its own, which takes many times as long and fresh memory for every shape.
    /// </summary>
    static void GiveOpacityToPaint(XElement shape)
    {
        var (filled, outlined) = (Inherited(shape, "fill", "black") != "none", Inherited(shape, "stroke", "none") != "none");
        if (filled == outlined) return;
        var paint = filled ? "fill-opacity" : "stroke-opacity";
        var opacity = Number(Attribute(shape, "opacity")) * Number(Inherited(shape, paint, "1"));
        shape.SetAttributeValue(paint, opacity.ToString(CultureInfo.InvariantCulture));
        shape.SetAttributeValue("opacity", null);
    }

    static bool IsLoneShape(XElement element) =>
        element.Name.LocalName is "path" or "circle" or "ellipse" or "rect" or "line" or "polyline" or "polygon"
        && element.Attribute("opacity") is not null && element.Attribute("filter") is null && element.Attribute("mask") is null;

    static string Inherited(XElement element, string name, string otherwise) =>
        element.AncestorsAndSelf().Select(step => Attribute(step, name)).FirstOrDefault(value => value is not null) ?? otherwise;

    static float Number(string? text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? Math.Clamp(number, 0, 1) : 1;

    /// <summary>Copies an element with its variant's changes, drawing in what it uses and collecting the paints it names.</summary>
    XElement Drawing(string id, XElement definitions, Changes outer, int depth)
    {
        if (depth > 16) throw Fault($"\"{id}\" uses itself");
        var (home, source) = Element(id);
        if (source.Name != Svg + "symbol") return home.Copy(source, definitions, outer, depth);

        var drawing = new XElement(Svg + "g");
        var changes = outer;
        foreach (var (sheet, symbol) in Lineage(id).AsEnumerable().Reverse())
        {
            // A variant's changes reach the drawing beneath it, but not the shapes that it adds.
            var style = symbol.Attributes()
                .Where(a => a.Name.LocalName is not ("id" or "viewBox") && !a.Name.LocalName.StartsWith("data-"));
            drawing.AddFirst(sheet.Copy(new XElement(Svg + "g", style, symbol.Elements()), definitions, changes, depth));
            changes = changes.Under(symbol);
        }
        return drawing;
    }

    XElement Copy(XElement source, XElement definitions, Changes changes, int depth)
    {
        var copy = new XElement(source.Name);
        foreach (var attribute in source.Attributes().Where(a => a.Name != "id" && !a.IsNamespaceDeclaration))
        {
            var value = changes.Swap(attribute.Value);
            value = PaintReference().Replace(value, match => $"url(#{Define(match.Groups[1].Value, definitions, changes, depth)})");
            copy.SetAttributeValue(attribute.Name.LocalName, value);
        }
        if (changes.Shows(Words(Attribute(source, "class"))) is { } shown) copy.SetAttributeValue("display", shown ? null : "none");
        copy.Add(source.Elements().Select(child => Copy(child, definitions, changes, depth)));

        if (Attribute(copy, "href") is not { } link) return copy;
        if (copy.Name != Svg + "use")
        {
            copy.SetAttributeValue("href", "#" + Define(link.TrimStart('#'), definitions, changes, depth));
            return copy;
        }
        var used = Drawing(link.TrimStart('#'), definitions, changes.Under(source), depth + 1);
        var placement =
            $"{Attribute(copy, "transform")} translate({Attribute(copy, "x") ?? "0"} {Attribute(copy, "y") ?? "0"})".Trim();
        copy.Attributes().Where(a => a.Name.LocalName is "href" or "x" or "y" or "width" or "height").Remove();
        if (source.Parent?.Name == Svg + "clipPath")
        {
            // A clip path takes shapes, not groups.
            used.SetAttributeValue("transform", $"{placement} {Attribute(used, "transform")}".Trim());
            return used;
        }
        copy.Name = Svg + "g";
        copy.SetAttributeValue("transform", placement);
        copy.Add(used);
        return copy;
    }

    string Define(string id, XElement definitions, Changes changes, int depth)
    {
        var name = $"{id}-{GetHashCode()}-{changes.Key}";
        if (definitions.Elements().Any(known => Attribute(known, "id") == name)) return name;
        var definition = Drawing(id, definitions, changes, depth + 1);
        definition.SetAttributeValue("id", name);
        definitions.Add(definition);
        return name;
    }

    /// <summary>The original drawing first, then each variant down to this one.</summary>
    List<(ArtSheet Sheet, XElement Element)> Lineage(string id)
    {
        List<(ArtSheet Sheet, XElement Element)> lineage = [Element(id)];
        while (Attribute(lineage[0].Element, "data-from") is { } from)
        {
            if (lineage.Count > 16) throw Fault($"\"{id}\" is a variant of itself");
            lineage.Insert(0, lineage[0].Sheet.Element(from));
        }
        return lineage;
    }

    (ArtSheet Sheet, XElement Element) Element(string id)
    {
        if ((byId.GetValueOrDefault(id) ?? shared?.byId.GetValueOrDefault(id)) is { } near) return (this, near);
        var sheet = sheetOfPicture.GetValueOrDefault($"{Folder}/{id}") ?? sheetOfPicture.GetValueOrDefault(id);
        return sheet is null ? throw Fault($"nothing has the id \"{id}\"") : (sheet, sheet.byId[id[(id.LastIndexOf('/') + 1)..]]);
    }

    ContentException Fault(string problem) => new(File, problem);

    static string? Attribute(XElement element, string name) => element.Attribute(name)?.Value;

    static string[] Words(string? text) => text?.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    [GeneratedRegex(@"url\(#([\w-]+)\)")]
    private static partial Regex PaintReference();

    [GeneratedRegex(@"#[\w/-]+")]
    private static partial Regex ColourOrId();

    /// <summary>
    /// What the variants around an element ask of it: swaps innermost first, and the outermost word on each class.
    /// </summary>
    sealed record Changes(Dictionary<string, string>[] Swaps, Dictionary<string, bool> Classes)
    {
        public int Key => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Swaps);

        public Changes Under(XElement variant)
        {
            var swaps = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var pair in Words(Attribute(variant, "data-swap")).Select(swap => swap.Split('='))) swaps[pair[0]] = pair[^1];
            var classes = new Dictionary<string, bool>(Classes);
            foreach (var name in Words(Attribute(variant, "data-show"))) classes.TryAdd(name, true);
            foreach (var name in Words(Attribute(variant, "data-hide"))) classes.TryAdd(name, false);
            return new(swaps.Count == 0 ? Swaps : [swaps, .. Swaps], classes);
        }

        public string Swap(string value) => Swaps.Length == 0
            ? value
            : ColourOrId()
                .Replace(value, match => Swaps.Aggregate(match.Value, (word, swaps) => swaps.GetValueOrDefault(word, word)));

        public bool? Shows(string[] names) => names.Where(Classes.ContainsKey).Select(name => (bool?)Classes[name]).Min();
    }
}
