/*
 * Checks fog, lamps and the sun's culling mask by reading pixels at world positions. The
 * constructor lays a grey lit floor that casts no shadow and aims the camera at its middle. Each
 * test then sets up its own light or fog and shoots, and xUnit builds a new instance for each
 * case, so these changes stay within it.
 */
namespace Orvel.Desktop.Tests;

public sealed class LightPixelTests : IDisposable
{
    private readonly Studio studio = new(640, 360);
    private readonly MeshRenderer floor;

    public LightPixelTests()
    {
        floor = studio.Place(TestShapes.Floor(160f, Color.Hex(0xC0C0C0)), Materials.Lit(), castShadows: false);
        studio.LookAt(Vector3.Zero, distance: 200f);
    }

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FogHidesWhatIsFarUpToItsOpacity(bool perPixel)
    {
        studio.Pipeline.FogPerPixel = perPixel;
        // Black and unlit, so that any colour on the floor is the fog's.
        floor.Material = Materials.Unlit(Color.Black);
        studio.LookAt(Vector3.Zero, distance: 150f, tilt: 12f);
        var sky = studio.Lighting.Sky!.With("_FogColor", Color.Hex(0xE0C0A0)).With("_FogStartDistance", 130f)
            .With("_FogDensity", 0.1f);
        var (near, far) = (new Vector3(0f, 0f, -60f), new Vector3(0f, 0f, 70f));

        using var thick = studio.Shoot($"fog-{(perPixel ? "pixel" : "vertex")}");
        // The result is not needed: With changes the sky's material itself, which the next shot
        // then uses.
        sky.With("_FogOpacity", 0.22f);
        using var thin = studio.Shoot();

        studio.At(thick, near).AssertNear(Color.Black);
        studio.At(thick, far).AssertNear(Color.Hex(0xE0C0A0));
        // Half of E0C0A0. An opacity of 0.22 applies in linear light and shows as about
        // 0.22^(1/2.2) = 0.5 on the screen.
        studio.At(thin, far).AssertNear(Color.Hex(0x706050), tolerance: 10f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(1)]
    public void PointAndSpotLightsReachAsFarAsTheirRangeAndCone(int maxPixelLights)
    {
        studio.Pipeline.maxPixelLights = maxPixelLights;
        // With the sun and the ambient light out, red can come only from the point light and green
        // only from the spot.
        studio.Sun.Intensity = 0f;
        (studio.Lighting.AmbientSky, studio.Lighting.AmbientGround) = (Color.Black, Color.Black);
        Scene.Root.Child("Lamp", new Vector3(-40f, 10f, 0f))
            .Add(new Light { Type = LightType.Point, Color = new(1f, 0f, 0f), Range = 30f });
        var spot = Scene.Root.Child("Spot", new Vector3(40f, 30f, 0f));
        spot.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        spot.Add(new Light { Type = LightType.Spot, Color = new(0f, 1f, 0f), Range = 200f, SpotAngle = 60f });

        using var picture = studio.Shoot($"lamps-{maxPixelLights}");

        Assert.True(studio.At(picture, new Vector3(-40f, 0f, 0f)) is { Red: > 140, Green: 0 });
        // 18 along the floor and 10 below the lamp is 20.6 away, within the range of 30 but
        // dimmed; the middle of the floor, 41 away, gets nothing.
        Assert.True(studio.At(picture, new Vector3(-22f, 0f, 0f)).Red is > 10 and < 110);
        Assert.True(studio.At(picture, new Vector3(40f, 0f, 0f)) is { Red: 0, Green: > 160 });
        studio.At(picture, Vector3.Zero).AssertNear(Color.Black);
        // From 30 up, half of the 60 degree cone reaches 30 * tan(30) = 17 along the floor, so a
        // point 22 out stays dark although it is within range.
        studio.At(picture, new Vector3(62f, 0f, 0f)).AssertNear(Color.Black);
    }

    [Fact]
    public void LayersOutsideTheSunsMaskGetOnlyAmbientLightAndLockedThingsAreGrey()
    {
        var (box, material) = (TestShapes.Box(new Vector3(20f), new Color(1f, 0f, 0f)), Materials.Lit());
        studio.Place(box, material, Vector3.UnitX * -40f);
        studio.Place(box, material).SceneObject.Layer = 8;
        // Set on the renderer and not on the material, which all three boxes share.
        studio.Place(box, material, Vector3.UnitX * 40f).Properties.SetFloat("_Saturation", 0f);
        // 0xFF holds layers 0 to 7 and so misses the box on layer 8.
        studio.Sun.CullingMask = 0xFF;

        using var picture = studio.Shoot("light-mask");

        Assert.True(studio.At(picture, new Vector3(-40f, 20f, 0f)).Red > 240);
        studio.At(picture, new Vector3(0f, 20f, 0f)).AssertNear(new Color(studio.Lighting.AmbientSky.R, 0f, 0f));
        var grey = studio.At(picture, new Vector3(40f, 20f, 0f));
        Assert.InRange(grey.Green - grey.Red, -6, 6);
    }
}
