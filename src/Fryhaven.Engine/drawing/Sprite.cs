using System.Diagnostics.CodeAnalysis;
using SkiaSharp;
using Svg.Skia;

namespace Fryhaven.Engine;

/// <summary>A picture from content/art, named by its folder and symbol: "table0/fryer". It converts from that name.</summary>
public sealed class Sprite
{
    static readonly Lazy<Dictionary<string, Sprite>> Library = new(ReadLibrary);

    readonly ArtSheet sheet;
    readonly Vector4 viewBox;
    Area? drawn;

    Sprite(string name, ArtSheet sheet)
    {
        var id = name[(sheet.Folder.Length + 1)..];
        (Name, ShortName, this.sheet) = (name, id, sheet);
        viewBox = sheet.Numbers(id, "viewBox") ?? throw new ContentException(sheet.File, $"\"{id}\" has no viewBox");
        Slice = sheet.Numbers(id, "data-slice") * Space.Pixel;
        Bakes = new Bakes(this);
    }

    public static IEnumerable<Sprite> All => Library.Value.Values;

    public string Name { get; }

    /// <summary>The name without its folder.</summary>
    public string ShortName { get; }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size => new Vector2(viewBox.Z, viewBox.W) * Space.Pixel;

    /// <summary>Where the drawing's own (0, 0) lies, as a pivot. Pictures drawn around one origin line up by it.</summary>
    public Vector2 Origin => new(-viewBox.X / viewBox.Z, 1 + viewBox.Y / viewBox.W);

    /// <summary>The left, top, right and bottom borders that keep their size when a nine-slice picture is stretched.</summary>
    public Vector4? Slice { get; }

    internal Bakes Bakes { get; }

    /// <summary>
    /// Where the drawing lies inside the native size, in shares of it from the top left. A small thing drawn in a
    /// large viewBox, so that it stands where it should in a kitchen, covers only a little of it.
    /// </summary>
    public Area Drawn => drawn ??= Bakes.DrawnShare();

    [return: NotNullIfNotNull(nameof(name))]
    public static implicit operator Sprite?(string? name) => name is null ? null : Named(name);

    public static Sprite? Find(string name) => Library.Value.GetValueOrDefault(name);

    public static Sprite Named(string name) =>
        Find(name) ?? throw new ContentException($"content/art/{name}", "there is no such picture");

    /// <summary>
    /// Reads the list of pictures and draws a small one off the main thread, so that the drawing library has set itself up
    /// by the time the first scene's pictures are baked: setting up takes longer than drawing the whole menu.
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(() => Log.Guard(() =>
    {
        _ = Library.Value;
        new SKSvg().FromSvg(PreparingPicture)?.Dispose();
    }));

    const string PreparingPicture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><defs><linearGradient id="a"><stop offset="0" stop-color="#fff"/>
        <stop offset="1" stop-color="#000" stop-opacity=".5"/></linearGradient><radialGradient id="b"><stop offset="0"/></radialGradient>
        <symbol id="c" viewBox="0 0 2 2"><path d="M0 0q1 2 2 0z" fill="url(#b)"/></symbol></defs>
        <rect width="4" height="4" rx="1" fill="url(#a)" opacity=".5"/><ellipse cx="2" cy="2" rx="1" ry="1" stroke="#000" stroke-width=".2"/>
        <use href="#c" transform="translate(1 1) scale(.5)"/></svg>
        """;

    /// <summary>Reads the drawing, in its own units with y down. The caller owns the result.</summary>
    public SKPicture Record()
    {
        try
        {
            return new SKSvg().FromSvg(sheet.Document(ShortName, viewBox)) ?? throw new FormatException("it draws nothing");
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
        foreach (var sheet in ContentFiles.In("art", "*.svg").Select(file => new ArtSheet(file, paints, sheets)))
        {
            foreach (var name in sheet.Pictures.Select(id => $"{sheet.Folder}/{id}"))
                if (!sheets.TryAdd(name, sheet)) throw new ContentException(sheet.File, $"another sheet also has \"{name}\"");
        }
        return sheets.ToDictionary(entry => entry.Key, entry => new Sprite(entry.Key, entry.Value));
    }
}
