namespace Orvel.Game;

/// <summary>The bouncing pointer. It keeps to its target, and comes at it from the middle of the screen.</summary>
public sealed class TutorialArrow : Component
{
    public required Touchable touchable;

    /// <summary>The part that bounces, drawn pointing down at this object's origin.</summary>
    public required UiRect arrow;

    private Camera? camera;
    private float offsetY;
    private float bounceDist;
    private bool isTargetInWorld;

    public SceneObject? TargetGO { get; set; }

    public void PointAtTarget() => Point(inWorld: true);

    public void PointAtTargetUI() => Point(inWorld: false);

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnLateFrame() => Follow();

    private void Point(bool inWorld)
    {
        isTargetInWorld = inWorld;
        camera = Camera.Main;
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

        var point = isTargetInWorld && camera is not null
            ? camera.WorldToScreen(target.Transform.Position).AsVector2()
            : Ui.ScreenPointOf(target);
        Transform.Position = new Vector3(point, 0f);
        var place = Transform.LocalPosition;
        Transform.Rotation = MathX.Euler(0f, 0f, (place.X > 0 ? 1 : -1) * (place.Y > 0 ? 150f : 30f));
    }
}
