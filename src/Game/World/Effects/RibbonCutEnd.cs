namespace Orvel.Game;

/// <summary>Puts the ribbon away when its animation is over.</summary>
public sealed class RibbonCutEnd : AnimatorBehaviour
{
    public override void OnStateExit(Animator animator) => animator.SceneObject.SetActive(false);
}
