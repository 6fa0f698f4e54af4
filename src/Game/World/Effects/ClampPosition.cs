namespace Orvel.Game;

/// <summary>Keeps an object inside a rectangle around where it started.</summary>
public sealed class ClampPosition : Component
{
    public required SceneObject target;
    public required UiRect boundsRT;

    private float xMin;
    private float xMax;
    private float yMin;
    private float yMax;

    /// <param name="position">Unused; the target's own position is what gets clamped.</param>
    public void Clamp(Vector2 position)
    {
        var now = target.Transform.Position;
        target.Transform.Position = new Vector3(Math.Clamp(now.X, xMin, xMax), Math.Clamp(now.Y, yMin, yMax), 0f);
    }

    protected override void OnStarted()
    {
        var start = boundsRT.Position = target.Transform.Position;
        var rect = boundsRT.Rect;
        (xMin, xMax) = (start.X + rect.Min.X, start.X + rect.Max.X);
        (yMin, yMax) = (start.Y + rect.Min.Y, start.Y + rect.Max.Y);
    }
}
