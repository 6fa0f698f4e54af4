/*
 * Runs volumes through a stage that really draws, then checks what reached the camera and which
 * blend draws were issued. A test adds volumes, changes their weights and calls Draw, which brings
 * the blended values up to date and returns the recorded draws, filtered by name if one is given.
 * The last two tests need no drawing and check texture formats and spline sampling directly.
 */
using Orvel.Rendering.Pipeline.VolumeBlending;

namespace Orvel.Render.Tests;

public sealed class VolumeTests : IDisposable
{
    private readonly Stage stage = new();

    /// <summary>
    /// Reads the blended result rather than a volume's own override, so it is up to date only after
    /// a Draw.
    /// </summary>
    private static Texture? Lookup => Graphics.Current.Volumes.Get<ColorGrade>().LookupTexture.Value;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ExposureFollowsTheVolumesAndIsHandedBackOnce()
    {
        var near = stage.AddVolume(new CameraExposure { Exposure = { Override = 50f } });
        (near.Priority, near.Size, near.BlendDistance) = (1f, Vector3.One * 2f, 8f);
        near.Transform.Position = stage.Camera.Transform.Position + Vector3.UnitX * 5f;
        var everywhere = stage.AddVolume(new CameraExposure { Exposure = { Override = 2f } });
        var lens = stage.Camera.SceneObject.Add(new OrvelCameraEx());
        stage.Camera.SceneObject.Add(new CameraExposureBlender());

        stage.Draw();
        // The near box reaches 1 unit from its centre, which leaves 4 of the 5 units to the
        // camera. With a blend distance of 8 its weight is 0.5. Its override of 50 counts as 10,
        // and its higher priority lays it over the 2: halfway from 2 to 10 is 6.
        Assert.Equal((2f + 10f) / 2f, lens.Exposure, 0.001f);

        (near.Enabled, everywhere.Weight) = (false, 0f);
        stage.Draw();
        Assert.Equal(0f, lens.Exposure);

        // With no volume contributing, the previous draw handed back 0. That must happen once, or
        // this value set by hand would be overwritten by the next draw.
        lens.Exposure = 3f;
        stage.Draw();
        Assert.Equal(3f, lens.Exposure);
    }

    [Fact]
    public void ALookupIsBlendedOnlyAtPartialWeightIntoATargetThatIsReused()
    {
        var strip = Strip(16, TextureFormat.Etc2Rgba8);
        var volume = stage.AddVolume(new ColorGrade { LookupTexture = { Override = strip } });
        // At full weight the override is used as it is, so no blend is drawn and no target is
        // needed.
        Assert.Empty(stage.Draw("ToNeutralLookup"));
        Assert.Same(strip, Lookup);

        volume.Weight = 0.25f;
        var blend = Assert.Single(stage.Draw("ToNeutralLookup"));
        // The shader's factor is one minus the weight: 1 - 0.25 = 0.75. The target takes the
        // strip's 256 by 16 size but an uncompressed format, since a compressed one can't be
        // rendered to.
        Assert.Equal(0.75f, blend.Overrides.GetFloat("_Interp"));
        Assert.Equal(new TargetDescription(256, 16, TargetFormat.RGBA8), blend.Target!.Description);
        stage.Draw();
        Assert.Same(blend.Target, Lookup);

        volume.Weight = 1f;
        stage.Draw();
        Assert.True(blend.Target.IsDestroyed);
    }

    [Fact]
    public void ALookupThatDiedWithItsBlenderGradesNothing()
    {
        stage.AddVolume(new ColorGrade { LookupTexture = { Override = Strip(16, TextureFormat.RGBA32) } }).Weight =
            0.5f;
        Assert.Equal("_COLORGRADERENDERER", stage.Draw()[^1].Keywords.ToString());

        stage.Camera.SceneObject.Destroy();
        stage.Engine.Step();
        stage.AddCamera().SceneObject.Add(new PostProcessComponent());

        // The volume is still there at half weight, so the keyword is missing because the blended
        // lookup was destroyed, not because nothing asks for grading.
        Assert.Equal(default, Assert.Single(stage.Draw()).Keywords);
    }

