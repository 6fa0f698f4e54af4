/*
 * Renders small interfaces to bitmaps and checks chosen pixels, to pin down how images are filled,
 * fitted, tinted, clipped and smoothed. Most tests build elements under Hud, take a snapshot and
 * read colours, often through At, which measures from the middle of the screen with y upward. The
 * last two tests call Engine.Runtime.Ui directly, to measure allocation and to read the flag left
 * by Record.
 */
using SkiaSharp;

namespace Orvel.Engine.Tests;

public class DrawingTests : UiTest
{
    private static readonly Sprite Framed = new("framed", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30" data-slice="10 10 10 10">
          <rect width="30" height="30" fill="#00f"/><rect x="10" y="10" width="10" height="10" fill="#fff"/>
        </svg>
        """);

    /// <summary>
    /// The marks stand for top left, top right, bottom left and bottom right. Clockwise starts at
    /// the top, so 0.75 leaves out the top left quarter. An amount of 100 counts as full and NaN as
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.LeftToRight, 0.5f, "#.#.")]
    [InlineData(ImageFill.RightToLeft, 0.5f, ".#.#")]
    [InlineData(ImageFill.BottomToTop, 0.5f, "..##")]
    [InlineData(ImageFill.TopToBottom, 0.5f, "##..")]
    [InlineData(ImageFill.Clockwise, 0.75f, ".###")]
    [InlineData(ImageFill.Anticlockwise, 0.25f, "#...")]
    [InlineData(ImageFill.Clockwise, 100f, "####")]
    [InlineData(ImageFill.LeftToRight, float.NaN, "....")]
    public void AFillShowsItsShareOfTheQuarters(ImageFill fill, float amount, string quartersInReadingOrder)
    {
        Hud.Element("Gauge", 100, 100).Add(new Image { Sprite = Framed, Fill = fill, FillAmount = amount });

        using var picture = Engine.Snapshot();

        (int X, int Y)[] corners = [(-45, 45), (45, 45), (-45, -45), (45, -45)];
        var shown = corners.Select(corner => At(picture, corner.X, corner.Y) == SKColors.Blue ? '#' : '.');
        Assert.Equal(quartersInReadingOrder, string.Concat(shown));
    }

    /// <summary>
    /// The stretched rim is a third of the 300 width, 100. KeepAspect centres a 90-unit square,
    /// giving a gap of (300 - 90) / 2 = 105 and a rim of 30. Sliced keeps the sprite's own 10.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Stretched, 0, 100)]
    [InlineData(ImageMode.KeepAspect, 105, 30)]
    [InlineData(ImageMode.Sliced, 0, 10)]
    public void SpritesFitTheirRectangleAndStaySharpOnADenseScreen(ImageMode mode, int gap, int border)
    {
        Hud.Element("Frame", 300, 90).At(Anchor.Left).Add(new Image { Sprite = Framed, Mode = mode });
        Engine.Resize(2560, 1440);

        using var picture = Engine.Snapshot(background: 0x000000);

        // One canvas unit is two pixels here, so 300 pixels reach the left half of the frame and
        // its left rim. A blurred edge would lower the count of pure blue; one blended pixel
        // before the white is allowed.
        var row = Enumerable.Range(0, 300).Select(x => picture.At(x, 720)).ToList();
        Assert.Equal(2 * gap, row.IndexOf(SKColors.Blue));
        Assert.InRange(row.IndexOf(SKColors.White), 2 * (gap + border), 2 * (gap + border) + 1);
        Assert.Equal(2 * border, row.Count(pixel => pixel == SKColors.Blue));
    }

    [Fact]
    public void TintsAndNestedGroupsMultiply()
    {
        Hud.Add(new CanvasGroup()).TweenAlpha(0.5f, 0.2f);
        var image = Hud.Image("Icon", Framed);
        image.Color = Red;
        image.SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        Engine.Run(0.3);

        using var picture = Engine.Snapshot(background: 0x000000);

        // The sprite is white here, so the tint gives pure red. The finished fade and the inner
        // group leave 255 * 0.5 * 0.5 = 63.75, seen as 64.
        Assert.Equal(new SKColor(64, 0, 0), At(picture, 0, 0));
    }

    [Fact]
    public void AHoleLeavesARoundWindowInItsChildren()
    {
        var hole = Hud.Element("Hole", 100, 100);
        // Radius 50 on a 100-unit square makes a circle. A point 45 to the right is inside it;
        // (45, 45) is about 64 from the centre, so outside. Rays must follow the same shape as the
        // pixels.
        hole.Add(new ClipMask { CornerRadius = 50, IsHole = true });
        Box(hole, "Dimmer", 2000, 2000);

        using var picture = Engine.Snapshot(background: 0x000000);

        Assert.Equal([SKColors.Black, SKColors.Red], new[] { At(picture, 45, 0), At(picture, 45, 45) });
        Assert.Empty(NamesAt(Middle + new Vector2(45, 0)));
        Assert.Equal(["Dimmer"], NamesAt(Middle + new Vector2(45, 45)));
    }

    [Fact]
    public void EveryPackagedSpriteDrawsSomething()
    {
        Assert.All(Sprite.NamesIn(Sprite.FolderIn(Application.AssetsFolder)).Select(Sprite.Load), sprite =>
        {
            using var bitmap = sprite.ToBitmap(32, 32);
            Assert.True(bitmap.Pixels.Any(pixel => pixel.Alpha > 0), $"{sprite} is blank.");
        });
        Assert.Contains("Icons/none", Assert.Throws<FileNotFoundException>(() => Sprite.Load("Icons/none")).Message);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, true)]
    [InlineData(0.25f, true)]
    public void APictureAtRestIsCrispAndOnePassingBetweenPixelsIsSmoothed(float step, bool smoothed)
    {
        var stripes = new Sprite("stripes", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <rect width="8" height="8" fill="#000"/><rect x="2" width="2" height="8" fill="#fff"/>
              <rect x="6" width="2" height="8" fill="#fff"/>
            </svg>
            """);
        var picture = Hud.Element("Stripes", 80, 80).At(Anchor.Left, 100, 0);
        picture.Add(new Image { Sprite = stripes });
        Engine.Snapshot().Dispose();
        Engine.Step();
        picture.Transform.LocalPosition += new Vector3(step, 0f, 0f);

