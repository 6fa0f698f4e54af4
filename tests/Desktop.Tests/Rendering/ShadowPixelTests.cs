/*
 * Checks that the sun's shadows fall in the right place, hold still, and come out the same however
 * their casters are drawn. The constructor turns the sun to 45 degrees from the left and lays a
 * wide grey floor; each test adds casters, aims the camera, and reads brightness at world
 * positions. Shade is mostly judged as a share of sunlit floor in the same picture, so the limits
 * do not depend on the strength of the light. xUnit builds a new studio for each case, so changed
 * settings do not carry over.
 */
using Orvel.Rendering.Pipeline;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

public sealed class ShadowPixelTests : IDisposable
{
    private readonly Studio studio = new(640, 360);
    private readonly Mesh pillar = TestShapes.Box(new Vector3(8f, 20f, 8f), Color.Hex(0xC8553A));

    public ShadowPixelTests()
    {
        // From the left at 45 degrees: a pillar's shadow ends 20 to the right of its side.
        studio.Sun.Transform.LocalEulerAngles = new Vector3(45f, 90f, 0f);
        studio.Place(TestShapes.Floor(2000f, Color.Hex(0xC0C0C0)), Materials.Lit());
    }

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(ShadowCascades.NoCascades, ShadowFilter.None)]
    [InlineData(ShadowCascades.TwoCascades, ShadowFilter.None)]
    [InlineData(ShadowCascades.FourCascades, ShadowFilter.None)]
    [InlineData(ShadowCascades.FourCascades, ShadowFilter.Gaussian7X7)]
    public void ShadowsFallWhereTheyShouldNearAndFar(ShadowCascades cascades, ShadowFilter filter)
    {
        (studio.Pipeline.shadowCascades, studio.Pipeline.ShadowFilter) = (cascades, filter);
        studio.Camera.FieldOfView = 40f;
        studio.LookAt(new Vector3(10f, 0f, 50f), distance: 150f, tilt: 30f);
        // From z = -5 to z = 190, so that shadows are tried both close to the camera and far away,
        // where cascades differ.
        Vector3[] feet = [new(0f, 0f, -5f), new(-30f, 0f, 35f), new(20f, 0f, 90f), new(-70f, 0f, 190f)];
        Array.ForEach(feet, foot => studio.Place(pillar, Materials.Lit(), foot));

        using var picture = studio.Shoot($"shadows-{cascades}-{filter}");

        var sunlit = studio.At(picture, new Vector3(-20f, 0f, 0f)).Brightness();
        Assert.All(feet, foot =>
        {
            // The pillar's side is 4 from its foot and the shadow runs on to 24, so 8 and 20 are
            // well inside it.
            Assert.All([8f, 20f], x => Assert.InRange(Light(foot + Vector3.UnitX * x), 0.5f, 0.75f));
            // -12 is on the sunward side and 28 is four past the shadow's end; both must be as
            // bright as open floor, which also rules out false shadows.
            Assert.All([-12f, 28f], x => Assert.InRange(Light(foot + Vector3.UnitX * x), 0.98f, 1.02f));
        });

        float Light(Vector3 point) => studio.At(picture, point).Brightness() / sunlit;
    }

    [Theory]
    [InlineData(ShadowCascades.NoCascades)]
    [InlineData(ShadowCascades.TwoCascades)]
    [InlineData(ShadowCascades.FourCascades)]
    public void ShadowsStandStillAsTheCameraPans(ShadowCascades cascades)
    {
        // Coarse texels, and a pan by whole pixels, so that any swimming shows as a change of the picture.
        (studio.Pipeline.shadowCascades, studio.Pipeline.shadowAtlasResolution) = (cascades, ShadowResolution._256);
        (studio.Camera.Orthographic, studio.Camera.OrthographicSize) = (true, 45f);
        studio.Sun.Transform.LocalEulerAngles = new Vector3(45f, 70f, 0f);
        studio.Place(pillar, Materials.Lit());
        // The orthographic size is half the height of the view, so 90 units fill the screen: at
        // 360 rows a pixel is 0.25 units.
        var unitsPerPixel = 90f / Screen.Height;
        studio.LookAt(Vector3.Zero, distance: 100f);
        using var first = studio.Shoot($"shadows-coarse-{cascades}");
        var corner = studio.Camera.WorldToScreen(new Vector3(7f, 0f, -8f));
        // A patch 90 pixels wide and 80 high, row by row from the corner: index 91 is column 1 of
        // row 1.
        var patch = Enumerable.Range(0, 90 * 80).Select(i => (X: corner.X + i % 90, Y: corner.Y + i / 90)).ToList();
        // Makes sure that the patch holds a good piece of shadow, since bare floor would look
        // steady whatever the shadows did.
        Assert.True(patch.Count(p => first.At(p.X, p.Y).Brightness() < 150f) > 1000);

        foreach (var pixels in new[] { 1, 3, 10 })
        {
            studio.LookAt(Vector3.UnitX * pixels * unitsPerPixel, distance: 100f);
            using var panned = studio.Shoot();
            // The camera moves right by whole pixels, so the same spot of floor appears as many
            // pixels further left in the panned picture.
            var change = patch.Select(p => first.At(p.X, p.Y).Brightness() - panned.At(p.X - pixels, p.Y).Brightness());
            Assert.InRange(change.Max(Math.Abs), 0f, 6f);
        }
    }

    [Fact]
    public void AMovingShadowLeavesNoTrailAndLooksAsIfDrawnWithTheStillOnes()
    {
        studio.LookAt(Vector3.Zero, distance: 150f);
        studio.Place(pillar, Materials.Lit(), new Vector3(-20f, 0f, 0f));
        var train = studio.Place(pillar, Materials.Lit(), new Vector3(-30f, 0f, -30f)).Transform;
        studio.Shoot().Dispose();
        for (var step = 1; step <= 12; step++)
        {
            // Across the still pillar's shadow, and on to where it stops.
            train.Position = new Vector3(-30f + 5f * step, 0f, -30f + 5f * step);
            studio.Shoot().Dispose();
        }

        using var moving = studio.Shoot("shadows-mover");
        // Read before the next shot, while the train still counts as moving, for comparison with
        // the settled frame.
        var drawsWhileMoving = studio.Device.DrawCalls;
        // One frame more than SettlingFrames, all with the train at rest.
        for (var frame = 0; frame <= CasterWatch.SettlingFrames; frame++)
        {
            studio.Shoot().Dispose();
        }

        // Kept still for long enough, it is drawn with the others, and no longer on its own.
        using var settled = studio.Shoot();
        Assert.True(studio.Device.DrawCalls < drawsWhileMoving);
        // 14 to the right is inside the train's shadow, which runs from 4 to 24, and 14 to the
        // left is in the sun. Without this, two pictures both lacking the shadow would pass as
        // equal.
        Assert.True(Light(moving, 14f) < 0.75f * Light(moving, -14f));
        // Equal to the last pixel: a remnant of the shadow from an earlier step, or a seam between
        // moving and still shadows, would show here.
        Assert.Equal(settled.Pixels, moving.Pixels);

        float Light(SKBitmap picture, float x) => studio.At(picture, train.Position + Vector3.UnitX * x).Brightness();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCasterNearestTheLightShadowsWhicheverIsDrawnFirst(bool nearestFirst)
    {
        studio.LookAt(Vector3.Zero, distance: 150f);
        var (first, second) = (Materials.Lit(), Materials.Lit());
        // Forty above the table and forty to the left of it, in the sun from the left at 45 degrees.
        var (roof, table) = (TestShapes.Floor(40f, Color.White), TestShapes.Floor(20f, Color.Hex(0xC0C0C0)));
        // The two materials change places between the cases, to turn round the order in which roof
        // and table are drawn.
        studio.Place(roof, nearestFirst ? first : second, new Vector3(-40f, 60f, 0f));
        studio.Place(table, nearestFirst ? second : first, new Vector3(0f, 20f, 0f));
        var top = new Vector3(0f, 20f, 0f);

        using var picture = studio.Shoot();

        // As grey as the floor, which is sunlit far from the roof.
        var sunlit = studio.At(picture, new Vector3(-30f, 0f, -30f)).Brightness();
        // If the later caster simply overwrote the earlier one in the shadow map, the table would
        // hide the roof in one of the two cases and its top would come out sunlit.
        Assert.InRange(studio.At(picture, top).Brightness() / sunlit, 0.5f, 0.75f);
    }

    [Fact]
    public void TheFilterWidensThePenumbra()
    {
        (studio.Pipeline.shadowAtlasResolution, studio.Camera.FarClip) = (ShadowResolution._256, 200f);
        studio.Sun.SceneObject.Require<OrvelLightEx>().ShadowPower = 25f;
        studio.Sun.Transform.LocalEulerAngles = new Vector3(80f, 90f, 0f);
        studio.LookAt(Vector3.Zero, distance: 100f);
        // With the sun at 80 degrees, a sheet 50 up throws its shadow 50 / tan(80) = 8.8 to the
        // right, so from -8 it lands close to the middle of the view.
        studio.Place(TestShapes.Floor(20f, Color.White), Materials.Lit(), new Vector3(-8f, 50f, 0f));

        using var plain = studio.Shoot();
        studio.Pipeline.ShadowFilter = ShadowFilter.Gaussian7X7;
        using var filtered = studio.Shoot("shadows-soft");

        // The middle must still be in shade, so that a filter which washed the shadow out would
        // not pass for a soft one.
        Assert.True(studio.At(filtered, Vector3.Zero).Brightness() < 150f);
        // Sharpness averages squared steps, so a wider edge scores lower: one step of 100 adds
        // 10000, four steps of 25 add only 2500.
        Assert.InRange(filtered.Sharpness(0.3f, 0.7f) / plain.Sharpness(0.3f, 0.7f), 0, 0.7);
    }

    [Fact]
    public void WithNoAtlasSurfacesAreUnshadowed()
    {
        // Finds the floor laid by the constructor and stops it casting, which leaves the pillar as
        // the only caster.
        Scene.Root.GetInChildren<MeshRenderer>()!.CastShadows = false;
        studio.Place(pillar, Materials.Lit()).SceneObject.Layer = 1;
        var (shaded, open) = (new Vector3(14f, 0f, 0f), new Vector3(-30f, 0f, 0f));
        using var withAtlas = studio.Shoot();

        // Drawn last, and blind to the only caster.
        var second = studio.Camera.SceneObject.Add(new Camera { Depth = 5f, FieldOfView = 30f, CullingMask = 1 });
        using var without = studio.Shoot();

        // The shadow keyword has to be still set globally, or the second camera would have nothing
        // to get wrong and the comparison below would prove little.
        Assert.True(Graphics.Current.Keywords.Names.Contains("_SHADOWS_ENABLED") && second.IsRunning);
        Assert.NotEqual(studio.At(withAtlas, open), studio.At(withAtlas, shaded));
        Assert.Equal(studio.At(withAtlas, open), studio.At(without, shaded));
    }
}
