/*
 * Checks that frames built on a kept picture of the still scene equal, pixel for pixel, frames
 * drawn in full. The constructor builds a scene in which only the train moves, and Settle runs it
 * until everything else counts as still. A test then changes something, moves the train and
 * shoots. Kept.Revision tells whether the still picture was drawn again, and InAreas whether only
 * the surroundings of the movers were redone. The reference is the same frame with
 * KeepStillPicture off; the helpers that switch it off turn it on again before they return.
 */
using Orvel.Rendering.Pipeline;
using Orvel.Rendering.PostEffects;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

public sealed class StillScenePixelTests : StudioTests
{
    /// <summary>
    /// Frames in one compared run; poses are functions of a step from 0 to 11.
    /// </summary>
    private const int Steps = 12;

    private static readonly Color TrainBlue = Color.Hex(0x3A55C8);
    /// <summary>
    /// The house reaches back to z = 4 and the train, 6 deep, starts at 7, so the two never touch.
    /// </summary>
    private static readonly Vector3 BehindTheHouse = new(0f, 0f, 10f);

    private readonly Mesh building = TestShapes.Box(new Vector3(8f, 20f, 8f), Color.Hex(0xC8553A));
    private readonly MeshRenderer house;
    private readonly MeshRenderer sign;
    private readonly MeshRenderer glow;
    private readonly Transform train;
    /// <summary>
    /// Enabled but not active, so it has no effect until a test sets active, which is then the only
    /// switch to turn.
    /// </summary>
    private readonly Vignette vignette = new()
    {
        active = false,
        Enabled = { Value = true },
        Color = { Override = Color.Hex(0x080C24).WithAlpha(0.6f) },
        Radius = { Override = 0.08f },
    };

    /// <summary>
    /// Grows with each MoveTrain and carries on from Settle into the test, so the train's place
    /// depends on how many calls came before.
    /// </summary>
    private int trainStep;

    public StillScenePixelTests()
    {
        Studio.Sun.Transform.LocalEulerAngles = new Vector3(45f, 90f, 0f);
        Studio.LookAt(Vector3.Zero, distance: 150f);
        Studio.Place(TestShapes.Floor(2000f, Color.Hex(0xC0C0C0)), Materials.Lit());
        house = Studio.Place(building, Materials.Lit());
        Studio.Place(building, Materials.Lit(), new Vector3(-30f, 0f, 20f));
        // Flat on the ground and casting no shadow, so that the light's view of the world does not change with it.
        sign = Studio.Place(TestShapes.Floor(10f, Color.White), Materials.Lit(), new Vector3(20f, 0.2f, -20f), false);
        // A lamp's glow, which the train runs through, blended over the picture and yet standing still.
        glow = Studio.Place(TestShapes.Floor(16f, Color.White), Materials.Particles(), new Vector3(-16f, 0.4f, 10f), false);
        train = Studio.Place(TestShapes.Box(new Vector3(6f, 6f, 6f), TrainBlue), Materials.Lit()).Transform;
        Studio.Effects.Components.Add(vignette);
    }

    private OrvelDefaultPipeline Pipeline => (OrvelDefaultPipeline)Graphics.Current.Pipeline!;

    private StillScene Kept => Pipeline.StillScene;

    private KeptOutput Output => Pipeline.KeptOutput;

    [Theory]
    [InlineData("runs on")]
    [InlineData("creeps without a shadow")]
    [InlineData("leaves")]
    [InlineData("runs on by night")]
    [InlineData("runs on in bloom")]
    public void WhileOnlyATrainMovesEachFrameIsFinishedAroundItAloneAndAsIfAllWereDrawn(string run)
    {
        Func<int, Vector3> pose = run switch
        {
            // From the left, through the house's shadow and on behind the house.
            "runs on" or "runs on by night" or "runs on in bloom" => step => new Vector3(-40f + 4f * step, 0f, 10f),
            // By less than a pixel a frame, so that its outline crosses every column and row of the pixels beside it;
            // with no shadow, whose area would hold the pixels around it too.
            "creeps without a shadow" => step => new Vector3(-24f + 0.37f * step, 0f, 8f + 0.29f * step),
            // And then at once to another place, where it stays.
            "leaves" => step => step < 6 ? new Vector3(-40f + 4f * step, 0f, 10f) : new Vector3(25f, 0f, -35f),
            _ => throw new ArgumentOutOfRangeException(nameof(run)),
        };
        train.SceneObject.Get<MeshRenderer>()!.CastShadows = !run.EndsWith("without a shadow");
        if (run.EndsWith("by night"))
        {
            Graphics.Globals.SetColor("_ShadowColor", Color.Hex(0x1A1E46));
            vignette.active = true;
        }

        // Bloom reads the whole scene, so the frame is finished in full, over a scene drawn again around the train.
        var blooms = run.EndsWith("in bloom");
        Studio.Effects.Get<Bloom>()!.active = blooms;
        Settle();
        // Taken once the scene has settled, so that the equality below covers both runs: neither
        // may cause the still picture to be drawn again.
        var drawn = Kept.Revision;
        // The full run comes first and fixes the expected pixels. It also leaves no kept frame
        // behind, so the first frame of the second run has nothing to build on; hence the single
        // false that leads both lists below.
        var full = Frames(pose, keepStill: false, out _);
        var kept = Frames(pose, keepStill: true, out var inAreas);

        Assert.Equal(drawn, Kept.Revision);
        Assert.True(Kept.StandsOver(glow), "The glow does not count as standing still");
        var afterTheFirst = Enumerable.Repeat(true, Steps - 1).ToList();
        Assert.Equal([false, .. afterTheFirst], inAreas.Select(frame => frame.Scene));
        // In bloom the output is finished in full each time, although the scene beneath it is
        // still redrawn in areas.
        Assert.Equal([false, .. afterTheFirst.Select(_ => !blooms)], inAreas.Select(frame => frame.Output));
        for (var step = 0; step < Steps; step++)
        {
            AssertAlike(full[step], kept[step], $"step {step}");
        }
    }

