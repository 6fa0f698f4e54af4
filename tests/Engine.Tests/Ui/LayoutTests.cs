/*
 * Checks where elements land on the screen and what a ray finds there. Tests build elements under
 * Hud or on canvases of their own, resize or step where layout has to follow, and compare screen
 * points in pixels with y upward. Element sizes stay in canvas units, which a resize scales.
 */
namespace Orvel.Engine.Tests;

public class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024 by 768 gives min(0.8, 1.07)
    /// = 0.8.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(3440, 1440, 2f)]
    public void AnchoredElementsFollowTheWindow(int width, int height, float scale)
    {
        var corner = Hud.Element("Corner", 100, 40).At(Anchor.TopRight, -10, -20);
        var inset = Hud.Element("Inset").Stretch(10, 20, 30, 40).Element("Dot").At(Anchor.BottomLeft);
        // Reads both positions before the resize, so a value remembered from the old window would
        // be caught.
        _ = (corner.Transform.Position, inset.Transform.Position);

        Engine.Resize(width, height);

        AssertNear(new Vector2(width - 10 * scale, height - 20 * scale), corner.Transform.Position.AsVector2());
        AssertNear(new Vector2(10, 40) * scale, inset.Transform.Position.AsVector2());
        AssertNear(new Vector2(width, height) / scale - new Vector2(40, 60), inset.Parent!.UiRect.Size);
    }

    [Fact]
    public void AnElementCanBePutOnAScreenPointWhateverItsAnchors()
    {
        Engine.Resize(1920, 1080);
        var marker = Hud.Element("Panel", 300, 200).At(Anchor.TopLeft, 50, -50).Element("Marker").At(Anchor.Right);

        marker.Transform.Position = new Vector3(700, 123, 40);

        AssertNear(new Vector2(700, 123), Ui.ScreenPointOf(marker));
    }

    /// <summary>
    /// Vertically the centres are 5 + 10 + 15 = 30 apart and the height is 10 + 10 + 10 + 30 + 10 =
    /// 70. Horizontally the tops line up, so the taller child's centre is 10 lower, and the width
    /// is 230.
    /// </summary>
    [Theory]
    [InlineData(Axis.Vertical, 0, -30, 200, 70)]
    [InlineData(Axis.Horizontal, 110, -10, 230, 200)]
    public void AStackSkipsInactiveChildrenAndFitsTheRest(Axis axis, float dx, float dy, float width, float height)
    {
        var stack = Hud.Element("Stack", 200, 200);
        stack.Add(new StackLayout { Axis = axis, Spacing = 10, Padding = new Insets(10, 10, 10, 10), FitContent = true });
        var first = stack.Element("First", 100, 10);
        stack.Element("Hidden", 500, 500).SetActive(false);
        var second = stack.Element("Second", 100, 30);

        Engine.Step();

        AssertNear(new Vector2(dx, dy), Ui.ScreenPointOf(second) - Ui.ScreenPointOf(first));
        AssertNear(new Vector2(width, height), stack.UiRect.Size);
    }

    [Fact]
    public void RaysHitTopmostFirstAndPassWhatIsHiddenClippedOrExempt()
    {
        Box(Scene.Root.ScreenCanvas("Over", sortOrder: 1), "Popup");
        var panel = Box(Hud, "Panel").SceneObject;
        Box(panel, "Button");
        Box(Hud, "Exempt").BlocksRays = false;
        Box(Hud, "Off").Enabled = false;
        Box(Hud, "Inactive").SceneObject.SetActive(false);
        Box(Hud, "Faded").SceneObject.Add(new CanvasGroup { Alpha = 0f });
        Box(Hud, "Shrunk").Transform.LocalScale = Vector3.Zero;
        var mask = Hud.Element("Mask", 20, 20).At(40, 0);
        mask.Add(new ClipMask());
        Box(mask, "Clipped", 500, 500);

        // The higher sort order comes first, then children before their parent and later siblings
        // before earlier ones. The mask spans 30 to 50 right of the middle, so the 500-wide
        // Clipped is found at 40 but not at 60.
        Assert.Equal(["Popup", "Button", "Panel"], NamesAt(Middle));
        Assert.Equal(["Popup", "Clipped", "Button", "Panel"], NamesAt(Middle + new Vector2(40, 0)));
        Assert.Empty(NamesAt(Middle + new Vector2(60, 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWorldCanvasIsSeenAndHitWhereTheCameraShowsIt(bool facesCamera)
    {
        var camera = Scene.Root.Child("Camera", new Vector3(0, 50, -50)).Add(new Camera());
        camera.Transform.LocalEulerAngles = new Vector3(45, 0, 0);
        var near = Box(Scene.Root.WorldCanvas("Near", new Vector3(10, 5, -5), 0.1f, facesCamera), "Sign").At(30, 20);
        Box(Scene.Root.WorldCanvas("Far", new Vector3(10, 0, 0), 1f, facesCamera), "Hoarding").Color = Color.Black;
        // The camera stands at (0, 50, -50) looking down at the origin, so this canvas lies behind
        // it.
        Box(Scene.Root.WorldCanvas("Behind", new Vector3(0, 100, -100), 10f, facesCamera), "Unseen");

        using var picture = Engine.Snapshot();

        var point = camera.WorldToScreen(near.Transform.Position).AsVector2();
        AssertNear(point, Ui.ScreenPointOf(near.SceneObject));
        Assert.Equal(["Sign", "Hoarding"], NamesAt(point));
        Assert.Equal(SkiaSharp.SKColors.Red, picture.At(point.X, point.Y));
    }
}
