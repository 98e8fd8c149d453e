using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;
using SkiaSharp;
using System.Xml.Linq;

namespace Fryhaven.Engine;

/// <summary>A picture from content/art, named by its folder and symbol: "table0/fryer". It converts from that name.</summary>
public sealed class Sprite
{
    static readonly Lazy<Dictionary<string, Sprite>> Library = new(ReadLibrary);

    readonly ArtSheet sheet;
    Frame? frame;
    Area? drawn;

    Sprite(string name, ArtSheet sheet)
    {
        var id = name[(sheet.Folder.Length + 1)..];
        (Name, ShortName, this.sheet) = (name, id, sheet);
        Bakes = new Bakes(this);
    }

    public static IEnumerable<Sprite> All => Library.Value.Values;

    /// <summary>
    /// Lets go of every picture's pixels, as a process that has drawn nothing has none; drawing makes them again. A stage
    /// lets go of a scene's own when it changes scene, but a new stage knows nothing of what one before it left. What was
    /// read off the pixels goes too: it was read off whichever bake there was, and it leaves one behind when read again.
    /// </summary>
    public static void FreeAllPixels()
    {
        if (!Library.IsValueCreated) return; // nothing is read yet, let alone drawn
        foreach (var sprite in All)
        {
            sprite.Bakes.Free();
            sprite.drawn = null;
        }
    }

    public string Name { get; }

    /// <summary>The name without its folder.</summary>
    public string ShortName { get; }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size => new Vector2(Framed.ViewBox.Z, Framed.ViewBox.W) * Space.Pixel;

    /// <summary>Where the drawing's own (0, 0) lies, as a pivot. Pictures drawn around one origin line up by it.</summary>
    public Vector2 Origin
    {
        get
        {
            var box = Framed.ViewBox;
            return new(-box.X / box.Z, 1 + box.Y / box.W);
        }
    }

    /// <summary>The left, top, right and bottom borders that keep their size when a nine-slice picture is stretched.</summary>
    public Vector4? Slice => Framed.Slice;

    /// <summary>Its viewBox, and its borders if it is a nine-slice picture.</summary>
    sealed record Frame(Vector4 ViewBox, Vector4? Slice);

    /// <summary>
    /// Read from its sheet when first asked for: a scene shows a few hundred of the game's 2,600 pictures, and reading
    /// them all took a third of the time that the game's start waited on its pictures. Two threads that ask at once
    /// read the same.
    /// </summary>
    Frame Framed => frame ??= new(
        sheet.Numbers(ShortName, "viewBox") ?? throw new ContentException(sheet.File, $"\"{ShortName}\" has no viewBox"),
        sheet.Numbers(ShortName, "data-slice") * Space.Pixel);

    internal Bakes Bakes { get; }

    /// <summary>
    /// Where the drawing lies inside the native size, in shares of it from the top left. A small thing drawn in a
    /// large viewBox, so that it stands where it should in a kitchen, covers only a little of it.
    /// </summary>
    public Area Drawn => drawn ??= Bakes.DrawnShare();

    /// <summary>Whether <see cref="Drawn"/> is known, so that asking for it bakes nothing.</summary>
    internal bool KnowsWhereDrawn => drawn is not null;

    /// <summary>
    /// Whether the drawing covers a point, given in shares of its size from the top left, at least as opaque as asked.
    /// </summary>
    public bool Covers(Vector2 share, float leastAlpha = Bakes.SeenAlpha) => Bakes.Covers(share, leastAlpha);

    [return: NotNullIfNotNull(nameof(name))]
    public static implicit operator Sprite?(string? name) => name is null ? null : Named(name);

    public static Sprite? Find(string name) => Library.Value.GetValueOrDefault(name);

    public static Sprite Named(string name) =>
        Find(name) ?? throw new ContentException($"content/art/{name}", "there is no such picture");

    /// <summary>
    /// Off the main thread and side by side: reads the list of pictures and makes one of them into a document, and draws
    /// a small picture of every kind of shape and paint, so that the drawing library has set itself up by the time the
    /// first scene's pictures are baked, and the blitter draws in each of its ways. Asked again, it gives the same work.
    /// </summary>
    public static Task PrepareInBackground() => preparing ??= Task.WhenAll(
        Task.Run(() => Log.Guard(() => Library.Value.Values.First().Record().Dispose())),
        Task.Run(() => Log.Guard(DrawEveryKind)),
        Task.Run(() => Log.Guard(Blitter.DrawEachWayOnce)));

