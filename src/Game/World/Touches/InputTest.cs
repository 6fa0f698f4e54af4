/*
 * Offers handlers that take a finger and answer by shaking the object or recolouring it, with the
 * colour change also recorded in the Selectable beside it.
 */
namespace Orvel.Game;

/// <summary>A development aid that makes an object answer touches visibly.</summary>
public sealed class InputTest : Component
{
    private Vector3 startScale;
    private Selectable selectable = null!;

    public void Shake(Finger finger)
    {
        // Ends a running shake and restores the starting scale, so quick repeats do not build on a
        // half-shaken size.
        Transform.KillTweens();
        Transform.LocalScale = startScale;
        Transform.ShakeScale(0.4f, strength: 10, vibrato: 20, randomness: 30);
    }

    public void TurnRed(Finger finger) => Turn(new Color(1, 0, 0), selected: true);

    public void TurnWhite(Finger finger) => Turn(Color.White, selected: false);

    protected override void OnStarted()
    {
        startScale = Transform.LocalScale;
        selectable = SceneObject.Require<Selectable>();
    }

    private void Turn(Color color, bool selected)
    {
        // Without a material the colour is skipped, but the selection is still set.
        SceneObject.Require<MeshRenderer>().Material?.Color = color;
        selectable.isSelected = selected;
    }
}