        using var shown = Engine.Snapshot();

        // Leaves out two pixels at both ends of the 80-pixel picture, where it could blend with
        // the background. A grey further in comes from a stripe edge lying between pixels.
        var row = Enumerable.Range(102, 76).Select(x => shown.At(x, 360)).ToList();
        Assert.Equal(smoothed, row.Exists(pixel => pixel.Red is > 8 and < 247));
    }

    [Fact]
    public void AMovingScreenIsDrawnWithoutAllocating()
    {
        var panel = SampleInterface.Build();
        using var picture = Engine.Snapshot().Save("interface");
        using var canvas = new SKCanvas(picture);
        long allocated = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            Engine.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            panel.Transform.LocalScale = new Vector3(1f - frame * 0.05f);
            Engine.Runtime.Ui.Draw(canvas);
            // Overwritten on each pass, so the tenth frame is the one that counts and earlier ones
            // may still fill caches. The engine step is not measured.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Rounded corners, a 1200-wide picture or an alpha below 1 let something through. A box drawn
    /// earlier makes no difference, and an image without a sprite counts as a solid rectangle.
    /// </summary>
    [Theory]
    [InlineData("square", 1280, 1f, false, true)]
    [InlineData("round", 1280, 1f, false, false)]
    [InlineData("square", 1200, 1f, false, false)]
    [InlineData("square", 1280, 0.5f, false, false)]
    [InlineData("square", 1280, 1f, true, true)]
    [InlineData("plain", 1280, 1f, false, true)]
    [InlineData("plain", 1280, 0.99f, false, false)]
    public void OnlyAnOpaquePictureOverTheWholeScreenHidesWhatIsBehind(
        string corners, float width, float alpha, bool behindAnother, bool hides)
    {
        var sprite = new Sprite(corners, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 9">
              <rect width="16" height="9" rx="{(corners == "round" ? 2 : 0)}" fill="#2a6"/>
            </svg>
            """);
        if (behindAnother)
        {
            Box(Hud, "Before");
        }

        var backdrop = new Image { Sprite = corners == "plain" ? null : sprite, Alpha = alpha };
        Hud.Element("Backdrop", width, 720).Add(backdrop);
        Engine.Step();

        Engine.Runtime.Ui.Record(1280, 720, device: null).Dispose();

        Assert.Equal(hides, Engine.Runtime.Ui.CoversScreen);
    }

    private static SKColor At(SKBitmap picture, float x, float y) => picture.At(Middle.X + x, Middle.Y + y);
}