    static Task? preparing;

    static void DrawEveryKind()
    {
        using var picture = VectorDrawing.Record(XElement.Parse(EveryKind));
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        surface.Canvas.DrawPicture(picture);
    }

    /// <summary>Every element, attribute and path command that the art uses, each read once.</summary>
    const string EveryKind = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><defs>
        <linearGradient id="a" gradientUnits="userSpaceOnUse" x1="0" y1="0" x2="8" y2="8"><stop offset="0" stop-color="#fff"/>
        <stop offset="1" stop-color="#000" stop-opacity=".5"/></linearGradient><radialGradient id="b" cx=".5" cy=".4" r=".6"><stop offset="0"/></radialGradient>
        <clipPath id="e"><rect width="4" height="4" rx="1"/><circle cx="4" cy="4" r="1"/></clipPath>
        <pattern id="f" width="2" height="2" patternUnits="userSpaceOnUse"><circle cx="1" cy="1" r=".5" fill="#0a0"/></pattern></defs>
        <rect width="8" height="8" rx="1" ry="2" fill="url(#a)" opacity=".5"/><ellipse cx="2" cy="2" rx="1" ry="1" stroke="#000" stroke-width=".2"/>
        <g class="k" clip-path="url(#e)" transform="rotate(10 4 4) skewY(2)"><rect x="1" y="1" width="6" height="6" fill="url(#f)" fill-opacity=".5"/>
        <line x1="0" y1="0" x2="8" y2="8" stroke="#f00" stroke-opacity=".5" stroke-dasharray="1 1" stroke-dashoffset=".5"/></g>
        <g display="none"><circle r="1"/></g><circle cx="6" cy="6" r="1" color="#00f" fill="currentColor"/>
        <path d="M1 1h1v1H1V1l1 1L3 3C3 4 4 4 4 3S5 2 5 3c0 1 1 1 1 0s1-1 1 0Q7 5 6 5T5 6q0 1-1 1t-1 0A1 1 0 0 1 2 6a1 1 0 0 0-1 0Zm1 0z"
        fill="#fa0" fill-rule="evenodd" stroke="#000" stroke-linecap="round" stroke-linejoin="round" stroke-width=".1"/>
        <g transform="translate(1 1) scale(.5)"><path d="M0 0q1 2 2 0z" fill="url(#b)"/></g></svg>
        """;

    /// <summary>Reads the drawing, in its own units with y down. The caller owns the result.</summary>
    public SKPicture Record()
    {
        try
        {
            return VectorDrawing.Record(sheet.Document(ShortName, Framed.ViewBox));
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException(sheet.File, $"\"{ShortName}\" cannot be drawn: {error.Message}", error);
        }
    }

    public override string ToString() => Name;

    static Dictionary<string, Sprite> ReadLibrary()
    {
        var sheets = new Dictionary<string, ArtSheet>();
        var paints = new ArtSheet(ContentFiles.PathOf("art/paints.svg"), null, sheets);
        foreach (var sheet in SideBySide([.. ContentFiles.In("art", "*.svg")], file => new ArtSheet(file, paints, sheets)))
        {
            foreach (var name in sheet.Pictures.Select(id => $"{sheet.Folder}/{id}"))
                if (!sheets.TryAdd(name, sheet)) throw new ContentException(sheet.File, $"another sheet also has \"{name}\"");
        }
        return SideBySide([.. sheets], entry => new Sprite(entry.Key, entry.Value)).ToDictionary(sprite => sprite.Name);
    }

    /// <summary>
    /// Makes one thing from each of many, side by side, as the game's start waits for them; in their order, and failing
    /// as the first that fails.
    /// </summary>
    static TResult[] SideBySide<TSource, TResult>(TSource[] sources, Func<TSource, TResult> make)
    {
        var (made, failed) = (new TResult[sources.Length], new Exception?[sources.Length]);
        Parallel.For(0, sources.Length, index =>
        {
            try
            {
                made[index] = make(sources[index]);
            }
            catch (Exception error)
            {
                failed[index] = error;
            }
        });
        if (failed.FirstOrDefault(error => error is not null) is { } first) ExceptionDispatchInfo.Throw(first);
        return made;
    }
}
