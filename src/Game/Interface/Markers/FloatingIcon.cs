namespace Orvel.Game;

/// <summary>Marks a world object: on it while it is in view, else as an arrow at the edge that points to it.</summary>
public sealed class FloatingIcon : Component
{
    private const float fullscreenTopPadding = 0.1f;
    private const float fullscreenSidePadding = 0.02f;
    private const float fullscreenBottomPadding = 0.03f;
    private const float restrictedTopPadding = 0.1f;
    private const float restrictedSidePadding = 0.02f;
    private const float restrictedBottomPadding = 0.38f;

    /// <summary>How far an icon on its point stays from the HUD's buttons, in canvas units.</summary>
    private const float WidgetClearance = 30f;

    /// <summary>The part of the arrow that stays upright, at <see cref="bubbleIconAnchor"/>.</summary>
    public required SceneObject bubbleIcon;
    public required Transform bubbleIconAnchor;
    public required SceneObject onScreenIcon;

    /// <summary>The arrow, drawn pointing down.</summary>
    public required SceneObject offScreenIcon;

    /// <summary>The room that the on-screen icon needs above its point, in canvas units.</summary>
    public float headroom;
    public bool drawBoundsDebug;
    public float popSpeed = 0.35f;

    private LineSegment[] fullscreenBounds = [];
    private LineSegment[] restrictedBounds = [];
    private Vector2 center;
    private CameraController cameraController = null!;
    private TrainsPanel? trainsPanel;
    private EdgeArrows edgeArrows = null!;
    private float delay;

    public SceneObject? target { get; set; }

    public bool isOnScreen { get; private set; }

    private LineSegment[] BoundsInUse => trainsPanel is { isOpen: true } ? restrictedBounds : fullscreenBounds;

    /// <summary>Where the target is on the screen from now on, for what rises from the marker after it has gone.</summary>
    public Func<Vector2>? TargetOnScreen()
    {
        if (target is not { } world || !isOnScreen)
        {
            return null;
        }

        var camera = cameraController;
        return () => camera.ScreenPointOf(world.Transform.Position).AsVector2();
    }

    /// <summary>Puts a marker for a world object among the HUD's floating icons.</summary>
    public static FloatingIcon Spawn(Template<FloatingIcon> template, SceneObject target)
    {
        var marker = template.Instantiate(RegionObjects.FloatingIcons);
        marker.target = target;
        marker.Transform.LocalScale = Vector3.Zero;
        return marker;
    }

    public static bool LineSegmentsIntersection(LineSegment line1, LineSegment line2, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        var (d1, d2, q) = (line1.p2 - line1.p1, line2.p2 - line2.p1, line2.p1 - line1.p1);
        var den = d1.X * d2.Y - d1.Y * d2.X;
        if (den == 0)
        {
            return false;
        }

        var u = (d1.Y * q.X - d1.X * q.Y) / den;
        var t = (q.X * d2.Y - q.Y * d2.X) / den;
        if (u is < 0 or > 1 || t is < 0 or > 1)
        {
            return false;
        }

        intersection = line1.p1 + t * d1;
        return true;
    }

    /// <summary>The seconds before the marker pops in; set before it starts.</summary>
    public void SetDelay(float delay) => this.delay = delay;

    public void OnTap(Finger finger, bool isInside)
    {
        if (isInside && target is not null)
        {
            Audio.Post("SFXGenericButton");
            cameraController.LookAt(target.Transform.Position);
        }
    }

    protected override void OnStarted()
    {
        Transform.PopIn(popSpeed, overshoot: 4).Delayed(delay);
        trainsPanel = RegionObjects.Hud.panels.trainsPanel;
        cameraController = RegionObjects.Camera;
        edgeArrows = RegionObjects.Hud.EdgeArrows;
        SetBounds();
        Ui.ScreenResized.AddListener(SetBounds);
    }

    protected override void OnLateFrame()
    {
        if (drawBoundsDebug)
        {
            DrawBounds();
        }

        var point = getTargetPosition().AsVector2();
        var edge = getIntersection(point);
        if (edge == Vector2.Zero && WouldBeHiddenAt(point))
        {
            edge = point;
        }

        isOnScreen = edge == Vector2.Zero;
        onScreenIcon.SetActive(isOnScreen);
        offScreenIcon.SetActive(!isOnScreen);
        if (isOnScreen)
        {
            Transform.Position = new Vector3(point, 0f);
            return;
        }

        // The arrow gives way to the buttons along the edge and to the arrows of other markers that point the same way.
        var tip = edgeArrows.Place(edge, Rect.Between(BoundsInUse[0].p1, BoundsInUse[1].p2), point);
        Transform.Position = new Vector3(tip, 0f);
        var away = point - tip;
        offScreenIcon.Transform.Rotation = MathX.Euler(0f, 0f, MathF.Atan2(away.Y, away.X) * MathX.RadToDeg + 90f);
        bubbleIcon.Transform.Rotation = Quaternion.Identity;
        bubbleIcon.Transform.Position = bubbleIconAnchor.Position;
    }

    private static LineSegment[] Sides(Vector2 size, float top, float side, float bottom)
    {
        var (min, max) = (size * new Vector2(side, bottom), size * new Vector2(1 - side, 1 - top));
        var (topLeft, bottomRight) = (new Vector2(min.X, max.Y), new Vector2(max.X, min.Y));
        return [new(min, topLeft), new(topLeft, max), new(max, bottomRight), new(bottomRight, min)];
    }

    private void SetBounds()
    {
        var size = cameraController.mainCamera.PixelRect.Size;
        fullscreenBounds = Sides(size, fullscreenTopPadding, fullscreenSidePadding, fullscreenBottomPadding);
        restrictedBounds = Sides(size, restrictedTopPadding, restrictedSidePadding, restrictedBottomPadding);
        center = size / 2f;
    }

    // A point may be in view while the icon that stands on it runs off the top of the screen, or is behind a button. The
    // margins of the bounds are for arrows: an icon in them still shows whole, above a sign near the top of the view.
    private bool WouldBeHiddenAt(Vector2 point)
    {
        var rise = Vector2.UnitY * headroom * Ui.Scale;
        return point.Y + rise.Y > 2f * center.Y || IsUnderWidget(new Vector3(point + rise / 2, 0f));
    }

    private bool IsUnderWidget(Vector3 point) => edgeArrows.IsUnderHud(point.AsVector2(), WidgetClearance);

    private Vector3 getTargetPosition()
    {
        var point = cameraController.mainCamera.WorldToScreen(target?.Transform.Position ?? Vector3.Zero);

        // A point behind the camera projects to the opposite side, where the arrow would point away from it.
        return point.Z < 0 ? new Vector3(2f * center - point.AsVector2(), point.Z) : point;
    }

    /// <summary>Where the line from the centre to a point leaves the rectangle; zero for a point inside it.</summary>
    private Vector2 getIntersection(Vector2 position)
    {
        foreach (var side in BoundsInUse)
        {
            if (LineSegmentsIntersection(new LineSegment(center, position), side, out var crossing))
            {
                return crossing;
            }
        }

        return Vector2.Zero;
    }

    private void DrawBounds() =>
        Array.ForEach(BoundsInUse, side => Ui.DrawDebugLine(side.p1, side.p2, new Color(0, 0, 1)));

    /// <summary>A line between two screen points.</summary>
    public readonly record struct LineSegment(Vector2 p1, Vector2 p2);
}
