namespace Orvel.Game;

/// <summary>A part of the interface that stays over the world until a panel or a mode hides it.</summary>
public class HudWidget : Component
{
    private const float FadeSeconds = 0.2f;

    private bool isSuspended;

    /// <summary>Takes the widget out of the HUD, whatever panels close meanwhile, or brings it back.</summary>
    public void SetSuspended(bool suspended)
    {
        isSuspended = suspended;
        if (suspended)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    public virtual void Show()
    {
        if (isSuspended)
        {
            return;
        }

        SceneObject.SetActive(true);
        SceneObject.Get<CanvasGroup>()?.FadeTo(1f, FadeSeconds);
    }

    public void Hide()
    {
        if (SceneObject.Get<CanvasGroup>() is { } group)
        {
            group.FadeTo(0f, FadeSeconds).Then(() => SceneObject.SetActive(false));
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }
}
