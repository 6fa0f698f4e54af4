namespace Orvel.Game;

/// <summary>The button that opens and closes the crew page.</summary>
public sealed class BanditCrewButton : HudWidget
{
    public required RobberyPanel robberyPanel;

    public void ViewCrew(bool isInside)
    {
        if (robberyPanel.isOpen)
        {
            robberyPanel.Close();
        }
        else if (Hub.Managers.PlayerManager.HasBanditName())
        {
            robberyPanel.OpenCrewPanel(Transform);
        }
        else
        {
            // A tap on the map closes the name page, and without a name there are no ambushes.
            robberyPanel.OpenNamePanel();
        }
    }
}
