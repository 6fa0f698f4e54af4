namespace Orvel.Content;

/// <summary>What tutorials speak and point with: the guide in his panel, the arrow and the mask.</summary>
internal static class GuideTemplates
{
    private const float Width = 490;
    private const float Height = 190;
    private const float PortraitWidth = 136;
    private const float TextWidth = Width - PortraitWidth - 54;
    private const float HoleSize = 176;

    /// <summary>Wider than any window, measured in canvas units.</summary>
    private const float Everywhere = 16000;

    private static readonly Color Shade = Palette.Dim.WithAlpha(0.4f);

    public static TutorialManager Manager(SceneObject root, InputManager input, HudLayers layers) =>
        root.Child("Tutorials").Add(new TutorialManager
        {
            inputManager = input,
            tutorialParent = layers.Guide.Transform,
            tutorialPanelLeftPrefab = parent => Panel(parent, side: -1, Anchor.BottomLeft, 10, 6),

            // High up, so that one of the two is always clear of the trains panel and the bottom corners, and left of the
            // column of side buttons, as the panels that those open are.
            tutorialPanelRightPrefab = parent => Panel(parent, side: 1, Anchor.TopRight, -112, -112),
            tutorialArrowPrefab = Arrow,
            tutorialMaskPrefab = Mask,
        });

    /// <param name="side">Where the guide stands: -1 on the left, 1 on the right.</param>
    private static TutorialPanel Panel(SceneObject parent, int side, Vector2 corner, float x, float y)
    {
        var root = parent.Sheet("Tutorial Panel");
        var grayOut = root.Fill("Gray Out", Shade).SceneObject;
        var backing = root.Image("Backing", "Ui/panel").Sized(Width, Height).At(corner, x, y);
        var card = backing.SceneObject;
        card.Touchable();

        var portrait = card.Image("Guide", "People/guide").Sized(PortraitWidth, 170);
        portrait.At(side * (Width - PortraitWidth - 24) / 2, 19).Transform.LocalScale = new Vector3(-side, 1, 1);

        var middle = -side * (PortraitWidth - 2) / 2;
        // High enough that the button's shadow stays well off the card's border.
        var next = card.Button("Got it", ButtonColor.Green, 140, 48).At(middle + 80, -Height / 2 + 40);
        var panel = root.Add(new TutorialPanel
        {
            grayOutGO = grayOut,
            backingImage = backing,
            backingSprite = Sprite.Load("Ui/panel"),
            backingSpriteConfirm = Sprite.Load("Ui/panel"),
            tutorialHeader = card.Label("Header", "", Fonts.Heading, TextWidth, 34).Aligned(Anchor.Left).At(middle, 61),
            tutorialLabel = card.Label("Text", "", Fonts.Body with { Size = 18 }, TextWidth, 70)
                .Wrapped().Aligned(Anchor.TopLeft).At(middle, 7),
            continueBtnTouchable = next.SceneObject.Require<Touchable>(),
        });
        next.OnFingerUp += panel.OnContinue;
        return panel;
    }

    private static TutorialArrow Arrow(SceneObject parent)
    {
        var root = parent.Element("Tutorial Arrow");

        // Taller than the picture, so that the tip stops short of the target's middle and leaves it readable.
        var body = root.Element("Body", 84, 96).At(Anchor.Bottom);
        var picture = body.Picture("Arrow", "Markers/arrow-down", 84).At(Anchor.Top).SceneObject;
        return root.Add(new TutorialArrow { touchable = picture.Touchable(), arrow = body.UiRect });
    }

    private static TutorialMask Mask(SceneObject parent)
    {
        var root = parent.Element("Tutorial Mask");
        root.Add(new CanvasGroup { BlocksRays = false });
        var hole = root.Element("Hole", HoleSize, HoleSize);
        hole.Add(new ClipMask { CornerRadius = HoleSize / 2, IsHole = true });
        var grayOut = hole.Element("Gray Out", Everywhere, Everywhere).Add(new Image { Color = Shade });
        hole.Picture("Rim", "Ui/disc", HoleSize + 12).Color = Palette.Gold;
        return root.Add(new TutorialMask { grayOutGO = grayOut.SceneObject, hole = hole.UiRect });
    }
}
