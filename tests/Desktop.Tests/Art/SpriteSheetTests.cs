/*
 * Checks the SVG sprites of the assets folder in two ways. One test lays a folder out on a canvas,
 * photographs the window and looks for pixels that differ from the background; the other
 * rasterises the icon folders' sprites off screen and measures weight, contrast and margin.
 * SpritesIn feeds both. LayOut returns the images whose areas PixelsOf reads later, so a frame has
 * to be stepped and drawn between the two.
 */
using SkiaSharp;

namespace Orvel.Desktop.Tests;

public class SpriteSheetTests
{
    private const int IconSize = 32;

    private static readonly Color Grass = Color.Hex(0x8FAF78);
    private static readonly string SpriteFolder = Path.Combine(Host.DefaultAssetsFolder, "Sprites");

    // What these folders hold has to be made out at icon size, and against any background.
    private static readonly string[] IconFolders = ["Icons", "Resources", "Harvest", "Badges"];

    public static TheoryData<string> Folders =>
        [.. Directory.GetDirectories(SpriteFolder).Select(folder => Path.GetFileName(folder))];

    [Theory]
    [MemberData(nameof(Folders))]
    public void EverySpriteShowsOnItsContactSheet(string folder)
    {
        using var rig = new WindowRig();
        var sheet = Scene.Root.ScreenCanvas("Sheet");
        sheet.Fill("Background", Grass);
        var images = LayOut(sheet, SpritesIn(folder));
        rig.Step();

        using var picture = rig.Picture().Save($"sprites-{folder.ToLowerInvariant()}");

        // The corner is plain background, because LayOut keeps each large image at least 6 units
        // from the edges of its cell.
        var background = picture.GetPixel(0, 0);
        Assert.All(images, image =>
        {
            var pixels = PixelsOf(image, picture);
            Assert.True(pixels.Count(pixel => pixel != background) > pixels.Count / 100, $"{image.Sprite} is empty.");
        });
    }

    [Fact]
    public void IconsAreBoldAtTheirSmallestAndNotCutOff()
    {
        using var engine = new TestRuntime();
        Assert.All(IconFolders.SelectMany(SpritesIn), sprite =>
        {
            using var small = sprite.ToBitmap(IconSize, IconSize);
            var solid = small.Pixels.Where(pixel => pixel.Alpha > 200).Select(Brightness).ToList();
            // Of the 1,024 pixels more than 170 must be nearly opaque, which also means that Max
            // and Min below never meet an empty list.
            Assert.True(solid.Count > IconSize * IconSize / 6, $"{sprite} is too slight.");
            Assert.True(solid.Max() - solid.Min() > 60, $"{sprite} lacks contrast.");

            const int Large = 256;
            using var large = sprite.ToBitmap(Large, Large);
            var rim = Enumerable.Range(0, Large)
                .SelectMany(i => new (int X, int Y)[] { (i, 0), (i, Large - 1), (0, i), (Large - 1, i) });
            // The rim is the outermost ring of pixels; a nearly opaque one there means that the
            // drawing runs into the edge of its picture.
            Assert.True(rim.All(at => large.GetPixel(at.X, at.Y).Alpha < 200), $"{sprite} is cut off.");
        });
    }

    private static List<Sprite> SpritesIn(string folder) =>
    [
        .. Directory.GetFiles(Path.Combine(SpriteFolder, folder), "*.svg").Order()
            .Select(file => Sprite.Load($"{folder}/{Path.GetFileNameWithoutExtension(file)}")),
    ];

    /// <summary>Fills the canvas with a grid, each sprite with a copy at icon size below it.</summary>
    private static List<Image> LayOut(SceneObject sheet, List<Sprite> sprites)
    {
        // Aims at about twice as many columns as rows: 10 sprites give 5 columns, and the
        // rounded-up division below gives 2 rows.
        var columns = (int)Math.Ceiling(Math.Sqrt(sprites.Count * 2));
        var cell = sheet.UiRect.Size / new Vector2(columns, (sprites.Count + columns - 1) / columns);
        var room = cell - new Vector2(12, IconSize + 12);
        return [.. sprites.Select(Place)];

        Image Place(Sprite sprite, int index)
        {
            // The remainder is the column and the whole quotient the row, negated because y counts
            // upwards from the top: with 5 columns, index 7 lands two cells right and one down.
            var slot = sheet.Element("Cell", cell.X, cell.Y)
                .At(Anchor.TopLeft, index % columns * cell.X, -(index / columns) * cell.Y);
            slot.Image("Small", sprite).Sized(IconSize, IconSize).At(Anchor.Bottom, 0, 2).Mode = ImageMode.KeepAspect;
            // The tighter of the two fits decides, so the sprite keeps its shape, and none is
            // enlarged more than twice.
            var size = sprite.Size * Math.Min(2, Math.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y));
            // Raised by half an icon, to centre it in the space that the small copy leaves.
            var image = slot.Image(sprite.Name, sprite).Sized(size.X, size.Y).At(0, IconSize / 2f);
            image.Mode = ImageMode.KeepAspect;
            return image;
        }
    }

    private static List<SKColor> PixelsOf(Image image, SKBitmap picture)
    {
        var size = image.UiRect.Size * Ui.Scale;
        // The screen point is taken as the image's centre, so half the size leads back to the
        // corner from which the pixels are counted.
        var corner = Ui.ScreenPointOf(image.SceneObject) - size / 2;
        return
        [
            .. from x in Enumerable.Range(0, (int)size.X)
               from y in Enumerable.Range(0, (int)size.Y)
               select picture.At(corner.X + x, corner.Y + y),
        ];
    }

    /// <summary>
    /// The weights add up to 1, so the result runs from 0 to 255, the scale on which the contrast
    /// limit of 60 is set.
    /// </summary>
    private static double Brightness(SKColor pixel) => 0.3 * pixel.Red + 0.59 * pixel.Green + 0.11 * pixel.Blue;
}
