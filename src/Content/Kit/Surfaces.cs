namespace Orvel.Content;

/// <summary>The things a player looks at. Each new element stands at its parent's centre.</summary>
public static class Surfaces
{
    /// <summary>Leaves an object switched off until its behaviour shows it.</summary>
    public static T Hidden<T>(this T component) where T : Component
    {
        component.SceneObject.SetActive(false);
        return component;
    }

    extension(SceneObject parent)
    {
        /// <summary>A cream panel that swallows taps. Content keeps 24 from its sides and 30 from its bottom.</summary>
        public SceneObject Card(string name, float width, float height)
        {
            var card = parent.Image(name, "Ui/panel").Sized(width, height).SceneObject;
            card.Touchable();
            return card;
        }

        /// <summary>The ribbon across a card's top edge; it reaches 42 down into the card.</summary>
        public Label Header(string title, float width = 320, string ribbon = "Ui/ribbon")
        {
            var plate = parent.Image("Header", ribbon).Sized(width, 68).At(Anchor.Top, 0, 26).SceneObject;
            plate.Touchable();
            return plate.Label("Title", title, Fonts.Title, width - 80, 40).At(0, 6);
        }

        /// <summary>A sunken area inside a card.</summary>
        public SceneObject Well(string name, float width, float height) =>
            parent.Image(name, "Ui/well").Sized(width, height).SceneObject;

        /// <summary>A sprite fitted into a square; given no sprite, the square waits for one.</summary>
        public Image Picture(string name, string? sprite, float size) =>
            parent.Image(name, sprite is null ? null : Sprite.Load(sprite)).Sized(size, size);

        /// <summary>A progress bar. The answer is its fill, whose parent is the track to place and to label.</summary>
        public Image Bar(string name, float width, float height = 24, string fill = "Ui/bar-green")
        {
            var scale = Math.Min(1f, height / 24);
            var track = parent.Image(name, "Ui/bar-track").Sized(width, height);
            var bar = track.SceneObject.Image("Fill", fill).Stretch(3 * scale);
            track.BorderScale = bar.BorderScale = scale;
            return bar;
        }

        /// <summary>A centred row of equal pictures, such as stars.</summary>
        public Image[] Row(string sprite, int count, float size, float spacing) =>
        [
            .. Enumerable.Range(0, count)
                .Select(i => parent.Picture($"Mark{i + 1}", sprite, size).At((i - (count - 1) / 2f) * spacing, 0)),
        ];

        /// <summary>Darkens and blocks everything behind it.</summary>
        public SceneObject Dimmer(string name = "Dimmer")
        {
            var dimmer = parent.Fill(name, Palette.Dim).SceneObject;
            dimmer.Touchable();
            return dimmer;
        }

        /// <summary>An empty element as large as its parent.</summary>
        public SceneObject Sheet(string name) => parent.Element(name).Stretch();

        /// <summary>The root of a HUD widget, which fades as one.</summary>
        public SceneObject Widget(string name, float width, float height)
        {
            var widget = parent.Element(name, width, height);
            widget.Add(new CanvasGroup());
            return widget;
        }

        /// <summary>A HUD widget's round button with its name written under it.</summary>
        public Button HudButton(string caption, string icon, ButtonColor color, float size = 72)
        {
            var button = parent.RoundButton(caption, icon, color, size);
            button.SceneObject.Label("Caption", caption, Fonts.Small).At(0, -size / 2 + 2);
            return button;
        }
    }
}
