/*
 * Shoots small scenes through one post effect at a time and measures what it did to the pixels.
 * The constructor removes the sky and sets a known background, so an untouched pixel beside the
 * shapes has the colour Backdrop. Specks and Chequers lay out scenes and shoot them without the
 * effect first, as a check or a baseline. With then adds the effect and takes the picture itself,
 * so everything has to be placed before it is called.
 */
using Orvel.Rendering.Pipeline;
using Orvel.Rendering.PostEffects;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

public sealed class EffectPixelTests : StudioTests
{
    private static readonly Color Backdrop = Color.Hex(0x4080C0);

    public EffectPixelTests()
    {
        Studio.Lighting.Sky = null;
        Studio.Camera.BackgroundColor = Backdrop;
    }

    [Fact]
    public void BloomSpreadsOnlyWhatIsBright()
    {
        // A floor of 20 ends 10 from its middle, so 16 to the side lies on the backdrop, where
        // added light can only be bloom.
        var (lamp, beside) = (new Vector3(-80f, 0f, 0f), Vector3.UnitX * 16f);
        Studio.Place(TestShapes.Floor(20f, Color.White), Materials.Unlit(Color.White * 2f), lamp);
        Studio.Place(TestShapes.Floor(20f, Color.White), Materials.Unlit(Color.White * 0.6f), -lamp);

        using var picture = With(new Bloom { Intensity = { Override = 3f } }, "bloom");

        // The backdrop's red is 0x40, or 64, so the glow has to lift it above 94.
        Assert.True(Studio.At(picture, lamp + beside).Red > 0x40 + 30);
        Studio.At(picture, -lamp + beside).AssertNear(Backdrop);
    }

    [Fact]
    public void TheVignetteTintsTheCornersAndSparesTheMiddle()
    {
        using var picture = With(
            new Vignette { Radius = { Override = 0.05f }, Color = { Override = new Color(1f, 0f, 0f) } }, "vignette");

        picture.At(320, 180).AssertNear(Backdrop);
        // The red tint multiplies the backdrop: its red stays and its green and blue vanish, so
        // 4080C0 becomes 400000.
        picture.At(0, 0).AssertNear(Backdrop with { G = 0f, B = 0f });
    }

    [Theory]
    [InlineData(1f, 0xC04080)]
    [InlineData(0.5f, 0x8060A0)]
    public void ALookupRecoloursByItsWeight(float weight, uint expected)
    {
        // A lookup laid out as 16 slices of 16 by 16, side by side. Red is taken from the slice,
        // green from the column within it and blue from the row, so 4080C0 turns into C04080. At
        // half weight each channel lands midway: 40 and C0 give 80, 80 and 40 give 60, C0 and 80
        // give A0.
        var rotating = Texture2D.Paint(256, 16, uv =>
        {
            var (x, y) = ((int)(uv.X * 256), (int)(uv.Y * 16));
            return new Color(x / 16 / 15f, x % 16 / 15f, y / 15f);
        }, TextureFilter.Bilinear);

        using var picture =
            With(new ColorGrade { LookupTexture = { Override = rotating } }, $"lookup-{weight * 100}", weight);

        picture.At(320, 180).AssertNear(Color.Hex(expected));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DepthOfFieldBlursBehindTheFocusAndOnRequestBeforeIt(bool nearField)
    {
        using var sharp = Chequers();

        using var picture = With(
            new DepthOfField
            {
                OverrideCamera = { Override = true },
                FocusDistance = { Override = 346f },
                Aperture = { Override = 0.001f },
                NearFieldBlur = { Override = nearField },
            },
            nearField ? "focus-near-and-far" : "focus-far");

        // The bands are counted from the top: the first holds the distance, the next the focus,
        // the last the foreground. Each is compared with the same band of the sharp picture, as
        // perspective makes the squares differ in size.
        Assert.InRange(picture.Sharpness(0f, 0.15f) / sharp.Sharpness(0f, 0.15f), 0, 0.3);
        Assert.InRange(picture.Sharpness(0.48f, 0.52f) / sharp.Sharpness(0.48f, 0.52f), 0.9, 1.1);
        // Compares two truths, so the foreground must blur when asked for and must stay sharp when
        // not.
        Assert.Equal(nearField, picture.Sharpness(0.85f, 1f) / sharp.Sharpness(0.85f, 1f) < 0.3);
    }

    [Fact]
    public void TheMedianWipesOutSpecksInTheDistanceOnly()
    {
        var (near, far) = Specks();

        using var picture = With(
            new Median
            {
                MedianRadius = { Override = 3f },
                NearDistance = { Override = 330f },
                FarDistance = { Override = 360f }
            },
            "median");

        // The near speck has to survive and the far one to go, so the two must differ in distance
        // enough for the range from 330 to 360 to tell them apart.
        Studio.At(picture, near).AssertNear(Color.White);
        Studio.At(picture, far).AssertNear(Backdrop);
    }

    [Fact]
    public void TheSecondMedianWipesOutSpecksEverywhereAndKeepsWhatIsLarge()
    {
        var (near, far) = Specks();

        using var picture = With(new Median1 { MedianRadius = { Override = 8f } }, "median1");

        Assert.All([near, far], speck => Studio.At(picture, speck).AssertNear(Backdrop));
        // One unit inside the edge of the 60-wide floor, so this also shows that the edge has not
        // been eaten away.
        Studio.At(picture, Vector3.UnitX * 29f).AssertNear(Color.White);
    }

    private (Vector3 Near, Vector3 Far) Specks()
    {
        var (near, far) = (Vector3.UnitZ * -70f, Vector3.UnitZ * 90f);
        Studio.Place(TestShapes.Floor(3f, Color.White), Materials.Unlit(Color.White), near);
        Studio.Place(TestShapes.Floor(4f, Color.White), Materials.Unlit(Color.White), far);
        Studio.Place(TestShapes.Floor(60f, Color.White), Materials.Unlit(Color.White));
        // Without this shot a speck too small to be seen at all would pass for one wiped out by
        // the median.
        using var plain = Studio.Shoot();
        Assert.All([near, far], speck => Studio.At(plain, speck).AssertNear(Color.White));
        return (near, far);
    }

    private SKBitmap Chequers()
    {
        var board = Texture2D.Paint(
            64, 64, uv => ((int)(uv.X * 64) + (int)(uv.Y * 64)) % 2 == 0 ? Backdrop : Color.White, TextureFilter.Point);
        Studio.Place(TestShapes.Floor(600f, Color.White), Materials.Unlit(Color.White, board));
        return Studio.Shoot();
    }

    /// <summary>
    /// Leaves its volume in the scene, so a second call within a test would add to the first
    /// effect.
    /// </summary>
    private SKBitmap With(PostProcessEffectSettings effect, string name, float weight = 1f)
    {
        effect.Enabled.Value = true;
        Scene.Root.Add(new Volume { Profile = new VolumeProfile(effect), Weight = weight });
        return Studio.Shoot("effect-" + name);
    }
}
