/*
 * Fills the open scene with interface elements for drawing tests. The markers come first, with
 * their own camera, then a screen canvas with a panel of labels, bars and a text field, and beside
 * it a scrolling list. Everything hangs from the scene's root, and each call adds a whole new set.
 */
namespace Orvel.Support;

/// <summary>A busy screen with every kind of drawing: a panel, a list and forty markers in the world.</summary>
public static class SampleInterface
{
    private static readonly TextStyle Ink = new(22f, Color.Hex(0x4A2E1B));
    /// <summary>
    /// Reads Ink, so it must stay below it: static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly TextStyle Light = new TextStyle(22f, Color.White).Outlined(Ink.Color, 3f);

    /// <summary>Builds the screen in the open scene and answers its panel.</summary>
    public static SceneObject Build()
    {
        AddMarkers();
        var hud = Scene.Root.ScreenCanvas("HUD");
        var panel = hud.Image("Panel", "Ui/panel").Sized(440, 420).At(Anchor.Left, 20).SceneObject;
        panel.Label("Price", "1.23K<sprite name=\"money\">", Light).At(Anchor.Top, 0, -30);
        panel.Label("Goal", "Bring <color=green>12</color> wagons of oil to the city before sunset.", Ink, 380)
            .Wrapped().At(0, 110);
        panel.Image("Track", "Ui/bar-track").Sized(300, 24).At(0, 40).SceneObject
            .Image("Bar", "Ui/bar-green").Stretch(3).FillAmount = 0.6f;
        var ring = panel.Image("Ring", "Ui/ring").At(-130, -50);
        (ring.Fill, ring.FillAmount, ring.Color) = (ImageFill.Clockwise, 0.7f, Color.Hex(0xC8452F));
        TextField.Build(panel.Image("Name", "Ui/field").Sized(220, 48).At(70, -50).SceneObject, Ink).Text = "Casey 漢";
        panel.Image("Button", "Buttons/green").Sized(200, 56).At(Anchor.Bottom, 0, 36).SceneObject
            .Label("Caption", "Upgrade", Light).At(0, 4);

        // Ten rows of 40 with nine gaps of 4 make 436, more than the 200 of the view, so the list
        // overflows.
        var list = ScrollView.Build(hud, "List", Axis.Vertical, 240, 200).At(Anchor.TopRight, -20, -20).Content;
        list.SceneObject.Add(new StackLayout { Spacing = 4, FitContent = true });
        for (var row = 1; row <= 10; row++)
        {
            list.SceneObject.Image("Row", "Ui/row").Sized(240, 40).SceneObject.Label("Name", $"Rival {row}", Ink);
        }

        return panel;
    }

    private static void AddMarkers()
    {
        var camera = Scene.Root.Child("Camera", new Vector3(0f, 260f, -220f))
            .Add(new Camera { FieldOfView = 30f, ShowsSky = false });
        // Tilted down 50 degrees from a height of 260, the view meets the ground near z -2, about
        // the middle of the marker rows.
        camera.Transform.LocalEulerAngles = new Vector3(50f, 0f, 0f);
        for (var i = 0; i < 40; i++)
        {
            // Eight columns 36 apart and five rows 42 apart, using integer division: marker 11 is
            // column 3, row 1, at x -18, z -38.
            var marker = Scene.Root.WorldCanvas("Marker", new Vector3(i % 8 * 36 - 126, 0, i / 8 * 42 - 80), 0.17f);
            marker.Image("Pin", "Markers/pin-green").SceneObject.Image("Icon", "Icons/train").Sized(44, 44).At(0, 8);
            marker.Label("Name", $"City {i}", Light).At(0, -56);
        }
    }
}
