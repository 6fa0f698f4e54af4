using Orvel.Rendering.Pipeline;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

public sealed class StillScenePixelTests : IDisposable
{
    private static readonly Color TrainBlue = Color.Hex(0x3A55C8);

    private readonly Studio studio = new(640, 360);
    private readonly Mesh building = TestShapes.Box(new Vector3(8f, 20f, 8f), Color.Hex(0xC8553A));
    private readonly MeshRenderer house;
    private readonly MeshRenderer sign;
    private readonly Transform train;
    private int trainStep;

    public StillScenePixelTests()
    {
        studio.Sun.Transform.LocalEulerAngles = new Vector3(45f, 90f, 0f);
        studio.LookAt(Vector3.Zero, distance: 150f);
        studio.Place(TestShapes.Floor(2000f, Color.Hex(0xC0C0C0)), Materials.Lit());
        house = studio.Place(building, Materials.Lit());
        studio.Place(building, Materials.Lit(), new Vector3(-30f, 0f, 20f));
        // Flat on the ground and casting no shadow, so that the light's view of the world does not change with it.
        sign = studio.Place(TestShapes.Floor(10f, Color.White), Materials.Lit(), new Vector3(20f, 0.2f, -20f), false);
        train = studio.Place(TestShapes.Box(new Vector3(6f, 6f, 6f), TrainBlue), Materials.Lit()).Transform;
    }

    private StillScene Kept => ((OrvelDefaultPipeline)Graphics.Current.Pipeline!).StillScene;

    public void Dispose() => studio.Dispose();

    [Fact]
    public void WhileOnlyATrainMovesEachFrameIsTheKeptPictureWithTheTrainAsIfAllWereDrawn()
    {
        Settle();
        var drawn = Kept.Revision;
        for (var step = 0; step < 12; step++)
        {
            MoveTrain();
            studio.Shoot().Dispose();
        }

        Assert.Equal(drawn, Kept.Revision);
        for (var step = 0; step < 12; step++)
        {
            // From the left, through the house's shadow and on behind the house.
            MoveTrain();
            var behind = train.Position.X == 0f;
            using var frame = studio.Shoot(behind ? "still-scene-train-behind" : null);
            AssertAsDrawnInFull(frame);
            if (behind)
            {
                var hidden = studio.At(frame, train.Position + Vector3.UnitY * 3f);
                Assert.True(hidden.Red > hidden.Blue, $"The train shows through the house: {hidden}");
            }
        }

        Assert.Equal(drawn, Kept.Revision);
    }

    [Fact]
    public void FlowingWaterFlowsOverThePictureAndStillWaterIsPartOfIt()
    {
        var (flowing, still) = (new Vector3(-20f, 0.2f, -25f), new Vector3(20f, 0.2f, -25f));
        var pool = TestShapes.Floor(30f, Color.White);
        var flowingWater = studio.Place(pool, Materials.Water(), flowing, castShadows: false);
        var stillWater = studio.Place(pool, Materials.Water().With("_Flow", Vector4.Zero), still, castShadows: false);
        Settle();
        var drawn = Kept.Revision;

        using var first = studio.Shoot();
        using var next = studio.Shoot("still-scene-water");

        Assert.Equal(drawn, Kept.Revision);
        Assert.True(Kept.IsInPicture(stillWater) && !Kept.IsInPicture(flowingWater));
        Assert.NotEqual(Patch(first, flowing), Patch(next, flowing));
        Assert.Equal(Patch(first, still), Patch(next, still));

        IEnumerable<SKColor> Patch(SKBitmap picture, Vector3 middle) =>
            Enumerable.Range(0, 100).Select(i => studio.At(picture, middle + new Vector3(i % 10 - 5f, 0f, i / 10 - 5f)));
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
            "the camera pans" => () => studio.LookAt(new Vector3(12f, 0f, 5f), distance: 150f),
            "the camera zooms" => () => studio.LookAt(Vector3.Zero, distance: 110f),
            "the sun turns" => () => studio.Sun.Transform.LocalEulerAngles = new Vector3(50f, 70f, 0f),
            "the sun dims" => () => studio.Sun.Intensity *= 0.5f,
            "night falls" => () => Graphics.Globals.SetColor("_ShadowColor", Color.Hex(0x1A1E46)),
            "a building is put up" => () => studio.Place(building, Materials.Lit(), new Vector3(25f, 0f, -10f)),
            "a building is moved" => () => house.Transform.Position = new Vector3(10f, 0f, -20f),
            "a building is torn down" => () => house.SceneObject.Destroy(),
            "a sign is put up" => () =>
                studio.Place(TestShapes.Floor(10f, Color.White), Materials.Lit(), new Vector3(-20f, 0.2f, -20f), false),
            "a sign is painted" => () => sign.Properties.SetColor("_Color", Color.Hex(0x4C9A3F)),
            "the window is resized" => () => studio.Resize(800, 450),
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };

        act();
        MoveTrain();
        using var changed = studio.Shoot($"still-scene-{change.Replace(' ', '-')}");
        AssertAsDrawnInFull(changed);
        MoveTrain();
        using var after = studio.Shoot();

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
            studio.LookAt(new Vector3(2f * step, 0f, 0f), distance: 150f);
            using var panning = studio.Shoot();
            AssertAsDrawnInFull(panning);
        }

        Assert.Equal(drawn, Kept.Revision);
        MoveTrain();
        studio.Shoot().Dispose();
        MoveTrain();
        using var stopped = studio.Shoot();

        Assert.Equal(drawn + 1, Kept.Revision);
        AssertAsDrawnInFull(stopped);
    }

    [Fact]
    public void ThePictureIsLetGoWhenNoCameraDrawsTheWorld()
    {
        Settle();
        Assert.NotNull(Kept.Picture);

        // As on the world map, where the region's scene would otherwise stay in memory with it.
        studio.Camera.SceneObject.SetActive(false);
        studio.Shoot().Dispose();

        Assert.Null(Kept.Picture);
    }

    // Long enough for every renderer but the train to count as still, and for the picture to hold them.
    private void Settle()
    {
        for (var frame = 0; frame <= CasterWatch.SettlingFrames; frame++)
        {
            MoveTrain();
            studio.Shoot().Dispose();
        }
    }

    private void MoveTrain()
    {
        trainStep = (trainStep + 1) % 60;
        train.Position = new Vector3(-40f + 4f * (trainStep % 12), 0f, 10f);
    }

    private void AssertAsDrawnInFull(SKBitmap frame)
    {
        studio.Pipeline.KeepStillPicture = false;
        using var full = studio.Shoot();
        studio.Pipeline.KeepStillPicture = true;
        var differing = frame.Pixels.Zip(full.Pixels).Count(pair => pair.First != pair.Second);
        Assert.Equal(0, differing);
    }
}
