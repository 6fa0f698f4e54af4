namespace Orvel.Game;

/// <summary>Money that bobs and glows until it is tapped, and pays exactly once.</summary>
public abstract class BobbingMoney : Component
{
    public required SceneObject containerGO;
    public required SceneObject backGlowGO;
    public required SceneObject sunrayGO;

    /// <summary>Where the coins fly from; its <see cref="FlatBox"/> spreads them.</summary>
    public required SceneObject sourceGO;

    private bool isTaken;

    public void OnTap(Finger finger, bool isInside)
    {
        if (isInside && !isTaken)
        {
            isTaken = true;
            Pay();
        }
    }

    protected abstract void Pay();

    protected override void OnStarted()
    {
        var container = containerGO.UiRect;
        container.TweenLocalY(container.LocalPosition.Y + container.Height / 4, 3f)
            .Eased(Ease.InOutSine)
            .Looped(Tween.Forever, LoopMode.BackAndForth);
        backGlowGO.Transform.Pulse(1.8f, 0.5f).Eased(Ease.OutCubic);
        sunrayGO.Transform.TweenAngles(Transform.LocalEulerAngles with { Z = 360 }, 3f)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever);
    }
}
