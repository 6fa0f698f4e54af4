namespace Orvel.Game;

/// <summary>Lets an element in the world drift gently back and forth.</summary>
public sealed class Hover : Component
{
    private float hoverDistance;

    protected override void OnCreated() => hoverDistance = this.UiRect.Height / 20f;

    protected override void OnStarted() => Transform.TweenPositionZ(Transform.Position.Z + hoverDistance, 3f)
        .Eased(Ease.InOutSine)
        .Looped(Tween.Forever, LoopMode.BackAndForth);
}
