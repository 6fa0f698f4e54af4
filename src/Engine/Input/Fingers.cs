namespace Orvel.Engine;

/// <summary>The player's touches, as the game reads them. They change at the start of a frame.</summary>
public static class Fingers
{
    public static ListenerList<Finger> Down => Runtime.Current.Input.FingerDown;

    public static ListenerList<Finger> Up => Runtime.Current.Input.FingerUp;

    public static IReadOnlyList<Finger> All => Runtime.Current.Input.Held;

    /// <summary>Where a pinch closes: amid the fingers, or with none down where the wheel turned.</summary>
    public static Vector2 PinchCenter => All.Count == 0
        ? Runtime.Current.Input.Wheel.Position
        : Middle(ignoreOverUi: false, static finger => finger.Position);

    /// <summary>
    /// How far apart the fingers were a frame ago, against now: 1 for no change, below 1 while they spread or the
    /// wheel rolls forward.
    /// </summary>
    /// <param name="ignoreOverUi">Leaves out fingers that began over the interface, and the wheel over it.</param>
    /// <param name="requiredCount">Fingers pinch only when there are exactly this many; 0 for any number.</param>
    /// <param name="wheelSensitivity">The pinch that one notch of the wheel adds up to, such as 0.1.</param>
    public static float PinchRatio(bool ignoreOverUi, int requiredCount, float wheelSensitivity)
    {
        var wheel = Runtime.Current.Input.Wheel;
        var ratio = ignoreOverUi && wheel.IsOverUi ? 1f : MathF.Exp(-wheel.Notches * wheelSensitivity);
        var count = Count(ignoreOverUi);
        if (count < 2 || (requiredCount > 0 && count != requiredCount))
        {
            return ratio;
        }

        var before = Spread(ignoreOverUi, static finger => finger.PreviousPosition);
        var now = Spread(ignoreOverUi, static finger => finger.Position);
        return before > 0f && now > 0f ? ratio * before / now : ratio;
    }

    private static bool Counts(Finger finger, bool ignoreOverUi) => !(ignoreOverUi && finger.StartedOverUi);

    private static int Count(bool ignoreOverUi)
    {
        var count = 0;
        foreach (var finger in Runtime.Current.Input.Held)
        {
            count += Counts(finger, ignoreOverUi) ? 1 : 0;
        }

        return count;
    }

    private static Vector2 Middle(bool ignoreOverUi, Func<Finger, Vector2> place)
    {
        var sum = Vector2.Zero;
        foreach (var finger in Runtime.Current.Input.Held)
        {
            sum += Counts(finger, ignoreOverUi) ? place(finger) : Vector2.Zero;
        }

        return sum / Count(ignoreOverUi);
    }

    private static float Spread(bool ignoreOverUi, Func<Finger, Vector2> place)
    {
        var middle = Middle(ignoreOverUi, place);
        var sum = 0f;
        foreach (var finger in Runtime.Current.Input.Held)
        {
            sum += Counts(finger, ignoreOverUi) ? Vector2.Distance(place(finger), middle) : 0f;
        }

        return sum;
    }
}
