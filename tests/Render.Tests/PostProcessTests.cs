/*
 * Runs post processing on a scene that holds nothing but a volume, so that the recorded draws are
 * those of the effects followed by the final composite. The tests follow the picture from draw to
 * draw by comparing one draw's target with the textures the next one reads. The composite is the
 * last draw, and its keywords tell which effects it applies.
 */
namespace Orvel.Render.Tests;

public sealed class PostProcessTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Each level halves the one before and rounds down, as in 135, 67, 33, 16. A higher diffusion
    /// goes deeper, and an anamorphic ratio of 1 makes the levels narrow and tall.
    /// </summary>
    [Theory]
    [InlineData(0f, 7f, "480x270 240x135 120x67 60x33 30x16")]
    [InlineData(1f, 2f, "96x1350 48x675")]
    [InlineData(0f, 1f, "480x270")]
    public void BloomGoesDownItsPyramidAndUpAgain(float ratio, float diffusion, string levels)
    {
        stage.Engine.Runtime.Host.ScreenSize = (1920, 1080);
        stage.AddVolume(new Bloom
        {
            Intensity = { Override = 10f },
            SoftKnee = { Override = 0f },
            AnamorphicRatio = { Override = ratio },
            Diffusion = { Override = diffusion },
        });

        var draws = stage.Draw();

        var down = levels.Split(' ');
        // On the way up the sizes return in reverse without the smallest, so five levels make nine
        // draws, and a single level makes one with no way up.
        Assert.Equal(
            [.. down, .. down[..^1].Reverse()],
            draws[..^1].Select(draw => $"{draw.Target!.Width}x{draw.Target.Height}"));
        // With no soft knee, a knee of 1e-5 stands in to avoid a division by zero: 1 - 1e-5, 2 *
        // 1e-5, and 0.25 / 1e-5 = 25000.
        Near.Equal(new Vector4(1f, 0.99999f, 0.00002f, 25000f), draws[0].Overrides.GetVector("_Threshold"));
        Assert.Same(draws[^2].Target, draws[^1].Globals.GetTexture("_BloomTex"));
        Assert.Equal(1f, draws[^1].Overrides.GetVector("_BloomSettings").Y);
    }

    [Fact]
    public void EffectsThatAreOffInactiveOrEmptyLeaveOnlyACopy()
    {
        var bloom = new Bloom { Intensity = { Override = 1f } };
        stage.AddVolume(bloom, new Median { active = false }, new ColorGrade(),
            new Vignette { Color = { Override = Color.Clear } });
        Assert.Equal("_BLOOMRENDERER", stage.Draw()[^1].Keywords.ToString());

        // AddVolume switches on what it is given, so the bloom can be disabled only now.
        bloom.Enabled.Value = false;
        var composite = Assert.Single(stage.Draw());

        Assert.Equal(default, composite.Keywords);
        Assert.Null(composite.Globals.GetTexture("_CameraDepthTexture"));
    }

    [Fact]
    public void EffectsHandThePictureOnAndGiveBackTheirTargets()
    {
        stage.AddVolume(new Median(), new DepthOfField { NearFieldBlur = { Override = true } });

        var draws = stage.Draw();

        var median = draws.FindIndex(draw => draw.Material.Name == "Material - Median");
        // The median is listed first in the volume and yet runs after the nine draws of the depth
        // of field.
        Assert.Equal(9, median);
        Assert.Same(draws[median - 1].Target, draws[median].Globals.GetTexture("_MainTex"));
        Assert.Same(draws[^2].Target, draws[^1].Globals.GetTexture("_MainTex"));
        Assert.Equal(TargetFormat.Depth, ((RenderTexture)draws[0].Globals.GetTexture("_CameraDepthTexture")!).Format);
        // Temporary textures must not stay bound as globals once the frame is over.
        Assert.All(
            ["_DepthOfFieldTex", "_DofFarBlurTex", "_DofNearBlurTex", "_DofCocNearTex", "_DofTemp", "_MedianComposite",
                "_MedianProcess"],
            name => Assert.Null(Graphics.Globals.GetTexture(name)));
    }
}
