using System.Collections;

namespace Orvel.Game;

/// <summary>The banner that slides in with a hint, and leaves on a tap or when its timer has drained.</summary>
public sealed class AchievementNotification : Component
{
    public required SceneObject notificationPanel;
    public required Label label;
    public required Image timerFill;
    public required float notificationAnimPosY;
    public required float notificationAnimTime;
    public required float notificationDuration;

    /// <summary>Raised when the banner is tapped or hides.</summary>
    public readonly ListenerList onTapEvent = new();
    public SceneObject? lookAtGO;
    public Action? showTarget;

    /// <summary>Measured from the panel's anchor, so that it holds when the window is resized.</summary>
    private float notificationPosY;
    private CameraController cameraController = null!;
    private Routine? autoHideCoroutine;
    private double timeToAutoHide;

    private CanvasGroup Group => notificationPanel.Require<CanvasGroup>();

    private float PanelY
    {
        get => notificationPanel.UiRect.Offset.Y;
        set => notificationPanel.UiRect.Offset = notificationPanel.UiRect.Offset with { Y = value };
    }

    public bool IsVisible() => notificationPanel.ActiveInHierarchy;

    public void SetAchievement(string achievementText) =>
        label.Text = achievementText + "<color=green> Tap to show.</color>";

    public void Show(bool autoHide)
    {
        Settle();
        Group.Alpha = 0f;
        Group.FadeTo(1f, notificationAnimTime / 2);
        PanelY = notificationPosY + notificationAnimPosY;
        SlideTo(notificationPosY);
        notificationPanel.SetActive(true);
        if (autoHide)
        {
            timeToAutoHide = Time.SinceStartup + notificationDuration;
            autoHideCoroutine = StartRoutine(AutoHideCoroutine());
        }
    }

    public void Hide()
    {
        Settle();
        onTapEvent.Invoke();
        Group.FadeTo(0f, notificationAnimTime / 2);
        SlideTo(notificationPosY + notificationAnimPosY).Then(() => notificationPanel.SetActive(false));
        onTapEvent.RemoveAllListeners();

        // What the banner shows stays with it while it slides away, still saying "Tap to show", and a tap then shows
        // it too; the next hint sets its own when it comes.
    }

    public void OnTap(Finger finger, bool isInside)
    {
        if (!isInside)
        {
            return;
        }

        Audio.Post("SFXGenericButton");
        onTapEvent.Invoke();
        if (lookAtGO is not null)
        {
            cameraController.LookAt(lookAtGO.Transform.Position, cameraController.zoomLevel);
        }

        showTarget?.Invoke();
        Hide();
    }

    protected override void OnCreated() => cameraController = RegionObjects.Camera;

    protected override void OnStarted() => notificationPosY = PanelY;

    private void Settle()
    {
        this.CompleteTweens();
        autoHideCoroutine?.Stop();
    }

    private ValueTween SlideTo(float y) =>
        this.TweenValue(() => PanelY, value => PanelY = value, y, notificationAnimTime);

    private IEnumerator AutoHideCoroutine()
    {
        while (Time.SinceStartup <= timeToAutoHide)
        {
            timerFill.FillAmount = (float)(timeToAutoHide - Time.SinceStartup) / notificationDuration;
            yield return null;
        }

        Hide();
    }
}
