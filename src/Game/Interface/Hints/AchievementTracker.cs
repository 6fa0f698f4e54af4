namespace Orvel.Game;

/// <summary>Looks for the purchases that the player can afford, and raises a hint for each kind.</summary>
public sealed class AchievementTracker : Component
{
    public const string NewPlot = "NewPlot";
    public const string NewCity = "NewCity";
    public const string NewTrain = "NewTrain";

    private const int MostTrainsToHintAt = 2;

    public required AchievementManager achievementManager;
    public required CityManager cityManager;
    public required TrainShop trainShop;

    private readonly OrvelCoinsManager orvelCoinsManager = Hub.Managers.OrvelCoinsManager;

    public void TrackAchievements()
    {
        CheckForNewPlotPhoenix();
        CheckForNewCity();
        CheckForNewTrain();
    }

    protected override void OnCreated() => achievementManager.TrackAchievementsAction = TrackAchievements;

    private bool CanAfford(int price) => price <= orvelCoinsManager.GetOrvelCoins().GetCount();

    private void CheckForNewPlotPhoenix()
    {
        if (achievementManager.IsAchievementComplete(NewPlot))
        {
            return;
        }

        var open = Array.FindAll(cityManager.cities, city => !city.IsLocked());
        if (open.SelectMany(city => city.plots).Any(plot => !plot.Model.Locked && plot.id != PlotModel.FirstPlotId))
        {
            achievementManager.CompleteAchievement(NewPlot);
        }
        else if (Array.Find(open, city => city.Name == "Phoenix") is { } phoenix
            && Array.Find(phoenix.plots, plot => plot.id == 2) is { } site
            && CanAfford(site.Price))
        {
            achievementManager.SetNewAchievement(NewPlot, site.SceneObject);
        }
    }

    private void CheckForNewCity()
    {
        var cheapest = cityManager.cities
            .Where(city => city.IsPurchasable() && city.IsLocked() && CanAfford(city.unlockPrice))
            .MinBy(city => city.unlockPrice);
        if (cheapest is not null)
        {
            achievementManager.SetNewAchievement(NewCity, cheapest.SceneObject);
        }
    }

    private void CheckForNewTrain()
    {
        if (Hub.Managers.TrainModelManager.GetTrains().Length <= MostTrainsToHintAt
            && trainShop.trains.Any(train => CanAfford(train.price)))
        {
            achievementManager.SetNewAchievement(NewTrain, null);
        }
    }
}
