/*
 * Turns an arrow with tweens: StartSpin gathers speed and then circles without end, and StopSpin
 * brings it to rest at a given angle. Both go through TurnTo, which starts from the current Angle
 * and feeds each step to Point. StopSpin does nothing unless StartSpin came before it, and then
 * its callback is not called either.
 */
namespace Orvel.Game;

/// <summary>The outcome wheel. Angles run anticlockwise from the top, through the left fill first.</summary>
public sealed class Spinner : Component
{
    private const float Turn = 360f;

    public required Image fillImageLeft;
    public required Image fillImageRight;
    public required SceneObject arrow;

    public bool isSpinning { get; private set; }

    /// <summary>Where the arrow points, from 0 to 360.</summary>
    public float Angle { get; private set; }

    public void SetVisible(bool visible) => SceneObject.SetActive(visible);

    public void SetFillColorLeft(Color color) => fillImageLeft.Color = color;

    public void SetFillColorRight(Color color) => fillImageRight.Color = color;

    public void SetFillPercentageLeft(float fillAmount) => fillImageLeft.FillAmount = fillAmount;

    public void SetFillPercentageRight(float fillAmount) => fillImageRight.FillAmount = fillAmount;

    public void StartSpin()
    {
        this.KillTweens();
        // Negative angles turn the arrow clockwise. Point wraps the -360 at the end of the first
        // turn to 0, so the endless turn starts from 0 and joins on without a jump.
        TurnTo(-Turn, 2f).Eased(Ease.InQuart)
            .Then(() => TurnTo(-Turn, 0.75f).Eased(Ease.Linear).Looped(Tween.Forever, LoopMode.Restart));
        isSpinning = true;
    }

    public void StopSpin(float endAngle, Action onComplete)
    {
        if (isSpinning)
        {
            isSpinning = false;
            this.KillTweens();
            // Two turns are taken off so that the arrow keeps going clockwise for at least one
            // full turn. From 300 to an end angle of 90 the target is -630, a way of 930 degrees,
            // and Point wraps -630 back to 90.
            TurnTo(endAngle - 2 * Turn, 4.5f).Eased(Ease.OutCubic).Then(onComplete);
        }
    }

    public void ResetSpinner()
    {
        this.KillTweens();
        Point(0f);
    }

    private ValueTween TurnTo(float angle, float seconds) => this.TweenValue(() => Angle, Point, angle, seconds);

    private void Point(float angle)
    {
        // Floor rounds down, so negative angles wrap upwards too: -90 gives 270, and both 360 and
        // -360 give 0.
        Angle = angle - Turn * MathF.Floor(angle / Turn);
        arrow.Transform.LocalEulerAngles = arrow.Transform.LocalEulerAngles with { Z = Angle };
    }
}
