namespace Orvel.Game;

/// <summary>Dims the whole screen but for a round hole.</summary>
public sealed class TutorialMask : Component
{
    /// <summary>A child that is large enough to cover the window wherever the hole is.</summary>
    public required SceneObject grayOutGO;

    private Vector3 grayOutPosition;
    private (SceneObject Target, Func<Vector3> Position)? followed;

    public void Show(Vector3 position)
    {
        SceneObject.SetActive(true);
        followed = null;
        MoveTo(position);
    }

    /// <summary>Shows the hole over a target and keeps it there, while things move or the window is resized.</summary>
    public void Follow(SceneObject target, Func<Vector3> position)
    {
        Show(position());
        followed = (target, position);
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreated() => grayOutPosition = grayOutGO.Transform.Position;

    protected override void OnLateFrame()
    {
        if (followed is ({ IsDestroyed: false }, var position))
        {
            MoveTo(position());
        }
    }

    private void MoveTo(Vector3 position)
    {
        Transform.Position = position;
        grayOutGO.Transform.Position = grayOutPosition;
    }
}