    [Fact]
    public void ATrainBehindAHouseIsHiddenByIt()
    {
        Settle();
        // Counts back from the last step: the train starts 44 to the left at step 0 and arrives
        // behind the house at step 11.
        Frames(step => BehindTheHouse - new Vector3(4f * (Steps - 1 - step), 0f, 0f), keepStill: true, out _);

        using var frame = Studio.Shoot("still-scene-train-behind");
        // Half the train's height, where it would show if it were drawn over the house. The house
        // is mostly red and the train mostly blue, so the stronger channel tells which of them is
        // in front.
        var hidden = Studio.At(frame, BehindTheHouse + Vector3.UnitY * 3f);
        Assert.True(hidden.Red > hidden.Blue, $"The train shows through the house: {hidden}");
        Assert.True(Output.InAreas);
    }

    [Theory]
    [InlineData("the vignette comes on", true)]
    [InlineData("the vignette darkens", true)]
    [InlineData("the bloom comes on", false)]
    public void WhenTheFinishingChangesTheFrameIsFinishedInFull(string change, bool keptAfter)
    {
        // To darken, the vignette has to be on before the scene settles, so that only its strength
        // changes afterwards.
        vignette.active = change == "the vignette darkens";
        Settle();
        Action act = change switch
        {
            "the vignette comes on" => () => vignette.active = true,
            "the vignette darkens" => () => vignette.Color.Override = Color.Hex(0x080C24).WithAlpha(0.9f),
            "the bloom comes on" => () => Studio.Effects.Get<Bloom>()!.active = true,
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };

        act();
        MoveTrain();
        using var changed = Studio.Shoot($"still-scene-{change.Replace(' ', '-')}");
        // The finishing alters pixels all over the frame, so those kept from the last one are out
        // of date even far from the train.
        Assert.False(Output.InAreas, $"Only areas were finished when {change}");
        AssertAsDrawnInFull(changed);
        MoveTrain();
        // The comparison above was shot with keeping off, and the first kept frame after that is
        // finished in full. This shot serves as that frame, so that the next one can show whether
        // areas are in use again.
        Studio.Shoot().Dispose();
        MoveTrain();
        using var after = Studio.Shoot();

        // True for the vignette, which can be redone in areas, and false for bloom, which reads
        // the whole scene for as long as it is on.
        Assert.Equal(keptAfter, Output.InAreas);
        AssertAsDrawnInFull(after);
    }

    [Theory]
    [InlineData("the glow is moved")]
    [InlineData("the glow goes out")]
    [InlineData("the glow turns bright")]
    public void WhenAGlowOverThePictureChangesTheFrameShowsItAtOnce(string change)
    {
        Settle();
        var drawn = Kept.Revision;
        Action act = change switch
        {
            "the glow is moved" => () => glow.Transform.Position = new Vector3(20f, 0.4f, 20f),
            "the glow goes out" => () => glow.SceneObject.Destroy(),
            "the glow turns bright" => () => glow.Properties.SetFloat("_Additive", 1f),
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };

        act();
        MoveTrain();
        using var changed = Studio.Shoot($"still-scene-{change.Replace(' ', '-')}");
        AssertAsDrawnInFull(changed);
        MoveTrain();
        using var after = Studio.Shoot();

        // The glow is blended over the still picture and is not part of it, so changing it must
        // not cost a new one.
        Assert.Equal(drawn, Kept.Revision);
        AssertAsDrawnInFull(after);
    }

