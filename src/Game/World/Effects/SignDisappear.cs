namespace Orvel.Game;

/// <summary>Puts a sign away when its animation is over.</summary>
public sealed class SignDisappear : AnimatorBehaviour
{
    public override void OnStateExit(Animator animator) => animator.SceneObject.SetActive(false);
}
