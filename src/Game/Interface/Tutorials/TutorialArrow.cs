namespace Orvel.Game;

/// <summary>The bouncing pointer. It keeps to its target, and comes at it from the middle of the screen.</summary>
public sealed class TutorialArrow : Component
{
    /// <summary>
    /// How far from the middle, as a share of the screen's width, an interface target is approached from the side. The
    /// controls there stand in columns, where an arrow from above would cover the one above its target.
    /// </summary>
    private const float SideShare = 0.3f;

    /// <summary>How far inside the target's edge the arrow's point of aim lies, in canvas units; the tip stops short.</summary>
    private const float SideInset = 10f;

    private const float NudgeSeconds = 0.9f;
    private const float NudgeStrength = 0.35f;

    public required Touchable touchable;

    /// <summary>The part that bounces, drawn pointing down at this object's origin.</summary>
    public required UiRect arrow;

    /// <summary>The turns from which the arrow may come at a point in the world, after the one from the middle.</summary>
    private static readonly float[] OtherTurns = [150f, -150f, 30f, -30f, 90f, -90f, 180f];

    private Camera? camera;
    private Vector3 restScale = Vector3.One;
    private HudChrome? chrome;
    private float offsetY;
    private float bounceDist;
    private bool isTargetInWorld;
    private float turn;

    public SceneObject? TargetGO { get; set; }

    /// <summary>What the arrow covers on the screen over the whole of its bounce, its point and all.</summary>
    public Rect Footprint => Reach(new Vector2(Transform.Position.X, Transform.Position.Y), turn, offsetY);

    public void PointAtTarget() => Point(inWorld: true);

    public void PointAtTargetUI() => Point(inWorld: false);

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Swells for a moment, to point the player back at the target after a tap elsewhere.</summary>
    public void Nudge() => Transform.Swell(restScale, NudgeSeconds, NudgeStrength);

    protected override void OnCreated() => restScale = Transform.LocalScale;

    protected override void OnLateFrame() => Follow();

    private void Point(bool inWorld)
    {
        isTargetInWorld = inWorld;
        camera = Camera.Main;
        chrome = SceneObject.GetInParents<Hud>()?.Chrome;
        (offsetY, bounceDist) = (arrow.Height / 8, arrow.Height / 6);
        arrow.KillTweens();
        arrow.LocalPosition = Vector3.UnitY * offsetY;
        arrow.TweenLocalY(offsetY + bounceDist, 0.5f).Eased(Ease.OutCubic).Looped(Tween.Forever, LoopMode.BackAndForth);
        Follow();
    }

    private void Follow()
    {
        if (TargetGO is not { IsDestroyed: false } target)
        {
            return;
        }

        if (isTargetInWorld && camera is not null)
        {
            PointFromMiddle(camera.WorldToScreen(target.Transform.Position).AsVector2());
        }
        else if (Ui.ScreenRectOf(target) is var rect && Math.Abs(rect.Center.X - Screen.Width / 2f) > SideShare * Screen.Width)
        {
            PointFromSide(rect);
        }
        else
        {
            PointFromMiddle(Ui.ScreenPointOf(target));
        }
    }

    private void PointFromMiddle(Vector2 point)
    {
        Transform.Position = new Vector3(point, 0f);
        var place = Transform.LocalPosition;
        turn = ClearTurn(point, (place.X > 0 ? 1 : -1) * (place.Y > 0 ? 150f : 30f));
        Transform.Rotation = MathX.Euler(0f, 0f, turn);
    }

    // A plot or storage has its city's sign beside it, and so has a marker on the map, such as the money on a storage:
    // the arrow comes from a side where it covers no sign, if any.
    private float ClearTurn(Vector2 tip, float fromMiddle)
    {
        var isOverTheMap = isTargetInWorld || TargetGO?.GetInParents<FloatingIcon>() is not null;
        if (!isOverTheMap || chrome is null || !chrome.MeetsASign(Reach(tip, fromMiddle)))
        {
            return fromMiddle;
        }

        foreach (var turn in OtherTurns)
        {
            if (!chrome.MeetsASign(Reach(tip, turn)) && new Rect(0f, 0f, Screen.Width, Screen.Height).Contains(Reach(tip, turn).Center))
            {
                return turn;
            }
        }

        return fromMiddle;
    }

    // What the arrow's shaft covers on the screen over the whole of its bounce, turned about its tip; its narrow point
    // may come near a sign.
    private Rect Reach(Vector2 tip, float turn) => Reach(tip, turn, offsetY + arrow.Height - arrow.Width);

    private Rect Reach(Vector2 tip, float turn, float near)
    {
        var (sin, cos) = MathF.SinCos(turn / MathX.RadToDeg);
        var (halfWidth, far) = (arrow.Width / 2, offsetY + bounceDist + arrow.Height);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-halfWidth, near), new(halfWidth, near), new(-halfWidth, far), new(halfWidth, far)])
        {
            var point = tip + new Vector2(corner.X * cos - corner.Y * sin, corner.X * sin + corner.Y * cos) * Ui.Scale;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    // Level with the target and short of its inner edge, so that the whole of it stays readable.
    private void PointFromSide(Rect target)
    {
        var isOnRight = target.Center.X > Screen.Width / 2f;
        var inset = Math.Min(SideInset * Ui.Scale, target.Width / 2);
        Transform.Position = new Vector3(isOnRight ? target.X + inset : target.Max.X - inset, target.Center.Y, 0f);
        turn = isOnRight ? 90f : -90f;
        Transform.Rotation = MathX.Euler(0f, 0f, turn);
    }
}