    [Fact]
    public void WhereTwoMoversCrossOverAGlowItIsBlendedOnce()
    {
        // Long and thin, with no shadows, so that their areas cross rather than join into one.
        var across = Studio.Place(TestShapes.Box(new Vector3(30f, 1f, 1f), TrainBlue), Materials.Lit(), castShadows: false);
        var along = Studio.Place(TestShapes.Box(new Vector3(1f, 1f, 30f), TrainBlue), Materials.Lit(), castShadows: false);
        Settle();
        var full = Crossing(keepStill: false);
        var kept = Crossing(keepStill: true);

        Assert.True(Kept.StandsOver(glow));
        for (var step = 0; step < Steps; step++)
        {
            // If the glow were blended once for each mover's area, it would count twice where the
            // areas cross, and those pixels would differ.
            AssertAlike(full[step], kept[step], $"step {step}");
        }

        List<SKColor[]> Crossing(bool keepStill)
        {
            Studio.Pipeline.KeepStillPicture = keepStill;
            var frames = new List<SKColor[]>();
            for (var step = 0; step < Steps; step++)
            {
                // Each bar slides along its own length, by 5.5 at most out of a half length of 15,
                // so they cross over the middle of the glow at every step.
                across.Transform.Position = new Vector3(-16f + 0.5f * step, 0.6f, 10f);
                along.Transform.Position = new Vector3(-16f, 0.6f, 10f - 0.5f * step);
                using var frame = Studio.Shoot();
                frames.Add(frame.Pixels);
            }

            Studio.Pipeline.KeepStillPicture = true;
            return frames;
        }
    }

    [Fact]
    public void FlowingWaterFlowsOverThePictureAndStillWaterIsPartOfIt()
    {
        var (flowing, still) = (new Vector3(-20f, 0.2f, -25f), new Vector3(20f, 0.2f, -25f));
        var pool = TestShapes.Floor(30f, Color.White);
        var flowingWater = Studio.Place(pool, Materials.Water(), flowing, castShadows: false);
        // Without flow the water looks the same in each frame, so it can go into the still
        // picture.
        var stillWater = Studio.Place(pool, Materials.Water().With("_Flow", Vector4.Zero), still, castShadows: false);
        Settle();
        var drawn = Kept.Revision;

        // Nothing is moved between these two shots, so a difference between them is the water's
        // own.
        using var first = Studio.Shoot();
        using var next = Studio.Shoot("still-scene-water");

        Assert.Equal(drawn, Kept.Revision);
        Assert.True(Kept.IsInPicture(stillWater) && !Kept.IsInPicture(flowingWater));
        Assert.NotEqual(Patch(first, flowing), Patch(next, flowing));
        Assert.Equal(Patch(first, still), Patch(next, still));

        // Samples a grid of 10 by 10 points, one unit apart, from -5 to 4 around the middle: i =
        // 37 gives x = 2 and z = -2.
        IEnumerable<SKColor> Patch(SKBitmap picture, Vector3 middle) =>
            Enumerable.Range(0, 100).Select(i => Studio.At(picture, middle + new Vector3(i % 10 - 5f, 0f, i / 10 - 5f)));
    }

    [Theory]
    [InlineData("the camera pans")]
    [InlineData("the camera zooms")]
    [InlineData("the sun turns")]
    [InlineData("the sun dims")]
    [InlineData("night falls")]
    [InlineData("a building is put up")]
    [InlineData("a building is moved")]
    [InlineData("a building is torn down")]
    [InlineData("a sign is put up")]
    [InlineData("a sign is painted")]
    [InlineData("the window is resized")]
    public void WhenWhatStandsStillChangesTheFrameShowsItAtOnceAndThePictureIsDrawnAgain(string change)
    {
        Settle();
        var drawn = Kept.Revision;
        Action act = change switch
        {
            "the camera pans" => () => Studio.LookAt(new Vector3(12f, 0f, 5f), distance: 150f),
            "the camera zooms" => () => Studio.LookAt(Vector3.Zero, distance: 110f),
            "the sun turns" => () => Studio.Sun.Transform.LocalEulerAngles = new Vector3(50f, 70f, 0f),
            "the sun dims" => () => Studio.Sun.Intensity *= 0.5f,
            "night falls" => () => Graphics.Globals.SetColor("_ShadowColor", Color.Hex(0x1A1E46)),
            "a building is put up" => () => Studio.Place(building, Materials.Lit(), new Vector3(25f, 0f, -10f)),
            "a building is moved" => () => house.Transform.Position = new Vector3(10f, 0f, -20f),
            "a building is torn down" => () => house.SceneObject.Destroy(),
            "a sign is put up" => () =>
                Studio.Place(TestShapes.Floor(10f, Color.White), Materials.Lit(), new Vector3(-20f, 0.2f, -20f), false),
            "a sign is painted" => () => sign.Properties.SetColor("_Color", Color.Hex(0x4C9A3F)),
            "the window is resized" => () => Studio.Resize(800, 450),
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };

        act();
        // The train moves along with the change, so the frame has both a mover and a kept picture
        // that no longer fits.
        MoveTrain();
        using var changed = Studio.Shoot($"still-scene-{change.Replace(' ', '-')}");
        // The first frame has to be right already, whether or not a new still picture has been
        // drawn by then.
        AssertAsDrawnInFull(changed);
        MoveTrain();
        using var after = Studio.Shoot();

        // Asked only after the second frame, because a picture need not be drawn again in the very
        // frame of the change, as the panning test below shows.
        Assert.True(Kept.Revision > drawn, $"The picture was kept when {change}");
        AssertAsDrawnInFull(after);
    }

