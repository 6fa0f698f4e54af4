namespace Orvel.Render.Tests;

public sealed class ShadowTests : IDisposable
{
    private readonly Stage stage = new();

    public ShadowTests()
    {
        stage.Add(new Light { Shadows = ShadowType.Soft });
        Scene.Root.Add(new MeshRenderer { Mesh = TestShapes.Floor(400f, Color.White), Material = Materials.Ground() });
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(ShadowCascades.NoCascades, 1, 2048, 2048, "_SHADOWS_ENABLED")]
    [InlineData(ShadowCascades.TwoCascades, 2, 1024, 1024, "_SHADOWS_CASCADE")]
    [InlineData(ShadowCascades.FourCascades, 4, 2048, 1024, "_SHADOWS_CASCADE")]
    public void CascadesTileTheAtlas(ShadowCascades cascades, int count, int atlasHeight, int tile, string keyword)
    {
        stage.Asset.shadowCascades = cascades;
        stage.AddCube().Transform.LocalScale = new Vector3(100f, 1f, 100f);

        var casts = stage.Draw("ShadowCaster");
        var receiver = stage.Device.Draws.Find(draw => draw.Pass == "Forward")!;

        var corners = new (int X, int Y)[] { (0, 0), (tile, 0), (0, tile), (tile, tile) }[..count];
        Assert.Equal(corners.Select(c => new Rect(c.X, c.Y, tile, tile)), casts.Select(draw => draw.Viewport));
        Assert.Equal(new Rect(corners[^1].X + 4, corners[^1].Y + 4, tile - 8, tile - 8), casts[^1].Scissor);
        Assert.Equal((2048, atlasHeight), (casts[0].Target!.Width, casts[0].Target!.Height));
        Assert.Same(casts[0].Target, receiver.Globals.GetTexture("_ShadowMap"));
        Assert.Contains(keyword, receiver.Keywords.Names);
        var (radii, power) =
            (receiver.Globals.GetVector("_DirShadowSplitSphereRadii"), receiver.Globals.GetVector("_ShadowPower"));
        Assert.All(Enumerable.Range(0, 4), i => Assert.Equal(i < count, radii[i] > 0f));
        Assert.All(Enumerable.Range(0, 4), i => Assert.Equal(i > 0 && i < count, power[i] > 50.01f));
    }

    [Fact]
    public void ACasterOutOfViewIsDrawnOnlyIfItsShadowIsInView()
    {
        var caster = stage.AddCube(position: new Vector3(0f, 60f, -35f));
        Assert.NotEmpty(stage.Draw("ShadowCaster"));

        caster.Transform.Position = new Vector3(0f, 0f, -35f);
        Assert.Null(stage.Draw("Forward")[0].Globals.GetTexture("_ShadowMap"));
        Assert.DoesNotContain("Shadow Map", stage.Device.Samples);
    }

    [Fact]
    public void AnAtlasTooSmallIsReportedAndDrawsNoShadows()
    {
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
        stage.Device.Capabilities =
            new DeviceCapabilities { TargetFormats = new HashSet<TargetFormat> { TargetFormat.R16 } };
        Assert.Equal(TargetFormat.R16, ShadowUtils.CreateShadowSettings(stage.Asset).ShadowMapDesc.Format);

        stage.Device.Capabilities = new DeviceCapabilities { TargetFormats = new HashSet<TargetFormat>() };
        Assert.Equal(TargetFormat.RFloat, ShadowUtils.CreateShadowSettings(stage.Asset).ShadowMapDesc.Format);
        Assert.Contains(("Unsupported render texture format: RFloat", LogType.Error), stage.Engine.Log);
    }
}
