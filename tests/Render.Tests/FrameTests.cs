/*
 * Checks whole frames: the order of the steps, the targets and viewports, the sorting and sharing
 * of draws, and what is let go afterwards. A test sets up its Stage, draws one or more frames, and
 * then reads the recorded draws or the names of the device's samples. The test framework makes a
 * new instance for each case, so a case starts with a fresh stage and disposes it at its end.
 */
namespace Orvel.Render.Tests;

public sealed class FrameTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ACameraRunsItsStepsInOrder()
    {
        // Each setting here brings in steps of its own: two cascades are drawn one after the
        // other, the Gaussian filter adds the filtering step, and the volume adds the blender and
        // the post process.
        stage.Asset.shadowCascades = ShadowCascades.TwoCascades;
        stage.Asset.ShadowFilter = ShadowFilter.Gaussian7X7;
        stage.Add(new Light { Shadows = ShadowType.Soft });
        stage.AddCube();
        stage.AddVolume();

        stage.Draw();
        Assert.Equal(
            [
                "Render Frame", "Setup Shader Keywords", "Shadow Map", "Cascade 1", "Cascade 2", "Shadow Map Filtering",
                "Setup Render Targets", "Setup Shadow Shader Constants", "Setup Shader Constants", "Volume Blender",
                "Forward Pass", "Post Process", "Show Kept Output",
            ],
            stage.Device.Samples);

        // Without post processing a plain blit must end the frame. The last two samples alone are
        // compared, so the steps before the forward pass are left open here.
        stage.Camera.SceneObject.Require<PostProcessComponent>().Enabled = false;
        stage.Draw();
        Assert.Equal(["Forward Pass", "Blit"], stage.Device.Samples[^2..]);
    }

    [Fact]
    public void CamerasDrawByDepthIntoTheirViewportsAndABlindOneIsSkipped()
    {
        (stage.Camera.Depth, stage.Camera.Viewport) = (1f, new Rect(0f, 0f, 0.5f, 1f));
        // A default viewport has no width or height, so this camera must yield no blit at all.
        stage.AddCamera().Viewport = default;
        stage.AddCamera().Depth = -1f;

        var presents = stage.Draw("Blit");

        // The camera of depth -1 comes first and fills the window. The one of depth 1 follows,
        // though it was added earlier, and takes the left half: 0.5 * 1280 = 640.
        Assert.Equal([new Rect(0, 0, 1280, 720), new Rect(0, 0, 640, 720)], presents.Select(draw => draw.Viewport));
        // The picture that is blitted is as wide as the camera's viewport, not as the window.
        Assert.Equal(640, presents[1].Globals.GetTexture("_BlitTex")!.Width);
    }

    /// <summary>
    /// The limit is 1920 on the long side and 1080 on the short one, with the aspect kept:
    /// 2400x1080 shrinks by 0.8 to 1920x864, and 2048x1536 by 0.703 to 1440x1080. The render scale
    /// applies after the limit, so 0.75 gives 1440x648; applied first it would give 1800x810, which
    /// already fits. A scene view camera ignores both.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1f, true, CameraKind.Game, 1920, 864)]
    [InlineData(1080, 2400, 1f, true, CameraKind.Game, 864, 1920)]
    [InlineData(2048, 1536, 1f, true, CameraKind.Game, 1440, 1080)]
    [InlineData(2560, 1440, 1f, true, CameraKind.Game, 1920, 1080)]
    [InlineData(1280, 720, 1f, true, CameraKind.Game, 1280, 720)]
    [InlineData(2400, 1080, 0.75f, true, CameraKind.Game, 1440, 648)]
    [InlineData(2400, 1080, 0.5f, false, CameraKind.Game, 1200, 540)]
    [InlineData(2400, 1080, 0.5f, true, CameraKind.SceneView, 2400, 1080)]
    public void TheTargetFitsTheEnvelope(int width, int height, float scale, bool limit, CameraKind kind, int x, int y)
    {
        stage.Engine.Runtime.Host.ScreenSize = (width, height);
        (stage.Asset.renderScale, stage.Asset.LimitMaxResolution, stage.Camera.Kind) = (scale, limit, kind);
        // Without something to draw there would be no forward draw whose target could be read.
        stage.AddCube();

        var target = stage.Draw("Forward")[0].Target!;

        Assert.Equal((x, y), (target.Width, target.Height));
    }

    /// <summary>
    /// The cubes are added in an order unlike the expected one, so the result must come from
    /// sorting. From the camera, the solids are about 28 and 63 away and the glass ones 25 and 54.
    /// The near glass is thus the nearest of all and still comes last.
    /// </summary>
    [Fact]
    public void SolidsComeNearestFirstThenTheSkyThenTransparentsFarthestFirst()
    {
        Scene.Root.Add(new SceneLighting { Sky = Named(Materials.Sky(), "sky") });
        stage.AddCube(Named(Materials.Particles(), "near glass"), new Vector3(0f, 0f, -5f));
        stage.AddCube(Named(Materials.Particles(), "far glass"), new Vector3(0f, 0f, 30f));
        stage.AddCube(Named(Materials.Lit(), "far"), new Vector3(0f, 0f, 40f));
        stage.AddCube(Named(Materials.Unlit(Color.White), "near"));
        // Lies behind the camera, so it must be culled.
        stage.AddCube(Named(Materials.Lit(), "behind"), new Vector3(0f, 0f, -80f));
        stage.AddCube(Named(Materials.Lit(), "hidden layer")).SceneObject.Layer = 4;
        // Clears bit 4 alone. The cube on that layer stands at the origin in plain view, so the
        // mask is what must keep it out.
        stage.Camera.CullingMask = ~(1 << 4);

        // The last draw puts the picture on the screen and is cut off before the names are
        // compared.
        Assert.Equal(
            ["near", "far", "sky", "far glass", "near glass"], stage.Draw()[..^1].Select(draw => draw.Material.Name));

        static Material Named(Material material, string name)
        {
            material.Name = name;
            return material;
        }
    }

    [Fact]
    public void LikeRenderersShareADrawUnlessTheyHaveValuesOfTheirOwn()
    {
        var material = Materials.Lit();
        stage.AddCube(material);
        stage.AddCube(material, Vector3.UnitX * 3f);
        // The same property is listed twice, and the later value, 0.25, must win. Having values of
        // its own keeps this cube out of the others' draw, although it shares their mesh and
        // material.
        stage.AddCube(material, Vector3.UnitX * 6f).SceneObject.Add(new MaterialPropertyInstanceOverrides
        {
            FloatProperties = [new("_Saturation", 1f), new("_Saturation", 0.25f)],
        });

        var draws = stage.Draw("Forward");

        Assert.Equal([2, 1], draws.Select(draw => draw.Instances));
        Assert.Equal(0.25f, draws[1].Overrides.GetFloat("_Saturation"));
    }

    [Fact]
    public void TargetsAreReusedUntilTheWindowChangesSize()
    {
        stage.AddCube();
        var first = stage.Draw("Forward")[0].Target!;
        Assert.Same(first, stage.Draw("Forward")[0].Target);

        // The old target need not go at once; it has to be destroyed by the end of the ten frames
        // that follow.
        stage.Engine.Runtime.Host.ScreenSize = (800, 600);
        for (var frame = 0; frame < 10; frame++)
        {
            stage.Draw();
        }

        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void TheCompositeLandsInTheCamerasShareOfItsOwnTexture()
    {
        var texture = new RenderTexture(new TargetDescription(400, 200, TargetFormat.RGBA8));
        (stage.Camera.Target, stage.Camera.Viewport) = (texture, new Rect(0.5f, 0f, 0.5f, 1f));
        stage.AddVolume();

        // Nothing else stands in the scene, so the composite has to be the frame's one draw.
        var composite = Assert.Single(stage.Draw());

        // The viewport is a share of the texture, not of the window: x = 0.5 * 400 = 200, width
        // 0.5 * 400 = 200, and the full height of 200.
        Assert.Equal((texture, new Rect(200, 0, 200, 200)), (composite.Target, composite.Viewport));
    }

    [Fact]
    public void ADestroyedCameraIsNotKeptInMemoryOnceAnotherIsDrawn()
    {
        // The camera is made, drawn and destroyed in a function that hands back a weak reference
        // alone, so that the test's own body holds nothing that keeps it alive.
        var destroyed = DrawAndDestroyCamera();
        stage.Engine.Step();
        // Gives the remaining camera a blender and post processing too, so that whatever remembers
        // the camera drawn last moves on to this one.
        stage.AddVolume();
        stage.Draw();

        GC.Collect();
        Assert.False(destroyed.IsAlive);

        WeakReference DrawAndDestroyCamera()
        {
            var rig = stage.AddCamera().SceneObject;
            rig.Add(new VolumeBlender());
            rig.Add(new PostProcessComponent());
            stage.Draw();
            rig.Destroy();
            return new WeakReference(rig);
        }
    }

    /// <summary>
    /// Once the scene has settled, a frame with one moving cube should redraw just the part of the
    /// picture that the cube or its shadow may touch. Each cube has a material of its own, by which
    /// its draws are told apart.
    /// </summary>
    [Fact]
    public void UnderAScissorOnlyWhatCanReachItIsDrawn()
    {
        stage.Add(new Light { Shadows = ShadowType.Soft });
        Scene.Root.Add(new MeshRenderer { Mesh = TestShapes.Floor(400f, Color.White), Material = Materials.Ground() });
        var beside = stage.AddCube(Materials.Lit(), new Vector3(0f, 0f, 3f));
        var across = stage.AddCube(Materials.Lit(), new Vector3(-12f, 0f, -4f));
        var train = stage.AddCube(Materials.Lit());
        var acrossInView = false;
        // Runs two frames more than the settling count, so that the last frame, the one examined
        // below, comes after what stands still has been recognised.
        for (var frame = 0; frame <= CasterWatch.SettlingFrames + 1; frame++)
        {
            // Swings between 0 and 0.1, so the train moves in each frame after the first and yet
            // stays in place.
            train.Transform.Position = new Vector3(0f, 0f, 0.1f * (frame % 2));
            acrossInView |= stage.Draw("Forward").Exists(draw => draw.Material == across.Material && draw.Scissor is null);
        }

        // Where the train's shadow may fall, what stands still is drawn again; the house across the way is not.
        var scissored = stage.Device.Draws.FindAll(draw => draw is { Pass: "Forward", Scissor: not null });
        // Shows that the house across the way is in view, so that its absence under the scissor
        // cannot come from culling.
        Assert.True(acrossInView);
        Assert.Contains(scissored, draw => draw.Material == beside.Material);
        Assert.Contains(scissored, draw => draw.Material.Shader == Materials.Ground().Shader);
        Assert.DoesNotContain(scissored, draw => draw.Material == across.Material || draw.Material == train.Material);
    }

    [Fact]
    public void ADisposedPipelineLeavesNothingAndRefusesToDraw()
    {
        var pipeline = new OrvelDefaultPipeline(stage.Asset);
        // Building the pipeline sets the tag, and disposing it must clear the tag again.
        Assert.Equal("OrvelPipeline", Graphics.Current.PipelineTag);

        pipeline.Dispose();

        Assert.Equal("", Graphics.Current.PipelineTag);
        Assert.All([pipeline.BlitMaterial, pipeline.CopyDepthMaterial, pipeline.ShadowFilterMaterial],
            material => Assert.True(material!.IsDestroyed));
        // The null argument shows that the check for disposal comes before any use of what is
        // passed in.
        Assert.Throws<ObjectDisposedException>(() => pipeline.Render(null!, []));
    }
}
