using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Orvel.Engine;

/// <summary>A vector picture. Sprites never change, so every runtime and thread shares those that are loaded.</summary>
public sealed class Sprite
{
    private const string Extension = ".svg";

    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    // The SVG reader keeps static tables of its own and makes no promise about threads.
    private static readonly Lock Parsing = new();

    private readonly Lazy<SKPicture?> drawing;

    /// <summary>Reads SVG whose root has a viewBox, and data-slice="left top right bottom" if it is sliced.</summary>
    public Sprite(string name, string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        Name = name;
        Size = Numbers(reader.GetAttribute("viewBox")) is [_, _, > 0f and var width, > 0f and var height]
            ? new Vector2(width, height)
            : throw new FormatException($"Sprite \"{name}\" has no viewBox.");
        if (Numbers(reader.GetAttribute("data-slice")) is [var left, var top, var right, var bottom])
        {
            Borders = new Insets(left, top, right, bottom);
        }

        drawing = new Lazy<SKPicture?>(() => Parse(svg));
    }

    public string Name { get; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; }

    public Insets Borders { get; }

    public bool IsSliced => Borders != default;

    /// <summary>The packaged sprite "Folder/name".</summary>
    public static Sprite Load(string name) =>
        Find(name) ?? throw new FileNotFoundException($"There is no sprite \"{name}\".");

    public static Sprite? Find(string name) => Find(FolderIn(Application.AssetsFolder), name);

    /// <summary>The largest rectangle of this sprite's shape in the middle of the given one.</summary>
    public Rect FitInto(Rect room)
    {
        var half = Size * Math.Min(room.Width / Size.X, room.Height / Size.Y) / 2f;
        return Rect.Between(room.Center - half, room.Center + half);
    }

    public override string ToString() => Name;

    /// <summary>The sprite as pixels with straight alpha, for uses outside a canvas.</summary>
    public SKBitmap ToBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, SKRect.Create(width, height));
        return bitmap;
    }

    internal static string FolderIn(string assetsFolder) => Path.Combine(assetsFolder, "Sprites");

    internal static IEnumerable<string> NamesIn(string folder) =>
        Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)[..^Extension.Length].Replace('\\', '/'));

    internal void Prepare() => _ = drawing.Value;

    /// <summary>Draws the vectors themselves, which is too slow to do every frame.</summary>
    internal void Paint(SKCanvas canvas, SKRect area)
    {
        if (drawing.Value is { CullRect: { Width: > 0f, Height: > 0f } bounds } picture)
        {
            var fit = SKMatrix.CreateScaleTranslation(
                area.Width / bounds.Width, area.Height / bounds.Height, area.Left, area.Top);
            canvas.DrawPicture(picture, in fit);
        }
    }

    internal static Sprite? Find(string folder, string name)
    {
        var path = Path.Combine(folder, name + Extension);
        if (Loaded.TryGetValue(path, out var sprite))
        {
            return sprite;
        }

        return File.Exists(path) ? Loaded.GetOrAdd(path, new Sprite(name, File.ReadAllText(path))) : null;
    }

    // Only the recorded picture is kept: the document behind it is many times its size.
    private static SKPicture? Parse(string svg)
    {
        lock (Parsing)
        {
            return SKSvg.CreateFromSvg(svg).Picture;
        }
    }

    private static float[] Numbers(string? text) =>
    [
        .. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
