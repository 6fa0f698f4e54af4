namespace Orvel.Game;

/// <summary>The wipe whose two halves meet in the middle to hide the change between day and night.</summary>
public sealed class BanditModeTransition : Component
{
    public required InputManager inputManager;
    public required SceneObject rightSide;
    public required SceneObject leftSide;
    public required float transitionTime;
    public required float delayTime;

    /// <summary>From 0, open, to 1: a share and not pixels, so that the window may be resized.</summary>
    private float closed;

    public void Transition(Action? onTransitionDone)
    {
        Audio.Post("robbery_mode_sequence");
        SetClosed(0f);
        SceneObject.SetActive(true);
        inputManager.SetEnabled(false);
        this.Sequence()
            .Append(Move(to: 1f, Ease.OutCubic))
            .Pause(delayTime)
            .Call(() => onTransitionDone?.Invoke())
            .Append(Move(to: 0f, Ease.InCubic))
            .Call(Finish);
    }

    private ValueTween Move(float to, Ease ease) =>
        this.TweenValue(() => closed, SetClosed, to, transitionTime).Eased(ease);

    private void SetClosed(float share)
    {
        closed = share;
        var travelled = Screen.Width * 0.5f * share;
        leftSide.Transform.Position = new Vector3(travelled, Screen.Height * 0.5f, 0f);
        rightSide.Transform.Position = new Vector3(Screen.Width - travelled, Screen.Height * 0.5f, 0f);
    }

    private void Finish()
    {
        SceneObject.SetActive(false);
        inputManager.SetEnabled(true);
    }
}
