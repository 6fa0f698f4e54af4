/*
 * Fills a region through the game's own managers instead of taps, then sends its trains out.
 * BuildEverything leaves for the world map and comes back twice, once before building and once
 * after. RunEveryTrain works on the trains that exist by then, so call it second.
 */
using Orvel.Content;
using Orvel.Economy;
using Orvel.Game;

namespace Orvel.Support;

/// <summary>Short cuts to the busiest that a region can get.</summary>
public static class BuiltRegionVerbs
{
    extension(PlayedGame game)
    {
        /// <summary>Grants the objective and every city, upgrade, plot and train, and has the fanfares end.</summary>
        public void BuildEverything()
        {
            game.SupplyObjective(game.ObjectiveQuest.NumResourcesToDeliver);
            game.Revisit();
            var (cities, trains, hub) = (RegionObjects.Cities, RegionObjects.Trains, game.Hub);
            // Searches afresh after each unlock, so a city that becomes purchasable only through
            // an earlier one is found too.
            while (Array.Find(cities.cities, city => city.IsPurchasable()) is { } city)
            {
                cities.UnlockCity(city.id);
            }

            foreach (var city in cities.cities)
            {
                while (hub.CityModelManager.IsCityUpgradable(city.id))
                {
                    hub.CityModelManager.Upgrade(city.id);
                }

                Array.ForEach(city.plots, plot => hub.PlotModelManager.UnlockPlotModel(city.id, plot.id));
            }

            // The remainder keeps the index in range and goes round the types: with three of them
            // it picks 1, 2, 0, 1.
            for (var type = 1; trains.HasRoomForTrain; type++)
            {
                trains.CreateTrain(trains.trains[type % trains.trains.Length]);
            }

            game.Revisit();
        }

        /// <summary>Sends every train off with a load, each to another city.</summary>
        public void RunEveryTrain()
        {
            var (start, manager) = (RegionObjects.Trains.startCity, game.Hub.TrainModelManager);
            var farthestFirst = RegionObjects.Cities.cities
                .OrderByDescending(city => Vector3.Distance(city.Transform.Position, start.Transform.Position));
            // Zip stops at the shorter list, so trains beyond the number of cities stay put. The
            // start city, at distance 0, sorts last as a buyer.
            foreach (var (train, buyer) in manager.GetTrains().Zip(farthestFirst))
            {
                var price = new ResourcePrice(start.resourceIds[0], 1);
                var order = new Order(start.id, buyer.id, price, 1, null, OrderType.BID, null) { IsConfirmed = true };
                manager.PlaceOrder(order, train);
                manager.StartTrain(train, scheduleNotification: false, isClone: false);
                game.Run(0.7);
            }
        }

        // The scene is loaded anew, so fetch region objects after this call.
        private void Revisit()
        {
            game.The<BackToWorld>().GoBackToWorld(isInside: true);
            game.WaitForScene(WorldMapScene.Name);
            var regionId = game.Hub.CurrentRegionManager.CurrentRegionId;
            game.Island(regionId).LoadRegion();
            game.WaitForScene(LoaderRegion.SceneNameOf(regionId));
        }
    }
}
