using SkiaSharp;

namespace Orvel.Support;

/// <summary>Keeps the pictures that tests take in artifacts/screens, for people to look at.</summary>
public static class Screenshots
{
    /// <summary>Writes the picture as <paramref name="name"/>.png and hands it back for checking.</summary>
    public static SKBitmap Save(this SKBitmap picture, string name)
    {
        var folder = Directory.CreateDirectory(Repository.PathOf("artifacts", "screens"));
        using var file = File.Create(Path.Combine(folder.FullName, name + ".png"));
        using var opaque = picture.Copy(SKColorType.Rgba8888);
        opaque.Encode(file, SKEncodedImageFormat.Png, 100);
        return picture;
    }

    /// <summary>The colour at a screen point, which counts from the bottom left.</summary>
    public static SKColor At(this SKBitmap picture, float x, float y) =>
        picture.GetPixel((int)x, picture.Height - 1 - (int)y);
}
