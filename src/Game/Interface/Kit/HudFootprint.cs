namespace Orvel.Game;

/// <summary>
/// Where the HUD's markers, counters, buttons and open panels stand on the screen this frame, so that the map's labels
/// can keep clear of them.
/// </summary>
public sealed class HudFootprint(SceneObject hud)
{
    private static readonly string[] Layers = ["FloatingIcons", "AmbushIcons", "Widgets", "Panels"];

    /// <summary>What the rounded corners and tapering points of the pictures leave bare, in canvas units.</summary>
    private const float Inset = 10f;

    private readonly List<Rect> rects = [];
    private readonly List<Drawable> drawables = [];
    private int frame = -1;

    /// <summary>Whether a screen rectangle runs under something that the HUD shows over the world.</summary>
    public bool Covers(Rect screenRect)
    {
        Measure();
        foreach (var rect in rects)
        {
            if (rect.Overlaps(screenRect))
            {
                return true;
            }
        }

        return false;
    }

    // Once a frame, since widgets and panels come and go, and quests add theirs; every label asks, so nothing is new.
    private void Measure()
    {
        if (frame == Time.FrameCount)
        {
            return;
        }

        frame = Time.FrameCount;
        rects.Clear();
        foreach (var layer in Layers)
        {
            hud.FindChild(layer)?.GetAllInChildren(drawables);
            foreach (var drawable in drawables)
            {
                if (Shows(drawable) && Ui.ScreenRectOf(drawable.SceneObject) is { Width: > 0f, Height: > 0f } rect
                    && !IsDimmer(rect))
                {
                    rects.Add(rect.Grown(-Inset * Ui.Scale));
                }
            }

            drawables.Clear();
        }
    }

    // Markers that have popped out stay behind at no size, and empty frames wait for their pictures. Glows and rays let
    // fingers through, and the map may show through them too.
    internal static bool Shows(Drawable drawable) =>
        drawable is { BlocksRays: true, Color.A: > 0f }
        and not (Image { Sprite: null, OverrideSprite: null } or Label { Text: "" })
        && drawable.SceneObject.GetInParents<CanvasGroup>() is not { BlocksRays: false };

    // The shade behind a panel lets the map show through, labels and all.
    private static bool IsDimmer(Rect rect) => rect.Width * rect.Height > Screen.Width * Screen.Height / 2f;
}
