namespace Orvel.Game;

/// <summary>The HUD button that opens the trains panel.</summary>
public sealed class TrainsPanelButton : HudWidget
{
    public required TrainsPanel trainsPanel;

    public void OpenTrainsPanel(bool isInside) => trainsPanel.Open(lookAt: false);
}
