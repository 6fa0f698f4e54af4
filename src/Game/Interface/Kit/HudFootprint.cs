namespace Orvel.Game;

/// <summary>
/// Where the HUD's counters, buttons and open panels stand on the screen this frame, so that the map can keep clear of
/// them.
/// </summary>
public static class HudFootprint
{
    private static readonly string[] Layers = ["Widgets", "Panels"];

    private static readonly List<Rect> rects = [];
    private static SceneObject? hud;
    private static int frame = -1;

    /// <summary>Whether a screen rectangle runs under something that the HUD shows over the world.</summary>
    public static bool Covers(Rect screenRect)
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

    // Once a frame, since widgets and panels come and go, and quests add theirs.
    private static void Measure()
    {
        var canvas = RegionObjects.Hud.SceneObject;
        if (frame == Time.FrameCount && canvas == hud)
        {
            return;
        }

        (frame, hud) = (Time.FrameCount, canvas);
        rects.Clear();
        foreach (var layer in Layers)
        {
            foreach (var drawable in canvas.FindChild(layer)?.GetAllInChildren<Drawable>() ?? [])
            {
                if (drawable.Color.A > 0f && Ui.ScreenRectOf(drawable.SceneObject) is var rect && !IsDimmer(rect))
                {
                    rects.Add(rect);
                }
            }
        }
    }

    // The shade behind a panel lets the map show through, labels and all.
    private static bool IsDimmer(Rect rect) => rect.Width * rect.Height > Screen.Width * Screen.Height / 2f;
}
