/*
 * Works the trains panel, the train shop and sales by tapping as a player would, with larger verbs
 * built on smaller ones: BuyTrain opens the shop, which opens the panel if needed, and SendTrain
 * confirms what PreviewSale has set up. Short runs of game time between taps let the screens
 * change before the next one.
 */
using Orvel.Economy;
using Orvel.Game;

namespace Orvel.Support;

/// <summary>What a player does with trains.</summary>
public static class TrainVerbs
{
    extension(PlayedGame game)
    {
        public IReadOnlyList<TrainController> Trains => RegionObjects.Trains.GetTrainControllers();

        public TrainShop TrainShop => game.Hud.panels.trainShop;

        public void OpenTrainsPanel()
        {
            game.Tap(game.Hud.widgets.TrainManager);
            game.Run(0.4);
        }

        public void OpenTrainShop()
        {
            if (!game.TrainsPanel.isOpen)
            {
                game.OpenTrainsPanel();
            }

            game.Tap(game.TrainsPanel.trainShopTab);
            game.Run(0.4);
        }

        /// <summary>Drags the open shop's strip until a type's card is in view.</summary>
        public TrainShopCard ScrollToCard(string trainName)
        {
            var card = game.Shown<TrainShopCard>().Single(card => card.train.name == trainName);
            for (var drags = 0; drags < 4; drags++)
            {
                // A card right of the middle gives a positive distance and so a drag to the left.
                // The clamp keeps each drag within 400 pixels: if the strip follows the finger, a
                // card 700 pixels off takes a drag of 400, then one of 300, and the rest hardly
                // move it.
                var away = Math.Clamp(Ui.ScreenPointOf(card.SceneObject).X - Screen.Width / 2f, -400, 400);
                game.Drag(Screen.Size / 2, Screen.Size / 2 - Vector2.UnitX * away, frames: 3, restFrames: 12);
            }

            return card;
        }

        public void BuyTrain(string trainName)
        {
            if (!game.TrainShop.isOpen)
            {
                game.OpenTrainShop();
            }

            game.Tap(game.ScrollToCard(trainName).purchaseButton);
            // The trains panel being open again is taken as the end of the purchase; after 10
            // seconds without it this throws.
            game.WaitUntil(() => game.TrainsPanel.isOpen);
            game.Run(0.6);
        }

        /// <summary>Stocks a city with its own goods, offers them, and chooses a buyer's bid.</summary>
        public void PreviewSale(string seller, string buyer)
        {
            var city = game.City(seller);
            // The goods go straight into the storage's model, so no harvest is needed before the
            // sale.
            city.storage.model.IncreaseResourceCount(new ResourceCount(city.resourceIds[0], 4));
            if (game.TrainsPanel.isOpen)
            {
                game.Tap(game.TrainsPanel.closeButton);
            }

            game.Run(0.6);
            game.OfferGoods(seller);
            game.Tap(game.BidOf(buyer).bidButton);
        }

        public void SendTrain(string seller, string buyer)
        {
            game.PreviewSale(seller, buyer);
            game.Tap(game.TrainsPanel.confirmButton);
        }
    }

    extension(TrainController train)
    {
        /// <summary>Where the clock has the train.</summary>
        public TrainModel.TrainInfo State =>
            train.GetTrainModel().GetTrainInfo(GameManager.instance.TimeManager.getCurrentTimeInMillis());
    }
}
