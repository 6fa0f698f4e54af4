/*
 * Checks the sun's shadow atlas: its layout, which casters are drawn into it, and when it is drawn
 * again. The constructor sets up a sun with soft shadows over a wide floor, and tests add cubes as
 * casters. Shadows of what stands still are kept in one atlas from frame to frame, while movers
 * are drawn over a copy of it. Tests tell these apart by the target of the ShadowCaster draws and
 * by the _ShadowMap texture that the Forward draws read.
 */
using System.Runtime.CompilerServices;

namespace Orvel.Render.Tests;

public sealed class ShadowTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Light sun;

    public ShadowTests()
    {
        sun = stage.Add(new Light { Shadows = ShadowType.Soft });
        // So that every frame draws its receivers, each of which shows the atlas that it reads.
        stage.Asset.KeepStillPicture = false;
        Scene.Root.Add(new MeshRenderer { Mesh = TestShapes.Floor(400f, Color.White), Material = Materials.Ground() });
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The atlas stays 2048 wide. One cascade fills it, two lie side by side in half the height,
    /// and four make a square of 1024 tiles.
    /// </summary>
    [Theory]
    [InlineData(ShadowCascades.NoCascades, 1, 2048, 2048, "_SHADOWS_ENABLED")]
    [InlineData(ShadowCascades.TwoCascades, 2, 1024, 1024, "_SHADOWS_CASCADE")]
    [InlineData(ShadowCascades.FourCascades, 4, 2048, 1024, "_SHADOWS_CASCADE")]
    public void CascadesTileTheAtlas(ShadowCascades cascades, int count, int atlasHeight, int tile, string keyword)
    {
        stage.Asset.shadowCascades = cascades;
        // Wide enough to cast into each cascade, so that each tile gets exactly one draw.
        stage.AddCube().Transform.LocalScale = new Vector3(100f, 1f, 100f);

        var casts = stage.Draw("ShadowCaster");
        var receiver = stage.Device.Draws.Find(draw => draw.Pass == "Forward")!;

        var corners = new (int X, int Y)[] { (0, 0), (tile, 0), (0, tile), (tile, tile) }[..count];
        Assert.Equal(corners.Select(c => new Rect(c.X, c.Y, tile, tile)), casts.Select(draw => draw.Viewport));
        // The scissor keeps a border of 4 pixels free in each tile: the fourth tile, at (1024,
        // 1024), is drawn from 1028 on, 1016 wide.
        Assert.Equal(new Rect(corners[^1].X + 4, corners[^1].Y + 4, tile - 8, tile - 8), casts[^1].Scissor);
        Assert.Equal((2048, atlasHeight), (casts[0].Target!.Width, casts[0].Target!.Height));
        Assert.Same(casts[0].Target, receiver.Globals.GetTexture("_ShadowMap"));
        Assert.Contains(keyword, receiver.Keywords.Names);
        var (radii, power) =
            (receiver.Globals.GetVector("_DirShadowSplitSphereRadii"), receiver.Globals.GetVector("_ShadowPower"));
        // Cascades not in use have a radius of zero. The power rises above 50.01 from the second
        // cascade on, and not for the first or for unused ones.
        Assert.All(Enumerable.Range(0, 4), i => Assert.Equal(i < count, radii[i] > 0f));
        Assert.All(Enumerable.Range(0, 4), i => Assert.Equal(i > 0 && i < count, power[i] > 50.01f));
    }

    [Fact]
    public void ACasterOutOfViewIsDrawnOnlyIfItsShadowIsInView()
    {
        // The sun falls at 60 degrees, so a shadow cast from 60 up lands 60 / tan(60) = 35 further
        // along Z, close to the origin at which the camera looks. On the ground at -35, the
        // caster's shadow stays out of view with it.
        var caster = stage.AddCube(position: new Vector3(0f, 60f, -35f));
        Assert.NotEmpty(stage.Draw("ShadowCaster"));

        caster.Transform.Position = new Vector3(0f, 0f, -35f);
        Assert.Null(stage.Draw("Forward")[0].Globals.GetTexture("_ShadowMap"));
        // With no caster left the step is skipped altogether, not run empty.
        Assert.DoesNotContain("Shadow Map", stage.Device.Samples);
    }

    public static TheoryData<string> ChangesOfTheStillShadows() =>
        ["camera pans", "sun turns", "building put up", "building moved", "building torn down"];

    [Theory]
    [MemberData(nameof(ChangesOfTheStillShadows))]
    public void StillShadowsAreDrawnOnceAndAgainOnlyWhenTheViewTheLightOrACasterChanges(string change)
    {
        var building = stage.AddCube(position: new Vector3(3f, 0f, 0f));
        stage.AddCube(position: new Vector3(-3f, 0f, 0f));
        // Single also makes sure that the casters share one target.
        var atlas = stage.Draw("ShadowCaster").Select(draw => draw.Target).Distinct().Single();

        // Nothing has changed since the last frame, so no caster is drawn, and the receivers below
        // still read the same atlas.
        Assert.Empty(stage.Draw("ShadowCaster"));
        Assert.Same(atlas, stage.Draw("Forward")[0].Globals.GetTexture("_ShadowMap"));
        // The last name in the list is covered by the default case.
        Action act = change switch
        {
            "camera pans" => () => stage.Camera.Transform.Position += new Vector3(5f, 0f, 0f),
            "sun turns" => () => sun.Transform.LocalEulerAngles += new Vector3(0f, 10f, 0f),
            "building put up" => () => stage.AddCube(position: new Vector3(0f, 0f, 4f)),
            "building moved" => () => building.Transform.Position += Vector3.UnitZ,
            _ => () => building.SceneObject.Destroy(),
        };
        act();

        Assert.Contains(stage.Draw("ShadowCaster"), draw => draw.Target == atlas);
    }

    [Fact]
    public void AMoverIsDrawnOverACopyOfTheStillShadowsThatIsPutBackWhereItWas()
    {
        // A single cascade means one tile, so each caster or group of like casters is one draw.
        stage.Asset.shadowCascades = ShadowCascades.NoCascades;
        stage.AddCube(position: new Vector3(-3f, 0f, 0f));
        var train = stage.AddCube(position: new Vector3(3f, 0f, 0f));
        var atlas = stage.Draw("ShadowCaster")[0].Target!;
        var wholeAtlas = new Rect(0f, 0f, atlas.Width, atlas.Height);
        var putBack = new List<Rect>();
        for (var frame = 0; frame < 4; frame++)
        {
            train.Transform.Position += new Vector3(0f, 0f, 0.5f);
            var draws = stage.Draw();
            var casts = draws.FindAll(draw => draw.Pass == "ShadowCaster");
            var copy = draws.Find(draw => draw.Pass == "Forward")!.Globals.GetTexture("_ShadowMap");

            // Its first move draws the still shadows again without it; from then on it is drawn alone.
            Assert.Equal(frame == 0 ? 2 : 1, casts.Count);
            Assert.Same(copy, casts[^1].Target);
            Assert.NotSame(atlas, copy);
            var copies = stage.Device.AreaCopies;
            // Copies go from the kept atlas to the one the receivers read, so the still shadows
            // themselves are not drawn over.
            Assert.All(copies, entry => Assert.Equal((atlas, copy), (entry.Source, entry.Destination)));
            // The first move copies the whole atlas. After that Single insists on exactly one copy
            // in the frame, of the area to be put back.
            Assert.Equal(frame == 0 ? wholeAtlas : copies.Single().Pixels, copies[0].Pixels);
            putBack.Add(copies[0].Pixels);
        }

        // Only the moving shadow's own small area is put back, which follows it.
        Assert.All(putBack[1..], area => Assert.True(area.Width * area.Height < wholeAtlas.Width * wholeAtlas.Height / 16f));
        Assert.Equal(3, putBack[1..].Distinct().Count());
        // Pairs each area with that of the frame before. The train moves by just 0.5 a frame, so
        // the two must overlap.
        Assert.All(putBack[2..].Zip(putBack[1..]), pair => Assert.True(pair.First.Overlaps(pair.Second)));
    }

    [Fact]
    public void TheShadowsKeepNoCasterThatHasGone()
    {
        stage.AddCube(position: new Vector3(-3f, 0f, 0f));
        var gone = Build();
        // Two frames are drawn after the building has gone, in which the kept shadows have to let
        // go of it.
        stage.Draw();
        stage.Draw();

        GC.Collect();
        Assert.False(gone.IsAlive);

        // Kept from being inlined, so that no local of the test's own frame holds the building
        // when the collector runs.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference Build()
        {
            var building = stage.AddCube(position: new Vector3(3f, 0f, 0f));
            stage.Draw();
            building.SceneObject.Destroy();
            return new WeakReference(building);
        }
    }

    [Fact]
    public void AnAtlasTooSmallIsReportedAndDrawsNoShadows()
    {
        // Four tiles in a square of 32 would be 16 wide each, which is refused: the frame is still
        // drawn, but with an error logged and no casters.
        stage.Asset.ShadowAtlasResolution = 32;
        stage.AddCube();

        Assert.Empty(stage.Draw("ShadowCaster"));
        Assert.Contains(
            ("Cannot fit 4 tiles into current shadowmap atlas of size (32, 32). ShadowMap Resolution set to zero.",
                LogType.Error),
            stage.Engine.Log);
    }

    [Fact]
    public void TheAtlasFallsBackToAFormatThatTheDeviceHas()
    {
        // When R16 is all that the device offers, it is chosen without a frame being drawn. With
        // no format at all, the result is RFloat together with an error in the log.
        stage.Device.Capabilities =
            new DeviceCapabilities { TargetFormats = new HashSet<TargetFormat> { TargetFormat.R16 } };
        Assert.Equal(TargetFormat.R16, ShadowUtils.CreateShadowSettings(stage.Asset).ShadowMapDesc.Format);

        stage.Device.Capabilities = new DeviceCapabilities { TargetFormats = new HashSet<TargetFormat>() };
        Assert.Equal(TargetFormat.RFloat, ShadowUtils.CreateShadowSettings(stage.Asset).ShadowMapDesc.Format);
        Assert.Contains(("Unsupported render texture format: RFloat", LogType.Error), stage.Engine.Log);
    }
}
