/*
 * Creating the component sets the frame rate, instantiates the bootstrapper and starts a routine
 * that waits for Bootstrapper.IsInitialized; the same flag decides whether a tap is answered.
 */
using System.Collections;
using Orvel.Bootstrapping;

namespace Orvel.Content;

/// <summary>Starts the bootstrapper, says when it is done and answers the player's first tap.</summary>
public sealed class TitleScreen : Component, IPointerListener
{
    public required Template<Bootstrapper> bootstrapper;
    public required Label status;

    public void OnPointerDown(Finger finger) { }

    public void OnPointerUp(Finger finger)
    {
        // A tap during loading or a cancelled touch is ignored, so the status text stays as it
        // was.
        if (Bootstrapper.IsInitialized && !finger.Cancelled)
        {
            status.Text = "All aboard!";
        }
    }

    protected override void OnCreated()
    {
        Application.VerticalSync = false;
        Application.TargetFrameRate = 30;
        bootstrapper.Instantiate();
        StartRoutine(AwaitStartup());
    }

    private IEnumerator AwaitStartup()
    {
        status.Text = "Loading...";
        yield return Wait.Until(() => Bootstrapper.IsInitialized);
        status.Text = "Tap to start";
    }
}
