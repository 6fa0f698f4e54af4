/*
 * Checks that the desktop window draws the game correctly and passes SDL's events on to it. Events
 * are sent with WindowRig.Send and handled when the rig steps a frame, so a test sends, steps and
 * then asserts. The private Send does the first two for events that are nothing but a type. The
 * closing test runs the real FrameLoop instead, and a component in the scene asks for the close.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Orvel.Desktop.Tests;

public sealed class WindowedGameTests
{
    [Fact]
    public void TheWindowDrawsTheInterfaceAsTheProcessorDoesAlsoAfterAResize()
    {
        using var rig = new WindowRig();
        SampleInterface.Build();
        // Makes the window draw once at its old size, so that the pictures compared below come
        // after a real change of size.
        rig.Picture().Dispose();
        rig.Window.Resize(1024, 768);
        rig.Step(2);

        using var shown = rig.Picture().Save("interface-window");
        using var expected = rig.Engine.Snapshot(background: 0x000000);

        Assert.Equal(rig.Window.PixelSize, (Screen.Width, Screen.Height));
        // A pixel counts as unlike when its green differs by more than 40. One in a thousand may:
        // 786 of the 786,432 in a picture of 1024 by 768.
        var unlike = shown.Pixels.Zip(expected.Pixels)
            .Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 40);
        Assert.InRange(unlike, 0, shown.Width * shown.Height / 1000);
    }

    [Fact]
    public void MouseAndTouchAreFingersUntilFocusIsLost()
    {
        using var rig = new WindowRig();
        var lifted = new List<Finger>();
        Fingers.Up.AddListener(lifted.Add);

        rig.SetMouseButton(new Vector2(100, 50), down: true);
        WindowRig.Send(new SDL_Event
        {
            tfinger = new() { type = SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)1, x = 0.5f, y = 0.25f },
        });
        rig.Step();
        // SDL gives a touch as a fraction of the window counted from the top, while fingers count
        // from the bottom, so a y of 0.25 is expected at 0.75 of the height.
        Assert.Equal(
            [new Vector2(100, 50), Vector2.Round(Screen.Size * new Vector2(0.5f, 0.75f))],
            Fingers.All.Select(finger => Vector2.Round(finger.Position)));

        // Both fingers must be reported through Up with Cancelled set, so that listeners can tell
        // this from an ordinary release.
        Send(rig, SDL_EVENT_WINDOW_FOCUS_LOST);
        Assert.Empty(Fingers.All);
        Assert.Equal([true, true], lifted.Select(finger => finger.Cancelled));
    }

    [Fact]
    public void TheWheelPinchesAndKeysEdit()
    {
        using var rig = new WindowRig();
        var field = TextField.Build(Scene.Root.ScreenCanvas("HUD").Element("Box", 200, 40), new(20, Color.Black));
        field.Text = "Ann";

        WindowRig.Send(new SDL_Event { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = 1f } });
        WindowRig.Send(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_BACKSPACE } });
        // Both events wait for this one step, so a single frame has to handle the wheel and the
        // key.
        rig.Step();

        Assert.InRange(Fingers.PinchRatio(ignoreOverUi: true, requiredCount: 0, wheelSensitivity: 0.1f), 0.9f, 0.99f);
        Assert.Equal("An", field.Text);
    }

    [Fact]
    public void MinimisingPausesUntilTheWindowIsRestored()
    {
        using var rig = new WindowRig();

        Send(rig, SDL_EVENT_WINDOW_MINIMIZED);
        Assert.True(rig.Game.Runtime.Paused);

        Send(rig, SDL_EVENT_WINDOW_RESTORED);
        Assert.False(rig.Game.Runtime.Paused);
    }

    [Fact]
    public void ClosingEndsTheLoopAndTearsTheGameDown()
    {
        var closer = new ClosesTheWindow();
        using (var rig = new WindowRig())
        {
            // The component must be in the scene before Run, which holds the test until the loop
            // ends; its OnStarted sends the request that ends it.
            Scene.Root.Child("Closer").Add(closer);
            FrameLoop.Run(rig.Game, speakers: null);
        }

        // Asserted after the using block, so teardown counts whether it happens in the loop or
        // when the rig is disposed.
        Assert.True(closer.WasTornDown);
    }

    private static void Send(WindowRig rig, SDL_EventType type)
    {
        WindowRig.Send(new SDL_Event { type = (uint)type });
        rig.Step();
    }

    private sealed class ClosesTheWindow : Component
    {
        public bool WasTornDown { get; private set; }

        protected override void OnStarted() =>
            WindowRig.Send(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_CLOSE_REQUESTED });

        protected override void OnDestroyed() => WasTornDown = true;
    }
}