    [Fact]
    public void WhileTheCameraPansNoPictureIsDrawnForOneFrameAloneAndOneIsOnceItStops()
    {
        Settle();
        var drawn = Kept.Revision;
        for (var step = 1; step <= 5; step++)
        {
            MoveTrain();
            // A new place in each frame, so that no view lasts long enough for a still picture to
            // be used twice.
            Studio.LookAt(new Vector3(2f * step, 0f, 0f), distance: 150f);
            using var panning = Studio.Shoot();
            AssertAsDrawnInFull(panning);
        }

        // Five frames of panning may not lead to a single new picture, though each of them still
        // had to look right.
        Assert.Equal(drawn, Kept.Revision);
        MoveTrain();
        Studio.Shoot().Dispose();
        // The camera rests where the last step left it; within these two shots the view has proved
        // to stand still.
        MoveTrain();
        using var stopped = Studio.Shoot();

        // Exactly one more: the picture is drawn once for the new view and then kept.
        Assert.Equal(drawn + 1, Kept.Revision);
        AssertAsDrawnInFull(stopped);
    }

    [Fact]
    public void ThePictureIsLetGoWhenNoCameraDrawsTheWorld()
    {
        Settle();
        // There has to be a picture first, or finding none at the end would prove nothing.
        Assert.NotNull(Kept.Picture);

        // As on the world map, where the region's scene would otherwise stay in memory with it.
        Studio.Camera.SceneObject.SetActive(false);
        Studio.Shoot().Dispose();

        Assert.Null(Kept.Picture);
    }

    // Draws the train's run frame by frame, with the still scene kept or without it.
    private List<SKColor[]> Frames(
        Func<int, Vector3> pose, bool keepStill, out List<(bool Scene, bool Output)> inAreas)
    {
        (var frames, inAreas) = (new List<SKColor[]>(), []);
        Studio.Pipeline.KeepStillPicture = keepStill;
        for (var step = 0; step < Steps; step++)
        {
            train.Position = pose(step);
            using var frame = Studio.Shoot();
            frames.Add(frame.Pixels);
            // Read straight after the shot, since both flags tell how the latest frame was made.
            inAreas.Add((Pipeline.KeptScene.InAreas, Output.InAreas));
        }

        // Switched on again for the shots that tests take after a run.
        Studio.Pipeline.KeepStillPicture = true;
        return frames;
    }

    // Long enough for every renderer but the train to count as still, and for the picture to hold them.
    private void Settle()
    {
        for (var frame = 0; frame <= CasterWatch.SettlingFrames; frame++)
        {
            // Moves before each shot, so that the train itself never settles and stays out of the
            // still picture.
            MoveTrain();
            Studio.Shoot().Dispose();
        }
    }

    private void MoveTrain()
    {
        // 60 is a multiple of the 12 places below, so the wrap to 0 falls together with the start
        // of a lap.
        trainStep = (trainStep + 1) % 60;
        // Runs from x = -40 to 4 in steps of 4 and then jumps back: count 11 gives 4, count 12
        // gives -40 and count 13 gives -36.
        train.Position = new Vector3(-40f + 4f * (trainStep % 12), 0f, 10f);
    }

    private static void AssertAlike(SKColor[] expected, SKColor[] actual, string frame)
    {
        // Zip stops at the end of the shorter array, so both frames must be of the same size.
        // Counting the pixels lets the message say how far apart they are.
        var differing = expected.Zip(actual).Count(pair => pair.First != pair.Second);
        Assert.True(differing == 0, $"{differing} pixels differ at {frame}");
    }

    /// <summary>
    /// Shoots the present state once more with keeping off and compares. It must be called before
    /// anything moves again, and it interrupts the run of kept frames, so the next shot starts
    /// afresh.
    /// </summary>
    private void AssertAsDrawnInFull(SKBitmap frame)
    {
        Studio.Pipeline.KeepStillPicture = false;
        using var full = Studio.Shoot();
        Studio.Pipeline.KeepStillPicture = true;
        AssertAlike(full.Pixels, frame.Pixels, "the frame after the change");
    }
}
