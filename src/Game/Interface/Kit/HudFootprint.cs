namespace Orvel.Game;

/// <summary>Where the HUD's counters and buttons stand on the screen this frame, so that the map can keep clear of them.</summary>
public static class HudFootprint
{
    private static readonly List<Rect> rects = [];
    private static SceneObject? widgets;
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

    // Once a frame, since widgets come and go, and quests add theirs.
    private static void Measure()
    {
        var layer = RegionObjects.Hud.SceneObject.FindChild("Widgets");
        if (frame == Time.FrameCount && layer == widgets)
        {
            return;
        }

        (frame, widgets) = (Time.FrameCount, layer);
        rects.Clear();
        foreach (var drawable in layer?.GetAllInChildren<Drawable>() ?? [])
        {
            if (drawable.Color.A > 0f)
            {
                rects.Add(Ui.ScreenRectOf(drawable.SceneObject));
            }
        }
    }
}
