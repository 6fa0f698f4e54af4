/*
 * Hands its tracking pass to the achievement manager as a callback and keeps the plot, city and
 * train hints in step with the player's coins. Each check works out whether its hint holds and
 * what it points at. Suggest then withdraws an outdated hint before it sets the current one.
 */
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
        var hasBought = open.SelectMany(city => city.plots)
            .Any(plot => !plot.Model.Locked && plot.id != PlotModel.FirstPlotId);
        // Null while Phoenix is locked or has no plot 2; the hint then does not hold, and Suggest
        // withdraws it.
        var site = Array.Find(open, city => city.Name == "Phoenix")?.plots.FirstOrDefault(plot => plot.id == 2);
        Suggest(NewPlot, holds: !hasBought && site is not null && CanAfford(site.Price), site?.SceneObject);
        // Comes after Suggest has withdrawn the hint; once the achievement is complete, later
        // passes return at the top.
        if (hasBought)
        {
            achievementManager.CompleteAchievement(NewPlot);
        }
    }

    private void CheckForNewCity()
    {
        // With 500 coins and purchasable locked cities at 300 and 400, the one at 300 is picked;
        // with none affordable, MinBy gives null.
        var cheapest = cityManager.cities
            .Where(city => city.IsPurchasable() && city.IsLocked() && CanAfford(city.unlockPrice))
            .MinBy(city => city.unlockPrice);
        Suggest(NewCity, holds: cheapest is not null, cheapest?.SceneObject);
    }

    private void CheckForNewTrain()
    {
        var hasRoom = Hub.Managers.TrainModelManager.GetTrains().Length <= MostTrainsToHintAt;
        Suggest(NewTrain, holds: hasRoom && trainShop.trains.Any(train => CanAfford(train.price)), target: null);
    }

    // The money may be spent, on this or on something else, while a hint shows or waits for its turn.
    private void Suggest(string id, bool holds, SceneObject? target)
    {
        // A changed target withdraws the hint too, so a newly cheapest city replaces the one
        // suggested before.
        achievementManager.WithdrawAchievement(id, hint => !holds || hint.NotificationTarget != target);
        if (holds)
        {
            achievementManager.SetNewAchievement(id, target);
        }
    }
}
