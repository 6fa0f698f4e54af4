namespace Orvel.Engine;

/// <summary>Questions about the interface as a whole. Screen points are pixels from the bottom left.</summary>
public static class Ui
{
    /// <summary>The pixels that one unit of a screen canvas covers.</summary>
    public static float Scale =>
        Math.Min(Screen.Width / ScreenCanvas.ReferenceSize.X, Screen.Height / ScreenCanvas.ReferenceSize.Y);

    /// <summary>Raised at the start of a frame, after the canvases have followed a new window size.</summary>
    public static ListenerList ScreenResized => Runtime.Current.Ui.ScreenResized;

    /// <summary>Every element under a screen point, topmost first.</summary>
    public static List<UiHit> Raycast(Vector2 screenPoint) => Runtime.Current.Ui.Raycast(screenPoint);

    /// <summary>Where the middle of an element appears, on whichever kind of canvas it stands.</summary>
    public static Vector2 ScreenPointOf(SceneObject element) =>
        PlacementOf(element).ToScreen(element.Transform is UiRect rect ? rect.Rect.Center : Vector2.Zero);

    /// <summary>The screen rectangle that an element's own rectangle covers, on whichever kind of canvas it stands.</summary>
    public static Rect ScreenRectOf(SceneObject element)
    {
        // Asked for every label and marker each frame, so it makes no garbage.
        var placement = PlacementOf(element);
        var rect = element.Transform is UiRect place ? place.Rect : default;
        var (a, b) = (placement.ToScreen(rect.Min), placement.ToScreen(rect.Max));
        var c = placement.ToScreen(new Vector2(rect.X, rect.Max.Y));
        var d = placement.ToScreen(new Vector2(rect.Max.X, rect.Y));
        return Rect.Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>Whether an element is drawn over another element, or over an object of the world.</summary>
    public static bool IsDrawnOver(SceneObject element, SceneObject other)
    {
        var (canvas, otherCanvas) = (element.GetInParents<UiCanvas>(), other.GetInParents<UiCanvas>());
        if (canvas is null || otherCanvas is null)
        {
            return canvas is not null;
        }

        return canvas == otherCanvas
            ? ComesLater(element, other)
            : canvas.DrawingRank.CompareTo(otherCanvas.DrawingRank) > 0;
    }

    /// <summary>Whether an element is hidden by a group above it, or by a group of its own, that lets rays through.</summary>
    public static bool IsFadedOut(SceneObject element)
    {
        for (var at = element; at is not null; at = at.Parent)
        {
            if (at.Get<CanvasGroup>() is { Enabled: true } and ({ BlocksRays: false } or { Alpha: <= 0f }))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A screen point in an element's own space; the origin while the element is scaled to nothing.</summary>
    public static Vector2 LocalPointOf(SceneObject element, Vector2 screenPoint) =>
        PlacementOf(element).ToLocal(screenPoint) ?? Vector2.Zero;

    /// <summary>Draws a line between two screen points, over everything, for this frame only.</summary>
    public static void DrawDebugLine(Vector2 from, Vector2 to, Color color) =>
        Runtime.Current.Ui.DebugLines.Add((from, to, color));

    // A canvas draws its tree depth first, each parent before its children.
    private static bool ComesLater(SceneObject element, SceneObject other)
    {
        if (element.IsWithin(other) || other.IsWithin(element))
        {
            return element != other && element.IsWithin(other);
        }

        var (path, otherPath) = (PathTo(element), PathTo(other));
        var split = 0;
        while (path[split] == otherPath[split])
        {
            split++;
        }

        return path[split].SiblingIndex > otherPath[split].SiblingIndex;
    }

    private static List<SceneObject> PathTo(SceneObject element)
    {
        var path = new List<SceneObject>();
        for (var at = element; at is not null; at = at.Parent)
        {
            path.Insert(0, at);
        }

        return path;
    }

    private static Placement PlacementOf(SceneObject element)
    {
        var canvas = element.GetInParents<UiCanvas>()
            ?? throw new ArgumentException($"\"{element}\" is on no canvas.", nameof(element));
        canvas.Project();
        return canvas.PlacementOf(element.Transform);
    }
}
