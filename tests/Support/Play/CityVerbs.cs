using Orvel.Game;

namespace Orvel.Support;

/// <summary>How a player farms, trades and builds.</summary>
public static class CityVerbs
{
    extension(PlayedGame game)
    {
        /// <summary>The money that waits at the cities, in view or not.</summary>
        public List<MoneyPickup> Pickups =>
            RegionObjects.FloatingIcons.GetAllInChildren<MoneyPickup>(includeInactive: true);

        public IEnumerable<City> OpenCities => RegionObjects.Cities.cities.Where(city => !city.IsLocked());

        public string Stock(string city) => game.Storage(city).capacityBarLabel.Text;

        /// <summary>Taps a thing on the map, dragging it into view first if need be.</summary>
        public void Visit(Component target)
        {
            if (!game.CanTap(target))
            {
                // A panel that is just closing would leave no ground to drag by.
                game.Run(0.3);
                game.PanTo(target);
            }

            // A banner or a marker may come over it meanwhile, and stay; a player would drag it out from under that.
            if (!game.TryTap(target.SceneObject))
            {
                game.PanTo(target);
                game.Tap(target);
            }
        }

        /// <summary>Visits a thing, and fails unless it answers the tap.</summary>
        public void Visit(Component target, Func<bool> hasAnswered)
        {
            game.Visit(target);
            if (!hasAnswered())
            {
                throw new InvalidOperationException($"\"{target.SceneObject}\" has not answered a tap.");
            }
        }

        public void Harvest(string city, int plot = 1) => game.Visit(game.Plot(city, plot));

        /// <summary>Offers a city's goods and waits for the bids to be in.</summary>
        public void OfferGoods(string city)
        {
            game.Visit(game.Storage(city));
            game.Tap(game.StoragePanel.sellButton);
            game.Run(1.5);
        }

        public BidIcon BidOf(string city) => game.Bids.Single(bid => bid.city.Name == city);

        /// <summary>Sends a city's goods to a buyer, and answers the order.</summary>
        public Economy.Order Sell(string from, string to)
        {
            game.OfferGoods(from);
            var bid = game.BidOf(to);
            game.Tap(bid.bidButton);
            game.Tap(game.TrainsPanel.confirmButton);
            game.Run(1);
            return bid.order;
        }

        /// <summary>Taps a thing on a marker, following the marker's arrow first if it is out of view.</summary>
        public void Reach(Component target)
        {
            if (target.SceneObject.GetInParents<FloatingIcon>() is { isOnScreen: false } marker)
            {
                game.Tap(marker.offScreenIcon);
            }

            game.Tap(target);
        }

        public void Collect(MoneyPickup pickup)
        {
            game.Run(0.6);
            game.Reach(pickup);
        }

        public void BuyCity(string city)
        {
            var panel = game.Hud.panels.purchasePanel;
            game.Visit(game.Storage(city), () => panel.isOpen);
            game.Tap(panel.purchaseButton);
            game.Run(2.5);
        }
    }
}
