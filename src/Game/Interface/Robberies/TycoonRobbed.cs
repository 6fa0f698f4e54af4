namespace Orvel.Game;

/// <summary>The marker on a route where bandits set upon one of the player's trains.</summary>
public sealed class TycoonRobbed : Component
{
    public RobberyPanel robberyPanel = null!;
    public Action? clearRobbedFloatingIcons;

    public void OnTap(Finger finger, bool isInside)
    {
        if (isInside)
        {
            robberyPanel.OpenTycoonResult();
            clearRobbedFloatingIcons?.Invoke();
        }
    }
}
