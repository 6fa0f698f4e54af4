namespace Orvel.Game.Tests;

/// <summary>Plays the open region to its end. It reads the model to decide, and acts by taps and drags alone.</summary>
internal sealed partial class Tycoon(PlayedGame game)
{
    private const int PrizesWanted = 2;

    private static readonly TimeSpan Breather = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Patience = TimeSpan.FromDays(3);

    private readonly DateTimeOffset arrival = game.Engine.Clock.GetUtcNow();
    private int shipments;
    private int purchases;
    private int prizes;
    private int robberies;

    private TimeSpan Played => game.Engine.Clock.GetUtcNow() - arrival;

    public void CompleteTheRegion()
    {
        game.FollowGuide();
        while (!game.Hub.PlayerManager.IsRegionCompleted(Hub.RegionId))
        {
            Assert.True(Played < Patience, $"The region is still not completed: {this}.");
            if (!(Listen() || Collect() || ClaimPrize() || Invest() || ShipPackage() || Trade()))
            {
                game.Jump(Breather);
            }
        }

        Assert.True(game.ObjectiveQuest.IsCompleted());
        Assert.True(prizes > 0, "No special delivery was made in time.");
        Assert.Equal(Hub.RegionId > 1, hasSoldFactoryGoods);
        Assert.True(Hub.Money.AccumulatedCount() >= RegionObjects.Goal.MoneyGoal);
    }

    public override string ToString() =>
        $"{Played.TotalMinutes:F0} min, {shipments} shipments, {purchases} purchases, {prizes} prizes, "
        + $"{robberies} robberies, {Hub.Money.AccumulatedCount()} earned, "
        + $"{game.ObjectiveQuest.GetNumResourcesDelivered()} for the objective";

    private bool Listen()
    {
        if (game.Tutorials.IsTeaching || game.Tutorials.isUpstaged())
        {
            game.FollowGuide();
            return true;
        }

        if (game.BanditButton.isInBanditMode)
        {
            game.SwitchDayAndNight();
            return true;
        }

        return HearOfRobbery();
    }

    // The rivals rob by the server's clock, so this comes at any time; the marker stands in the way until it is opened.
    private bool HearOfRobbery()
    {
        if (game.Shown<TycoonRobbed>().Count == 0)
        {
            return false;
        }

        game.OpenRobbedMarker();
        game.WatchTheWheel();
        game.ConfirmResult();
        robberies++;
        return true;
    }

    private bool Collect()
    {
        // The newest lies on top of any others at its city. One out of view is reached by its arrow; one in view that
        // cannot be tapped just now (hidden for a while, or under what has just closed) waits for a later turn.
        if ((game.Pickups.FindLast(game.CanTap) ?? game.Pickups.FindLast(IsOutOfView)) is not { } pickup)
        {
            return false;
        }

        var before = game.Money;
        game.Reach(pickup);
        Assert.Equal(before + pickup.amount, game.Money);
        return true;

        static bool IsOutOfView(MoneyPickup pickup) =>
            pickup.SceneObject.GetInParents<FloatingIcon>() is { isOnScreen: false };
    }

    private bool ClaimPrize()
    {
        if (game.QuestWidgets.Find(widget => widget.timer.Shown == "CLAIM") is not { } won)
        {
            return false;
        }

        var before = game.Money;
        game.Tap(won);
        game.Run(1);
        Assert.True(game.Money > before, "A claimed quest has paid nothing.");
        prizes++;
        return true;
    }

    private bool Invest()
    {
        var investment = Investment.Next(game, worked: [Richest, .. ObjectiveSuppliers]);
        if (investment is null || investment.Price > game.Money)
        {
            return false;
        }

        var before = game.Money;
        investment.Make();
        Assert.True(game.Money == before - investment.Price, $"Buying {investment.Name} cost {before - game.Money}.");
        purchases++;
        return true;
    }

    private bool ShipPackage()
    {
        if (prizes >= PrizesWanted
            || game.OpenCities.FirstOrDefault(city => city.HasQuest()) is not { } city
            || !HasTrainFor(city))
        {
            return false;
        }

        game.Run(0.3);
        game.PanTo(city.storage);
        game.Tap(game.Shown<QuestIcon>().MinBy(icon => Vector3.Distance(
            icon.Transform.Position, RegionObjects.Camera.ScreenPointOf(city.storage.Transform.Position)))!);
        Accept(Assert.Single(game.Bids));
        return true;
    }
}