    [Theory]
    [InlineData(TextureParameterDefault.Black, 0f, 1f)]
    [InlineData(TextureParameterDefault.White, 1f, 1f)]
    [InlineData(TextureParameterDefault.Transparent, 0f, 0f)]
    public void AMissingTextureBlendsAsAPlainColour(TextureParameterDefault missing, float grey, float alpha)
    {
        var grade = new ColorGrade { LookupTexture = { Override = Strip(16, TextureFormat.RGBA32) } };
        stage.AddVolume(grade).Weight = 0.25f;
        // The default is set on the blended component, not on the volume's override, because it
        // describes the side of the blend that has no texture.
        Graphics.Current.Volumes.Get<ColorGrade>().LookupTexture.DefaultState = missing;

        var values = Assert.Single(stage.Draw("ToColor")).Overrides;

        Assert.Equal(new Vector4(grey, grey, grey, alpha), values.GetVector("_TargetColor"));
        Assert.Equal(0.75f, values.GetFloat("_Interp"));
    }

    [Fact]
    public void EachBlendOfAFrameKeepsItsOwnValues()
    {
        stage.AddVolume(new ColorGrade { LookupTexture = { Override = Strip(16, TextureFormat.RGBA32) } }).Weight =
            0.9f;
        stage.AddVolume(new ColorGrade { LookupTexture = { Override = Strip(32, TextureFormat.BC6H) } }).Weight = 0.5f;

        var blends = stage.Draw()[..2];

        // The draws are inspected after the whole frame is recorded. Had both blends shared one
        // set of values, the first would show the second's 0.5 instead of 1 - 0.9 = 0.1.
        Assert.Equal(0.1f, blends[0].Overrides.GetFloat("_Interp"), 0.001f);
        Assert.Equal(0.5f, blends[1].Overrides.GetFloat("_Interp"));
        // Blends are chained: the second reads what the first wrote, and its own target follows
        // the larger 32 strip, 32 * 32 = 1024 wide.
        Assert.Same(blends[0].Target, blends[1].Globals.GetTexture("_MainTex"));
        Assert.Equal(new TargetDescription(1024, 32, TargetFormat.RGBAHalf), blends[1].Target!.Description);
    }

    [Fact]
    public void AFormatWithNoTargetToMatchIsRefused()
    {
        var error = Assert.Throws<NotSupportedException>(
            () => TextureFormatUtilities.GetUncompressedRenderTextureFormat(Strip(2, TextureFormat.RG16)));

        Assert.Equal("Texture format not supported", error.Message);
    }

    [Fact]
    public void SplinesLoopAndBlendSampleBySample()
    {
        var looping = new Spline(new AnimationCurve(new(0.25f, 0f), new(0.75f, 1f)), 0f, loop: true, Vector2.UnitY);
        var empty = new Spline(new AnimationCurve(), zeroValue: 4f, loop: false, Vector2.UnitY);
        var blended = new SplineParameter(new Spline(new AnimationCurve(), 0f, false, Vector2.UnitY));

        blended.Interp(looping, empty, 0.5f);

        // Time 0 lies midway between the key at 0.75 and the looped key at 1.25, hence 0.5.
        // Blending halfway with the constant 4 gives (0.5 + 4) / 2 = 2.25 there, and (1 + 4) / 2 =
        // 2.5 at sample 96, where the curve is at its key of value 1.
        Assert.Equal(0.5f, looping.Evaluate(0f), 0.001f);
        Assert.Equal(2.25f, blended.Value!.CachedData[0], 0.001f);
        Assert.Equal(2.5f, blended.Value.CachedData[96], 0.001f);
    }

    /// <summary>
    /// Lays out a lookup as side squares in a row, so 16 gives 256 by 16. The pixel data is empty,
    /// which is enough for tests that compare sizes, formats and draw values.
    /// </summary>
    private static Texture2D Strip(int side, TextureFormat format) => new(side * side, side, format, []);
}
