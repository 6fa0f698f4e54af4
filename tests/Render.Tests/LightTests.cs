/*
 * Checks what reaches the shaders from lights, lens and fog. Some tests call LightUtils or
 * LightComparer directly on lights placed in the scene, while the others draw a frame and read the
 * globals and keywords of its draws. The expected numbers follow from the camera's place at (0,
 * 20, -20) and from the values that each test sets.
 */
namespace Orvel.Render.Tests;

public sealed class LightTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void LightsAreRankedAndTheSunWithShadowsLeads()
    {
        // Listed in the order that the sort should give. A light with shadows goes before far
        // brighter ones without, and a spot with a cookie goes before a nearer one that has none.
        Light[] ranked =
        [
            stage.Add(new Light { Type = LightType.Point, Importance = LightImportance.PerPixel }),
            stage.Add(new Light { Shadows = ShadowType.Hard, Intensity = 0.1f }),
            stage.Add(new Light { Intensity = 2f }),
            stage.Add(new Light { Intensity = 1f }),
            stage.Add(new Light { Type = LightType.Spot, Cookie = StockTextures.White }, Vector3.UnitZ * 50f),
            stage.Add(new Light { Type = LightType.Point }),
            stage.Add(new Light { Type = LightType.Spot }, Vector3.UnitZ * 9f),
        ];
        // Reversed, with an empty entry in front, so that the sort has to move the lights and put
        // the empty one last.
        List<VisibleLight> visible = [default, .. ranked.Reverse().Select(VisibleLight.Of)];

        // Sorts the list in place, which is why it is read again below.
        var data = LightUtils.CreateLightData(stage.Camera, visible, 4, false, true, new int[16], null);

        Assert.Equal([.. ranked, null], visible.Select(light => light.Light));
        // The sun with shadows ends up at index 1. Before the sort it stood at 6, after the empty
        // entry and the five lights that rank below it.
        Assert.Equal((1, 6, true), (data.MainLightIndex, data.MainLightUnsortedIndex, data.MainLightShadows));
    }

    [Fact]
    public void LightsThatDifferOnlyInTheirCookiesRankByDistanceEitherWayRound()
    {
        var near = stage.Add(new Light { Type = LightType.Spot, Cookie = StockTextures.White }, -15f * Vector3.UnitZ);
        var far = stage.Add(new Light { Type = LightType.Spot, Cookie = StockTextures.Black }, 40f * Vector3.UnitZ);
        var comparer = new LightComparer { CurrentCamera = stage.Camera };

        // Compared both ways round, since a sort needs the two answers to have opposite signs.
        // From the camera the lights are about 21 and 63 away.
        var (nearFirst, farFirst) =
            (comparer.Compare(VisibleLight.Of(near), VisibleLight.Of(far)),
                comparer.Compare(VisibleLight.Of(far), VisibleLight.Of(near)));

        Assert.Equal((-1, 1), (Math.Sign(nearFirst), Math.Sign(farFirst)));
        Assert.Equal(0, comparer.Compare(default, default));
    }

    /// <summary>
    /// The main light uses up one of the pixel lights, so a maximum of 2 leaves 1 for the lamps,
    /// and vertex lighting adds 4 more, for a total of 5. With a maximum of 0 the sun is no main
    /// light either and is counted with the two lamps: 3. With 11 lamps per pixel, none is added
    /// per vertex.
    /// </summary>
    [Theory]
    [InlineData(9, 2, true, 1, 5)]
    [InlineData(9, 2, false, 1, 1)]
    [InlineData(9, 1, false, 0, 0)]
    [InlineData(2, 0, true, 0, 3)]
    [InlineData(30, 12, true, 11, 11)]
    public void LightsAreSharedOutBetweenPixelsAndVertices(
        int lamps, int maxPixel, bool vertex, int perPixel, int total)
    {
        (stage.Asset.maxPixelLights, stage.Asset.supportsVertexLight) = (maxPixel, vertex);
        for (var i = 0; i < lamps; i++)
        {
            // A tenth apart, even thirty lamps stay within three units of the cube.
            stage.Add(new Light { Type = LightType.Point }, Vector3.UnitX * i / 10f);
        }

        stage.Add(new Light());
        stage.AddCube();

        var draw = stage.Draw("Forward")[0];

        Assert.Equal(new Vector4(perPixel, total, 0f, 0f), draw.Globals.GetVector("_AdditionalLightsCount"));
        // The keyword follows the total, so it is also set when the lamps are lit per vertex
        // alone.
        Assert.Equal(total > 0, draw.Keywords.Names.Contains("_ADDITIONAL_PIXEL_LIGHTS"));
        Assert.Equal(total > perPixel, draw.Keywords.Names.Contains("_VERTEX_LIGHTS"));
    }

    [Theory]
    [InlineData(false, 1f / 100f)]
    [InlineData(true, -1f / 36f)]
    public void ASpotFadesToNothingAtItsRangeAndItsRim(bool mobile, float rangeScale)
    {
        stage.Device.Capabilities = new DeviceCapabilities { IsMobile = mobile };
        var spot = VisibleLight.Of(stage.Add(new Light { Type = LightType.Spot, SpotAngle = 90f }, Vector3.One));

        LightUtils.SetupLightConstants(
            default, [spot], 0, 2f, out var position, out var color, out var fade, out _, out _);

        // The half angle is 45 degrees, with a cosine of sqrt(0.5), and the inner cone has 46/64
        // of its tangent. The cosine of the angle, times Z plus W, is then 0 at the rim and 1 at
        // the inner cone; Z is about 9.5 and W about -6.7.
        var cone = 1f / (MathF.Cos(MathF.Atan(46f / 64f)) - MathF.Sqrt(0.5f));
        // On mobile the squared distance times X, plus Y, gives 1 at 64 and 0 at 100, a fade over
        // the last fifth of a range of 10. Elsewhere X is one over the squared range.
        Near.Equal(new Vector4(rangeScale, 100f / 36f, cone, -MathF.Sqrt(0.5f) * cone), fade);
        // A spot has a W of 1 in its position, and the factor of 2 passed in scales its white
        // colour.
        Assert.Equal((Vector4.One, new Vector4(2f)), (position, color));
    }

    /// <summary>
    /// W falls to 0 just for a subtractive light with shadows. Without shadows the mode has no
    /// effect: no keyword is set and W stays 1.
    /// </summary>
    [Theory]
    [InlineData(MixedLighting.Subtractive, ShadowType.Soft, "_MIXED_LIGHTING_SUBTRACTIVE", 0f)]
    [InlineData(MixedLighting.ShadowMask, ShadowType.Soft, "_MIXED_LIGHTING_SHADOWMASK", 1f)]
    [InlineData(MixedLighting.Subtractive, ShadowType.None, null, 1f)]
    public void OnlyAMixedLightWithShadowsSetsItsMode(MixedLighting mode, ShadowType shadows, string? keyword, float w)
    {
        Graphics.Current.DistanceShadowMask = true;
        stage.Add(new Light { MixedLighting = mode, Shadows = shadows });
        stage.AddCube();

        var position = stage.Draw("Forward")[0].Globals.GetVector("_MainLightPosition");

        Assert.Equal(keyword, Graphics.Current.Keywords.Names.SingleOrDefault(name => name.StartsWith("_MIXED")));
        Assert.Equal(w, position.W);
    }

    [Fact]
    public void TheLensFollowsTheFieldOfViewAndCannotFocusInsideItself()
    {
        stage.Camera.FieldOfView = 90f;
        stage.Camera.SceneObject.Add(new OrvelCameraEx { Aperture = 2f, FocusDistance = 0f });

        var values = stage.Draw()[0].Globals;

        // Half of 90 degrees has a tangent of 1, so the focal length is half the sensor's height
        // of 0.024. An aperture of 2 halves that to 0.006, which is a quarter of the height.
        Assert.Equal(0.012f, values.GetFloat("_CameraFocalLength"), 1e-6f);
        Assert.Equal(0.006f, values.GetFloat("_CameraAperture"), 1e-6f);
        Assert.Equal(0.25f, values.GetFloat("_CameraApertureNormalized"), 1e-6f);
        // A focus distance of 0 is raised to the focal length.
        Assert.Equal(0.012f, values.GetFloat("_CameraFocusDistance"), 1e-6f);
    }

    [Theory]
    [InlineData(1, CameraKind.Game, true, "_FOG_ENABLED_PER_PIXEL")]
    [InlineData(1, CameraKind.Game, false, "_FOG_ENABLED")]
    [InlineData(0, CameraKind.Game, true, null)]
    [InlineData(1, CameraKind.Reflection, true, null)]
    public void FogComesFromTheSkyMaterial(int enabled, CameraKind kind, bool perPixel, string? keyword)
    {
        var sky = Materials.Sky().With("_FogEnabled", enabled).With("_FogReflections", 0f).With("_FogColorMode", 2f)
            .With("_FogTexture", StockTextures.White).With("_FogColor", new Color(0.1f, 0.2f, 0.3f));
        Scene.Root.Add(new SceneLighting { Sky = sky });
        stage.Camera.SceneObject.Add(new OrvelCameraEx { Exposure = 1f });
        (stage.Camera.Kind, stage.Asset.FogPerPixel) = (kind, perPixel);
        stage.AddCube();

        var draw = stage.Draw("Forward")[0];

        // Both fog keywords begin alike, so this also fails if the two are set together.
        Assert.Equal(keyword, draw.Keywords.Names.SingleOrDefault(name => name.StartsWith("_FOG_ENABLED")));
        Assert.Contains("_FOG_TEXTURE", draw.Keywords.Names);
        // An exposure of 1 is one stop, which doubles the colour. This and the texture keyword are
        // checked in each case, including those where fog is off.
        Near.Equal(new Vector4(0.2f, 0.4f, 0.6f, 2f), draw.Globals.GetVector("_FogDirectionalColor"));
    }
}
