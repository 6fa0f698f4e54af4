namespace Orvel.Game;

/// <summary>The HUD button that opens and closes the market news.</summary>
public sealed class NewsEventButton : HudWidget
{
    public required NewsEventsPanel newsEventsPanel;

    public void OpenNewsEvents()
    {
        if (newsEventsPanel.isOpen)
        {
            newsEventsPanel.Close();
        }
        else
        {
            Audio.Post("market_value_button_tap");
            newsEventsPanel.Open(Transform);
        }
    }
}
