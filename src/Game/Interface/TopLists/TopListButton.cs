namespace Orvel.Game;

/// <summary>The button that shows and hides the top lists.</summary>
public sealed class TopListButton : Component
{
    public required TopList topList;

    public void OnTap(bool isInside)
    {
        if (isInside)
        {
            topList.ToggleVisible();
        }
    }
}
