/*
 * Draws the states that Init, OnFrame, CompleteQuest and FailQuest choose. ShowRunning comes first
 * and switches the state icons and the glow off; the later states then switch on what they need
 * and hide what an earlier one may have left. Ring, glow and tap feedback each stop their running
 * tween before starting another, so that two never drive the same value.
 */
namespace Orvel.Game;

// What the widget shows in each of its states, and how it moves.
public sealed partial class QuestWidget
{
    // The two ends of the progress ring lie behind the timer.
    private const float progressStart = 0.1f;
    private const float progressEnd = 0.9f;

    public required SceneObject newIcon;
    public required SceneObject successIcon;
    public required SceneObject failIcon;
    public required Image widgetIcon;
    public required Label timer;
    public required SceneObject lowOnTime;
    public required Image progress;
    public required SceneObject shine;

    /// <summary>The part that gives way under a finger.</summary>
    public required SceneObject widget;
    public required Sprite lowOnTimeShineSprite;
    public required Sprite completedShineSprite;
    public required Sprite failedProgressFillSprite;

    private Tween? progressTween;

    public void UpdateProgress(QuestModel questModel, bool animate)
    {
        // The divisor is at least 1, so a quest without packages does not divide by zero. One of
        // four packages gives a share of 0.25 and a fill of 0.1 + 0.25 * 0.8 = 0.3.
        var share = questModel.GetNumPackagesDelivered() / (float)Math.Max(1, questModel.Packages.Length);
        var fill = MathX.Lerp(progressStart, progressEnd, share);
        // Needed for the direct assignment as well: a tween still running would overwrite the new
        // fill.
        progressTween?.Kill();
        if (animate)
        {
            progressTween = progress.TweenFill(fill, 0.25f);
        }
        else
        {
            progress.FillAmount = fill;
        }
    }

    public void ScaleWidgetDown() => ScaleWidget(0.9f, 0.075f).Eased(Ease.InOutQuad);

    public void ScaleWidgetUp() => ScaleWidget(1f, 0.2f).Eased(Ease.OutBack, 4);

    /// <summary>Moves to another slot, once the widget that had it has gone.</summary>
    internal void SlideInto(Transform slot)
    {
        // Keeping the world pose leaves the widget where it is, so its local position becomes its
        // distance from the new slot, which the tween brings to zero. The delay of 0.5 s outlasts
        // the 0.25 s in which a removed widget shrinks.
        SceneObject.SetParent(slot.SceneObject, keepWorldPose: true);
        Transform.TweenLocalPosition(Vector3.Zero, 0.25f).Eased(Ease.InOutQuad).Delayed(0.5f);
    }

    private void ShowRunning(bool isNew)
    {
        Array.ForEach([newIcon, successIcon, failIcon, lowOnTime, shine], part => part.SetActive(false));
        if (isNew)
        {
            Transform.PopIn(0.25f, overshoot: 3).Then(() =>
            {
                newIcon.SetActive(true);
                newIcon.Transform.PopIn(0.15f, overshoot: 3);
            });
        }
    }

    private void Nudge()
    {
        newIcon.SetActive(false);
        ScaleWidget(1.08f, 0.1f).Then(() => ScaleWidget(1f, 0.1f).Eased(Ease.InQuad));
    }

    private void ShowLowOnTime()
    {
        lowOnTime.SetActive(true);
        Shine(lowOnTimeShineSprite, 1.25f, 0.6f);
    }

    private void ShowCompleted()
    {
        timer.Text = "CLAIM";
        newIcon.SetActive(false);
        lowOnTime.SetActive(false);
        Shine(completedShineSprite, 1.15f, 0.8f);
        successIcon.SetActive(true);
        successIcon.Transform.Pulse(1.2f, 0.75f).Eased(Ease.InOutSine);
    }

    private void ShowFailed()
    {
        timer.Text = "FAILED";
        newIcon.SetActive(false);
        lowOnTime.SetActive(true);
        failIcon.SetActive(true);
        failIcon.Transform.PopIn(0.25f, overshoot: 4);
        progress.Sprite = failedProgressFillSprite;
        shine.Transform.KillTweens();
        shine.SetActive(false);
    }

    private void Shine(Sprite glow, float scale, float seconds)
    {
        shine.SetActive(true);
        shine.Require<Image>().Sprite = glow;
        shine.Transform.KillTweens();
        // A pulse stopped midway can leave the glow enlarged, so the new one starts again from
        // full size.
        shine.Transform.LocalScale = Vector3.One;
        shine.Transform.Pulse(scale, seconds);
    }

    private ValueTween ScaleWidget(float scale, float seconds)
    {
        widget.Transform.KillTweens();
        return widget.Transform.TweenScale(scale, seconds);
    }
}
