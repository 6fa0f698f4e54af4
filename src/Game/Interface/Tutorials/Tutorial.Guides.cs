/*
 * Gives tutorial steps their means of showing and pointing. The panel methods meet in ShowPanel
 * and the arrow methods in ShowArrow, and both may narrow the input to what the player should tap.
 * A confirm button leads through Confirm to NextStep, while panels without one leave advancing to
 * the step's other waits. A guide that is null turns its calls into no-ops.
 */
namespace Orvel.Game;

// What a step can show: the two text panels, the arrow and the mask.
public partial class Tutorial
{
    public TutorialPanel? TutorialPanelRight { get; set; }

    public TutorialPanel? TutorialPanelLeft { get; set; }

    public TutorialArrow? TutorialArrow { get; set; }

    public TutorialMask? TutorialMask { get; set; }

    public void ShowTutorialPanel(string text) => ShowPanel(TutorialPanelLeft, text, onConfirm: null);

    public void ShowTutorialPanelRight(string text) => ShowPanel(TutorialPanelRight, text, onConfirm: null);

    public void ShowTutorialPanelConfirm(string text) =>
        ShowPanel(TutorialPanelLeft, text, HideTutorialPanelLeftOnConfirm);

    public void ShowTutorialPanelRightConfirm(string text) =>
        ShowPanel(TutorialPanelRight, text, HideTutorialPanelRightOnConfirm);

    public void HideTutorialPanelLeftOnConfirm() => Confirm(TutorialPanelLeft);

    public void HideTutorialPanelRightOnConfirm() => Confirm(TutorialPanelRight);

    public void HideTutorialPanel()
    {
        TutorialPanelLeft?.Hide();
        TutorialPanelRight?.Hide();
    }

    /// <summary>Leaves the screen undimmed behind the panel that shows.</summary>
    public void HideTutorialPanelMask()
    {
        // Must come after the panel is shown, because TutorialPanel.Show sets the dimming again.
        foreach (var panel in (ReadOnlySpan<TutorialPanel?>)[TutorialPanelLeft, TutorialPanelRight])
        {
            if (panel is { IsRunning: true })
            {
                panel.grayOutGO?.SetActive(false);
            }
        }
    }

    public void ShowArrowOn(SceneObject target) => ShowArrow(target, arrow => arrow.PointAtTarget());

    public void ShowArrowOnUI(SceneObject target) => ShowArrow(target, arrow => arrow.PointAtTargetUI());

    public void HideArrow()
    {
        TutorialArrow?.Hide();
        // Ends only the standing-in for the target; the narrowed input stays until ReleaseTouches
        // or Confirm clears it.
        TutorialArrow?.touchable.StandInFor(null);
    }

    public void MaskUI(SceneObject? target)
    {
        if (target is not null)
        {
            // The mask calls this function again on each late frame, so the hole keeps up with a
            // moving target.
            TutorialMask?.Follow(target, () => new Vector3(Ui.ScreenPointOf(target), 0f), fits: true);
        }
    }

    public void HideMask() => TutorialMask?.Hide();

    private void ShowPanel(TutorialPanel? panel, string text, Action? onConfirm)
    {
        if (panel is null)
        {
            return;
        }

        Audio.Post("tutorial_popup_in");
        panel.SetText(text);
        panel.Show(showConfirm: onConfirm is not null);
        // Assigned even when null, so a handler from an earlier step cannot fire from a panel
        // without a button.
        panel.OnTouch = onConfirm;
        if (onConfirm is not null)
        {
            InputManager.AddCullingTouchable(panel.continueBtnTouchable);
        }
    }

    private void Confirm(TutorialPanel? panel)
    {
        if (panel is not null)
        {
            // Clearing has to precede NextStep, which runs the next step at once. That step may
            // narrow the input or set OnTouch on this same panel, and clearing afterwards would
            // wipe its work.
            InputManager.ClearCullingTouchables();
            panel.Hide();
            panel.OnTouch = null;
            NextStep();
        }
    }

    private void ShowArrow(SceneObject target, Action<TutorialArrow> point)
    {
        if (TutorialArrow is not { } arrow)
        {
            return;
        }

        // The target goes first because pointing places the arrow straight away from TargetGO;
        // Show comes last, so it appears already in place.
        arrow.TargetGO = target;
        point(arrow);
        arrow.Show();
        // A target without a Touchable is merely pointed at, and the input is not narrowed.
        if (target.Get<Touchable>() is { } touchable)
        {
            arrow.touchable.StandInFor(touchable);
            InputManager.AddCullingTouchable(arrow.touchable);
        }
    }
}
