/*
 * Fills the confirmation with the price, picture and yield of a city's next level, or of its
 * present level when no upgrade is left. The purchase itself is a callback that the caller hands
 * over through UpgradeAction; OnUpgrade runs it and closes the panel. Disabling the panel drops
 * the callback, so it must be set anew for each use.
 */
namespace Orvel.Game;

/// <summary>Asks the player to confirm a city's upgrade.</summary>
public sealed class UpgradePanel : Panel
{
    public required Image upgradeImage;
    public required Label upgradeText;
    public required Button upgradeButton;
    public required Label upgradePriceText;

    /// <summary>Says what the next level brings, which may be another resource altogether.</summary>
    public required Label benefitText;

    private Action? upgradeAction;

    public Action UpgradeAction
    {
        set => upgradeAction = value;
    }

    public void Open(City city)
    {
        var levels = Hub.Managers.CityModelManager;
        var isUpgradable = levels.IsCityUpgradable(city.id);
        var price = levels.GetCityUpgradPrice(city.id);
        upgradePriceText.Text = isUpgradable ? CurrencyFormatter.ToStr(price, true) : "No Upgrade";
        // The configuration counts levels from 0 and the text from 1: an upgradable city at level
        // 2 looks up level 3 and reads "level 4".
        ShowLevel(city, levels.GetCityModel(city.id).CityLevel + (isUpgradable ? 1 : 0));
        // A city that cannot pay still gets the panel, with the button disabled and its text in
        // red.
        SetUpgradeButtonEnabled(isUpgradable && Wallet.CanAfford(price));
        Open(city.Transform);
    }

    public void SetUpgradeButtonEnabled(bool enabled)
    {
        upgradeButton.SetEnabled(enabled);
        upgradeText.Color = enabled ? Color.White : new Color(1, 0, 0);
    }

    public void SetUpgradeButtonText(string text) => upgradeText.Text = text;

    public void OnUpgrade(bool isInside)
    {
        // A second tap while the panel is closing must not buy the next level too.
        if (isInside && isOpen)
        {
            // Runs before Close, since disabling the panel clears the action. With none set, the
            // tap only closes.
            upgradeAction?.Invoke();
            Close();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Refusal.Answer(upgradeButton, () => upgradePriceText);
    }

    protected override void OnDisabled() => upgradeAction = null;

    private void ShowLevel(City city, int level)
    {
        var config = Hub.Managers.CityConfigManager;
        var plot = config.GetPlotModelConfig(city.id, level);
        upgradeImage.Sprite = Hub.ResourceSprite(plot.ResourceId);
        benefitText.Text = $"{city.Name}, level {level + 1}\n"
            + $"Each plot yields {plot.PlotCapacity} {Hub.Resource(plot.ResourceId).name}\n"
            + $"The storage holds {config.GetStorageCapacity(city.id, level)}";
    }
}
