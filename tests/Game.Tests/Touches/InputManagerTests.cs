/*
 * Presses, moves and releases fingers on a small scene and compares the exact order of what the
 * touchables hear. A large ground box lies behind a small house box, so a finger on the house is
 * over both, and some tests lay interface elements on top. Box and Listen write events into one
 * shared list, where a finger that goes up inside its target reads as "tapped" and any other
 * ending as "let go". xUnit builds a new instance for each test case, so the list starts empty and
 * the runtime is disposed after each.
 */
namespace Orvel.Game.Tests;

public sealed class InputManagerTests : IDisposable
{
    /// <summary>
    /// The three points lie on one line: the centre, 200 pixels to its right and 620 to its left.
    /// The house reaches 50 units from the centre and the ground 300, so the second point misses
    /// the house and the third misses both.
    /// </summary>
    private static readonly Vector2 OnHouse = new(640, 360);
    private static readonly Vector2 OnGround = new(840, 360);
    private static readonly Vector2 OnNothing = new(20, 360);

    private readonly TestRuntime engine = new();
    private readonly List<string> heard = [];
    private readonly InputManager input;
    private readonly Touchable house;
    private readonly Touchable ground;

    /// <summary>
    /// Field initialisers run before this body, so the runtime already exists when the scene is
    /// first used. An orthographic size of 360 is half the height of the view, which makes one
    /// world unit one pixel in a window 720 pixels high; the sizes of the boxes rely on that.
    /// </summary>
    public InputManagerTests()
    {
        input = Scene.Root.Child("Input").Add(new InputManager());
        Scene.Root.Child("Camera").Add(new Camera { Orthographic = true, OrthographicSize = 360 });
        ground = Box("ground", distance: 50, size: 600);
        house = Box("house", distance: 20, size: 100);
        engine.Step();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void EverythingUnderAFingerIsPressedButOnlyTheNearestIsTapped()
    {
        // The OnTouch hook has its own entry in the list, which pins it after the house's
        // finger-up event and before the ground is let go.
        house.OnTouch = _ => heard.Add("hook");
        input.SetEnabled(true);

        engine.Tap(OnHouse);

        Assert.Equal(["house down", "ground down", "house tapped", "hook", "ground let go"], heard);
    }

    [Fact]
    public void SlidingOffABuildingDoesNotTapIt()
    {
        // The tap goes to the nearest pressed object that is still under the finger, and at the
        // release that is the ground.
        engine.Drag(OnHouse, OnGround);

        Assert.Equal(["house down", "ground down", "house let go", "ground tapped"], heard);
    }

    [Fact]
    public void WhatRollsInFrontOfAPressedBuildingDoesNotSpoilTheTap()
    {
        engine.Input.Press(0, OnHouse);
        engine.Step();
        // The train stands nearer than the house but was not there at the press. It hears nothing
        // and must not take the tap away.
        Box("train", distance: 10, size: 100);
        engine.Input.Release(0, OnHouse);
        engine.Step();

        Assert.Equal(["house down", "ground down", "house tapped", "ground let go"], heard);
    }

    /// <summary>
    /// A finger that has hardly moved taps what it pressed even if that has moved away since, as
    /// long as the target may still be touched. A touchable panel on top, a disabled target or a
    /// tutorial that excludes it takes the tap away; in the last two cases it passes to the ground.
    /// </summary>
    [Theory]
    [InlineData("slides away", 0, "house tapped, ground let go")]
    [InlineData("slides away", 5, "house tapped, ground let go")]
    [InlineData("is covered by a panel", 0, "house let go, ground let go")]
    [InlineData("is covered by what a tutorial lets through", 0, "house tapped, ground let go")]
    [InlineData("is a sign on the map that fades", 0, "house tapped, ground let go")]
    [InlineData("is switched off", 0, "house let go, ground tapped")]
    [InlineData("is left out by a tutorial", 0, "house let go, ground tapped")]
    public void AFingerThatStaysPutTapsWhatItPressedAsLongAsThatTakesTouches(string change, int tremble, string ending)
    {
        engine.Input.Press(0, OnHouse);
        engine.Step();

        Action happen = change switch
        {
            "slides away" => () => house.Transform.Position = new Vector3(-400, 0, 20),
            "is covered by a panel" => () => Listen(Cover()),
            "is covered by what a tutorial lets through" => () =>
                Array.ForEach([Listen(Cover()), house], input.AddCullingTouchable),
            "is a sign on the map that fades" => () => house.SceneObject.Add(new CanvasGroup { BlocksRays = false }),
            "is switched off" => () => house.Enabled = false,
            _ => () => input.AddCullingTouchable(ground),
        };
        happen();
        engine.Step();
        // The tremble shifts the release by 5 pixels on both axes, which still counts as staying
        // put.
        engine.Input.Release(0, OnHouse + new Vector2(tremble, -tremble));
        engine.Step();

        Assert.Equal(["house down", "ground down", .. ending.Split(", ")], heard);
    }

    [Theory]
    [InlineData("slides away", "button tapped")]
    [InlineData("leaves its own plate under the finger", "button tapped")]
    [InlineData("fades out with its closing panel", "button let go")]
    [InlineData("is covered by a shade", "button let go")]
    public void AStillFingerTapsAButtonThatSlidesAwayButNotOneThatFadesOrIsCovered(string change, string ending)
    {
        var hud = Scene.Root.ScreenCanvas("HUD");
        var panel = hud.Element("panel").Stretch();
        var group = panel.Add(new CanvasGroup());
        var button = Listen(Square(panel, "button")).SceneObject;
        // The plate sits 300 below the button and has a touchable that nobody listens to. Moving
        // the button up by 300 brings the plate under the finger: -300 + 300 = 0. A touchable
        // child of the pressed button must not count as a cover.
        Square(button, "plate").At(0, -300).Add(new Touchable());
        engine.Step();
        engine.Input.Press(0, OnHouse);
        engine.Step();

        Action happen = change switch
        {
            "slides away" => () => button.At(400, 0),
            "leaves its own plate under the finger" => () => button.At(0, 300),
            "fades out with its closing panel" => () => group.BlocksRays = false,
            _ => () => hud.Fill("shade", Color.Black.WithAlpha(0.5f)).SceneObject.Add(new Touchable()),
        };
        happen();
        engine.Step();
        engine.Input.Release(0, OnHouse);
        engine.Step();

        // The house lies under the same point but does not appear in the list, because the button
        // shields it from the press.
        Assert.Equal(["button down", ending], heard);

        static SceneObject Square(SceneObject parent, string name)
        {
            var square = parent.Element(name, 100, 100);
            square.Add(new Image { Color = Color.White });
            return square;
        }
    }

    [Fact]
    public void OnlyATouchableInterfaceElementShieldsTheWorld()
    {
        // The cover is only an image at first, so touches pass through it. Listen then adds the
        // touchable that makes it a shield.
        var cover = Cover();
        engine.Tap(OnHouse);
        Assert.Contains("house tapped", heard);

        heard.Clear();
        Listen(cover);
        engine.Tap(OnHouse);
        Assert.Equal(["cover down", "cover tapped"], heard);

        heard.Clear();
        // Once a tutorial lets only the house through, the cover no longer shields it and the
        // ground hears nothing, so two taps give the events of one.
        input.AddCullingTouchable(house);
        engine.Tap(OnGround);
        engine.Tap(OnHouse);
        Assert.Equal(["house down", "house tapped"], heard);
    }

    [Fact]
    public void FilteringLetsGoOfAllButOnePress()
    {
        engine.Input.Press(0, OnHouse);
        engine.Step();

        // The house is let go although the finger is still on it, while the ground keeps its press
        // and can be tapped by the later release.
        input.FilterTouches(ground);
        engine.Input.Release(0, OnGround);
        engine.Step();

        Assert.Equal(["house down", "ground down", "house let go", "ground tapped"], heard);
    }

    [Theory]
    [InlineData("over nothing")]
    [InlineData("outside the window")]
    [InlineData("focus lost")]
    [InlineData("input switched off")]
    public void NoPressSticks(string ending)
    {
        engine.Input.Press(0, OnHouse);
        engine.Step();

        // Whichever way a press ends, both objects must hear that they were let go, and neither
        // may count it as a tap. Otherwise an object would stay pressed with no finger on it.
        Action end = ending switch
        {
            "over nothing" => () => engine.Input.Release(0, OnNothing),
            "outside the window" => () => engine.Input.Release(0, new Vector2(-30, 360)),
            "focus lost" => engine.Input.CancelAll,
            _ => () => input.SetEnabled(false),
        };
        end();
        engine.Step();

        Assert.Equal(["house down", "ground down", "house let go", "ground let go"], heard);
    }

    private Touchable Box(string name, float distance, float size)
    {
        // Distance runs along the camera's line of sight, so the smaller value is the nearer
        // object. The layer has to be the one that InputManager uses for touches.
        var box = Scene.Root.Child(name, new Vector3(0, 0, distance));
        box.Layer = InputManager.InputLayer;
        box.Add(new BoxCollider { Size = new Vector3(size, size, 1) });
        return Listen(box);
    }

    private static SceneObject Cover() => Scene.Root.ScreenCanvas("HUD").Fill("cover", Color.White).SceneObject;

    /// <summary>
    /// Adds a new Touchable on each call, so an object should be passed only once. The event text
    /// uses the object's name, which must therefore match the expected lists.
    /// </summary>
    private Touchable Listen(SceneObject target)
    {
        var touchable = target.Add(new Touchable());
        touchable.OnFingerDown += (_, _) => heard.Add($"{target.Name} down");
        touchable.OnFingerUp += (_, isInside) => heard.Add($"{target.Name} {(isInside ? "tapped" : "let go")}");
        return touchable;
    }
}
