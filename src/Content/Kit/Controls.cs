/*
 * Turns images and colliders into things that react to fingers. AsButton is the base: it pairs a
 * Button with a Touchable that passes finger events on to it. Skinned adds the sprites of a
 * colour, Button and RoundButton add a caption or an icon, and CloseButton and BoosterSlot build
 * on RoundButton. Callers attach their action afterwards with OnTap. Touchable and TapBox serve
 * things that are pressed without being buttons.
 */
namespace Orvel.Content;

/// <summary>The things a player presses. Each new element stands at its parent's centre.</summary>
public static class Controls
{
    /// <summary>Makes an image a button that tints when pressed or disabled, unless given sprites for that.</summary>
    public static Button AsButton(this Image image)
    {
        var button = image.SceneObject.Add(new Button { image = image, pressedColor = new Color(0.8f, 0.8f, 0.8f) });
        var touchable = image.SceneObject.Add(new Touchable());
        // The touchable receives the fingers and the button reacts to them; without these two
        // lines the button would neither tint nor fire.
        touchable.OnFingerDown += button.FingerDown;
        touchable.OnFingerUp += button.FingerUp;
        return button;
    }

    public static Button OnTap(this Button button, Action action)
    {
        // Handlers add up: a second call runs its action after the first one's and does not
        // replace it.
        button.OnFingerUp += _ => action();
        return button;
    }

    extension(SceneObject parent)
    {
        public Button Button(string caption, ButtonColor color, float width = 200, float height = 60)
        {
            // The caption also names the object. At the default 200 by 60 its label gets 176 by
            // 44, raised by 4.
            var button = Skinned(parent, caption, "Buttons/", color).Sized(width, height);
            button.buttonText = button.SceneObject.Label("Caption", caption, Fonts.Caption, width - 24, height - 16)
                .At(0, 4);
            return button;
        }

        public Button RoundButton(string name, string icon, ButtonColor color, float size = 72)
        {
            var button = Skinned(parent, name, "Buttons/round-", color).Sized(size, size);
            // Sizes follow the button: at 72 the icon is about 45 wide and sits 3.6 above the
            // centre.
            button.SceneObject.Picture("Icon", icon, size * 0.62f).At(0, size * 0.05f);
            return button;
        }

        /// <summary>A red cross on the parent's top right corner.</summary>
        public Button CloseButton() =>
            parent.RoundButton("Close", "Icons/close", ButtonColor.Red, 52).At(Anchor.TopRight, 12, 12);

        /// <summary>Gives an element or a collider a touchable; without a handler it just swallows taps.</summary>
        public Touchable Touchable(Touchable.FingerEvent? onFingerUp = null)
        {
            var touchable = parent.Add(new Touchable());
            // Adding a null handler to an event changes nothing, so the default needs no check.
            touchable.OnFingerUp += onFingerUp;
            return touchable;
        }

        /// <summary>An unseen box in the world that fingers can hit, standing on the object's origin.</summary>
        public Touchable TapBox(Vector3 size)
        {
            parent.Layer = InputManager.InputLayer;
            // Raising the centre by half the height puts the bottom of the box on the origin: a
            // box 10 high is centred at 5.
            parent.Add(new BoxCollider { Size = size, Center = Vector3.UnitY * size.Y / 2 });
            return parent.Touchable();
        }

        public BoosterSlot BoosterSlot(string name, string icon, float size = 72)
        {
            var button = parent.RoundButton(name, icon, ButtonColor.Blue, size);
            var face = button.SceneObject;
            // Both rings are 14 larger than the button and so show 7 beyond its edge. The green
            // one comes second, to lie over its track, and is filled clockwise to show a share of
            // the whole.
            var track = face.Picture("Ring Back", "Ui/ring-track", size + 14).At(0, 2);
            var ring = face.Picture("Ring", "Ui/ring-green", size + 14).At(0, 2);
            ring.Fill = ImageFill.Clockwise;
            var badge = face.Image("Count", "Ui/badge-red").At(Anchor.TopRight, 6, 6).SceneObject;
            return face.Add(new BoosterSlot
            {
                boosterButton = button,
                boosterText = face.Label("Time", "", Fonts.Light(16)).At(0, -size * 0.3f),
                boosterCountGO = badge,
                boosterCountText = badge.Label("Number", "0", Fonts.Small).At(0, 1),
                durationBackImage = track,
                durationImage = ring,
            });
        }
    }

    private static Button Skinned(SceneObject parent, string name, string prefix, ButtonColor color)
    {
        // Red after "Buttons/round-" gives "Buttons/round-red" and "Buttons/round-red-pressed",
        // but "Buttons/round-disabled", which all colours share. A new ButtonColor thus needs two
        // sprites under each prefix it is used with.
        var sprite = prefix + color.ToString().ToLowerInvariant();
        var button = parent.Image(name, sprite).AsButton();
        button.pressedImageSprite = Sprite.Load(sprite + "-pressed");
        button.disabledImageSprite = Sprite.Load(prefix + "disabled");
        return button;
    }
}
