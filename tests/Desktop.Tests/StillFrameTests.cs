/*
 * Checks that a frame is drawn only when something on the screen has changed. Each test opens a
 * WindowRig, fills its scene with a View, then steps frames and notes what DrawIfChanged returns.
 * A still scene must give false, a single change a known number of trues, and flowing water true
 * each time.
 */
using SDL;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

public sealed class StillFrameTests
{
    private static readonly PropertyId Flow = "_Flow";

    /// <summary>
    /// The number is how many frames in a row must be drawn after the change, before drawing stops
    /// again.
    /// </summary>
    public static TheoryData<string, int> Changes => new()
    {
        { "a label's text", 1 },
        { "an image's colour", 1 },
        { "an element hidden", 1 },
        { "a fade of ten frames", 10 },
        { "a box moved", 1 },
        { "the camera turned", 1 },
        { "the pointer moved over nothing that answers it", 0 },
        { "the window uncovered", 1 },
        { "water that stands still", 1 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AStillScreenIsDrawnOnceAndAgainOnlyForAsLongAsSomethingChanges(string change, int framesDrawn)
    {
        using var rig = new WindowRig();
        var view = new View();
        // The first frame is drawn because nothing has been shown yet; the two after it prove that
        // the scene has settled before the change is made.
        Assert.Equal([true, false, false], Frames(rig, 3));

        view.Make(change, rig);

        // Two extra frames show that drawing stops: the fade expects ten trues and two falses, the
        // pointer's move just two falses.
        Assert.Equal([.. Enumerable.Repeat(true, framesDrawn), false, false], Frames(rig, framesDrawn + 2));
    }

    [Fact]
    public void FlowingWaterIsNeverStill()
    {
        using var rig = new WindowRig();
        // Replaces the zero flow that View sets, without which the water would count as still.
        new View().Water.Properties.SetVector(Flow, new Vector4(0.9f, 0.5f, 0f, 0f));

        Assert.Equal([true, true, true], Frames(rig, 3));
    }

    [Fact]
    public void ATapAfterAStillSpellShowsInTheFrameThatTakesIt()
    {
        using var rig = new WindowRig();
        var view = new View();
        var button = Ui.ScreenPointOf(view.Panel);
        Fingers.Down.AddListener(_ => view.Panel.Get<Image>()!.Color = new Color(0f, 1f, 0f));
        // Lets the scene fall still first, so that the tap has to wake the drawing.
        Frames(rig, 30);

        rig.Window.SetMouseButton(button, down: true);
        // A single step lies between press and draw, so a colour that arrived one frame late would
        // fail the test.
        rig.Step();

        Assert.True(rig.Game.DrawIfChanged());
        using var shown = rig.Window.ReadPixels();
        Assert.Equal(SKColors.Lime, shown.At(button.X, button.Y));
    }

    /// <summary>
    /// One entry per frame, true if it was drawn. Present is called either way, after the draw.
    /// </summary>
    private static List<bool> Frames(WindowRig rig, int count)
    {
        var drawn = new List<bool>();
        for (var i = 0; i < count; i++)
        {
            rig.Step();
            drawn.Add(rig.Game.DrawIfChanged());
            rig.Window.Present();
        }

        return drawn;
    }

    /// <summary>A panel and a label over still water and a box, seen by a camera.</summary>
    private sealed class View
    {
        public View()
        {
            var camera = Scene.Root.Child("Camera", new Vector3(0f, 200f, -200f)).Add(new Camera());
            camera.Transform.LocalEulerAngles = new Vector3(45f, 0f, 0f);
            var box = TestShapes.Box(new Vector3(40f), Color.White);
            Box = Scene.Root.Child("Box").Add(new MeshRenderer { Mesh = box, Material = Materials.Lit() });
            Water = Scene.Root.Child("Pond", new Vector3(0f, 1f, 60f))
                .Add(new MeshRenderer { Mesh = TestShapes.Floor(80f, Color.White), Material = Materials.Water() });
            // Still water is what lets the other tests expect undrawn frames.
            Water.Properties.SetVector(Flow, Vector4.Zero);
            var hud = Scene.Root.ScreenCanvas("HUD");
            Panel = hud.Element("Panel", 200, 80).At(Anchor.Left, 40);
            Panel.Add(new Image { Color = new Color(1f, 0f, 0f) });
            Caption = hud.Label("Caption", "1.23K", new TextStyle(24f, Color.White)).At(Anchor.Top, 0, -40);
        }

        public SceneObject Panel { get; }

        public Label Caption { get; }

        public MeshRenderer Box { get; }

        public MeshRenderer Water { get; }

        /// <summary>
        /// Each text must match a row of Changes exactly. One without a case here changes nothing,
        /// so a new row needs its own case.
        /// </summary>
        public void Make(string change, WindowRig rig)
        {
            switch (change)
            {
                case "a label's text":
                    Caption.Text = "2.46K";
                    break;
                case "an image's colour":
                    Panel.Get<Image>()!.Color = new Color(0f, 0f, 1f);
                    break;
                case "an element hidden":
                    Caption.SceneObject.SetActive(false);
                    break;
                case "a fade of ten frames":
                    // Lasts ten times the runtime's frame length, hence the ten frames expected.
                    Panel.Add(new CanvasGroup()).TweenAlpha(0.5f, 10 * (float)TestRuntime.FrameLength.TotalSeconds);
                    break;
                case "a box moved":
                    Box.Transform.Position += new Vector3(5f, 0f, 0f);
                    break;
                case "the camera turned":
                    Scene.Find<Camera>()!.Transform.LocalEulerAngles = new Vector3(40f, 5f, 0f);
                    break;
                case "the pointer moved over nothing that answers it":
                    rig.Window.MoveMouse(new Vector2(600f, 300f));
                    break;
                case "the window uncovered":
                    // Nothing in the scene changes here; the event alone must cause the one
                    // redraw.
                    WindowRig.Send(new() { window = new() { type = SDL_EventType.SDL_EVENT_WINDOW_EXPOSED } });
                    break;
                case "water that stands still":
                    // The flow stays zero, so the new colour costs one frame and does not start
                    // continuous drawing.
                    Water.Material!.Color = new Color(0.5f, 0.5f, 1f);
                    break;
            }
        }
    }
}
