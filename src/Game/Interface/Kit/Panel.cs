using System.Collections;

namespace Orvel.Game;

/// <summary>A pop-up that grows out of the thing it belongs to. Opening one closes the one before.</summary>
public abstract class Panel : Component
{
    private const float animationTime = 0.2f;

    // A finger already on its way to a panel that the game takes away lands a moment later.
    private const float VacatedSeconds = 0.6f;

    private static Panel? currentPanel;

    public HudWidget[] widgetsToHide = [];

    protected PanelDelegate panelOpenAnimation = null!;
    protected PanelDelegate panelCloseAnimation = null!;
    protected bool autoCloseByCamera;
    protected CameraController cameraController = null!;

    /// <summary>Measured from the panel's anchors, so that it holds when the window is resized.</summary>
    private Vector2 openPosition;
    private Vector3 openScale;
    private Transform? target;
    private Routine? runningTween;
    private CanvasGroup group = null!;

    protected delegate void PanelDelegate();

    public bool isOpen { get; private set; }

    public static void CloseCurrentPanel() => currentPanel?.Close(false);

    public void Open() => Open(target: null);

    public virtual void Open(Transform? target)
    {
        if (isOpen && target == this.target)
        {
            return;
        }

        currentPanel?.Close(instant: currentPanel == this);
        currentPanel = this;
        isOpen = true;
        this.target = target;
        SceneObject.SetActive(true);
        group.BlocksRays = true;
        Array.ForEach(widgetsToHide, widget => widget.Hide());
        if (autoCloseByCamera)
        {
            cameraController.onTapOnMap.AddListener(Close);
            cameraController.onCameraMove.AddListener(Close);
        }

        panelOpenAnimation();
    }

    public void Close() => Close(false);

    /// <summary>
    /// Closes a panel that the game, not the player, has done with, such as a quest's when the quest ends. For a
    /// moment its place on the screen keeps the map beneath from a tap that was meant for the panel.
    /// </summary>
    public void Withdraw()
    {
        if (isOpen)
        {
            Scene.Find<InputManager>()?.KeepOff(Ui.ScreenRectOf(SceneObject), VacatedSeconds);
            Close(false);
        }
    }

    public virtual void Close(bool instant)
    {
        if (!isOpen)
        {
            return;
        }


        // Whatever its way out, a closing panel must not swallow the player's next tap on its way.
        isOpen = false;
        group.BlocksRays = false;
        Array.ForEach(widgetsToHide, widget => widget.Show());
        cameraController.onTapOnMap.RemoveListener(Close);
        cameraController.onCameraMove.RemoveListener(Close);
        if (instant)
        {
            SceneObject.SetActive(false);
        }
        else
        {
            panelCloseAnimation();
        }
    }

    protected override void OnCreated()
    {
        (panelOpenAnimation, panelCloseAnimation) = (OpenAnimation, CloseAnimation);
        cameraController = RegionObjects.Camera;
        autoCloseByCamera = true;
        group = SceneObject.Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());
        openPosition = this.UiRect.Offset;
        openScale = Transform.LocalScale;
    }

    protected override void OnDestroyed()
    {
        if (currentPanel == this)
        {
            currentPanel = null;
        }
    }

    /// <summary>Makes this a panel that fades in and out and stays open while the camera moves.</summary>
    protected void UseFades(CanvasGroup canvasGroup)
    {
        autoCloseByCamera = false;
        panelCloseAnimation = () => canvasGroup.FadeTo(0f, animationTime).Then(FinishClosing);
        panelOpenAnimation = () =>
        {
            canvasGroup.Alpha = 0f;
            canvasGroup.FadeTo(1f, animationTime);
        };
    }

    /// <summary>The last step of every close animation; a panel that was opened again meanwhile stays.</summary>
    protected void FinishClosing() => SceneObject.SetActive(isOpen);

    /// <summary>Puts the panel where the open tween ends, at once, taking touches again.</summary>
    protected void SnapOpen()
    {
        runningTween?.Stop();
        group.BlocksRays = true;
        ShowOpened(1f);
    }

    private void OpenAnimation() => Play(OpenTween());

    private void CloseAnimation() => Play(CloseTween());

    private void Play(IEnumerator tween)
    {
        runningTween?.Stop();
        runningTween = StartRoutine(tween);
    }

    private IEnumerator OpenTween()
    {
        Audio.Post("generic_popup_in");
        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta / animationTime;
            ShowOpened(t);
            yield return null;
        }
    }

    private IEnumerator CloseTween()
    {
        Audio.Post("generic_popup_out");
        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta / animationTime;
            ShowOpened(1f - t);
            yield return null;
        }

        FinishClosing();
    }

    private void ShowOpened(float share)
    {
        share = MathX.Clamp01(share);
        this.UiRect.Offset = openPosition;
        if (target is not null && share < 1f)
        {
            Transform.Position = Vector3.Lerp(GetScreenPosition(target), Transform.Position, share);
        }

        Transform.LocalScale = openScale * share;
    }

    private Vector3 GetScreenPosition(Transform of) =>
        of is UiRect ? of.Position : cameraController.ScreenPointOf(of.Position);
}
