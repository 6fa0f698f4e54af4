/*
 * Draws one scene twice, with shadow texels gathered and with them read one by one, in a fresh
 * studio each time and otherwise alike, and expects the same pixels.
 */
using Orvel.Rendering.Pipeline;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

public sealed class ShadowGatherPixelTests
{
    [Fact]
    public void SoftShadowsFromGatheredTexelsMatchThoseReadOneByOne()
    {
        using var gathered = Shoot(gathers: true);
        using var readOneByOne = Shoot(gathers: false);

        // Shadows with penumbrae, not a plain floor.
        Assert.True(gathered.Pixels.Select(pixel => pixel.Brightness()).Distinct().Count() > 30);
        // Compares without tolerance, so both ways have to weigh the texels alike down to the last
        // step of 255.
        Assert.Equal(readOneByOne.Pixels, gathered.Pixels);
    }

    // Coarse texels and a slanting sun, so that every texel of each penumbra weighs in the picture.
    private static SKBitmap Shoot(bool gathers)
    {
        using var studio = new Studio(640, 360, gathers);
        studio.Pipeline.shadowAtlasResolution = ShadowResolution._256;
        studio.Sun.Transform.LocalEulerAngles = new Vector3(50f, 70f, 0f);
        studio.Place(TestShapes.Floor(2000f, Color.Hex(0xC0C0C0)), Materials.Lit());
        var pillar = TestShapes.Box(new Vector3(8f, 20f, 8f), Color.Hex(0xC8553A));
        studio.Place(pillar, Materials.Lit(), new Vector3(3f, 0f, 5f));
        // A sheet hung 30 above the floor, whose shadow falls from higher up than the pillar's and
        // adds edges of its own.
        studio.Place(TestShapes.Floor(20f, Color.White), Materials.Lit(), new Vector3(-40f, 30f, -20f));
        studio.LookAt(Vector3.Zero, distance: 150f, turn: 10f);
        return studio.Shoot(gathers ? "shadows-gathered" : null);
    }
}
