/*
 * Plays a pop-up in a loop until a tap or a timer closes it. Either way leads through Close, which
 * plays the exit, loads the world map and destroys the pop-up once the map has loaded.
 */
using System.Collections;

namespace Orvel.Game;

/// <summary>The pop-up that celebrates a completed region and then takes the player back to the world map.</summary>
public sealed class RegionCompleted : Component
{
    private const float AutoCloseSeconds = 10f;

    public required Skeleton plateSkeletonGraphic;
    public required LoaderWorld loaderWorld;

    private bool isAnimating;
    private Routine? autoCloseCoroutine;

    public void Animate()
    {
        plateSkeletonGraphic.Play("pop up", loop: true);
        isAnimating = true;
        autoCloseCoroutine = StartRoutine(AutoClose());
    }

    public void OnTouch(Finger finger, bool isInside)
    {
        if (isInside && isAnimating)
        {
            // After a tap at 4 seconds the timer would otherwise call Close again 6 seconds later.
            autoCloseCoroutine?.Stop();
            Close();
        }
    }

    public void Close()
    {
        (isAnimating, autoCloseCoroutine) = (false, null);
        plateSkeletonGraphic.Play("pop out", loop: false, then: () =>
        {
            // Listens before loading starts, so that the end of the load cannot be missed.
            loaderWorld.loadedEvent.AddListener(OnWorldLoaded);
            loaderWorld.Load();
        });
    }

    public void OnWorldLoaded()
    {
        loaderWorld.ShowAfterRegion();
        SceneObject.Destroy();
    }

    private IEnumerator AutoClose()
    {
        yield return Wait.Seconds(AutoCloseSeconds);
        Close();
    }
}
