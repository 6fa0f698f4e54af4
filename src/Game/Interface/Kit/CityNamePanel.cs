namespace Orvel.Game;

/// <summary>A plate with a city's name and an optional close mark.</summary>
public sealed class CityNamePanel : Component
{
    public required Label label;
    public required Image close;

    public void SetCity(string name) => label.Text = name;

    public void CloseEnabled(bool enabled) => close.Enabled = enabled;
}
