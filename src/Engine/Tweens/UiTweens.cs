namespace Orvel.Engine;

/// <summary>Tweens of how interface elements look. Each belongs to the component it is started on.</summary>
public static class UiTweens
{
    public static ValueTween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        group.TweenValue(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static ValueTween TweenAlpha(this Drawable drawable, float to, float seconds) =>
        drawable.TweenValue(() => drawable.Alpha, alpha => drawable.Alpha = alpha, to, seconds);

    public static ValueTween TweenFill(this Image image, float to, float seconds) =>
        image.TweenValue(() => image.FillAmount, amount => image.FillAmount = amount, to, seconds);
}
