namespace Orvel.Game;

/// <summary>Dims the whole screen but for a round hole.</summary>
public sealed class TutorialMask : Component
{
    /// <summary>A child that is large enough to cover the window wherever the hole is.</summary>
    public required SceneObject grayOutGO;

    /// <summary>The hole, as large as a building's ring; it closes in on a button, so as to leave its neighbours clear.</summary>
    public required UiRect hole;

    /// <summary>The room that the hole leaves around a button's corners, in canvas units.</summary>
    private const float ButtonMargin = 12f;

    private Vector3 grayOutPosition;
    private (SceneObject Target, Func<Vector3> Position)? followed;
    private bool isFitted;

    public void Show(Vector3 position)
    {
        SceneObject.SetActive(true);
        (followed, isFitted) = (null, false);
        Transform.LocalScale = Vector3.One;
        MoveTo(position);
    }

    /// <summary>Shows the hole over a target and keeps it there, while things move or the window is resized.</summary>
    /// <param name="fits">Whether the hole closes in on the target, which is an element of the interface.</param>
    public void Follow(SceneObject target, Func<Vector3> position, bool fits = false)
    {
        Show(position());
        (followed, isFitted) = ((target, position), fits);
        Fit();
    }

    /// <summary>What the hole follows, while it follows something.</summary>
    public SceneObject? Target => followed is ({ IsDestroyed: false } target, _) ? target : null;

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreated() => grayOutPosition = grayOutGO.Transform.Position;

    protected override void OnLateFrame()
    {
        if (followed is ({ IsDestroyed: false }, var position))
        {
            MoveTo(position());
            Fit();
        }
    }

    private void Fit()
    {
        if (!isFitted || followed is not ({ IsDestroyed: false } target, _))
        {
            return;
        }

        var size = Ui.ScreenRectOf(target).Size / Ui.Scale;
        var diameter = size.Length() + 2 * ButtonMargin;
        Transform.LocalScale = new Vector3(Math.Min(1f, diameter / hole.Width));
    }

    private void MoveTo(Vector3 position)
    {
        Transform.Position = position;
        grayOutGO.Transform.Position = grayOutPosition;
    }
}
