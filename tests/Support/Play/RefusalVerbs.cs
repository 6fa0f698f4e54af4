/*
 * Stages taps that the game turns down, and tells which feedback to look for. A test takes one
 * text from Refusals, passes it to StartToRefuse to get a running game, then passes the same text
 * to ReadyToRefuse, which brings the screen to the moment before the tap and names the thing to
 * tap. The tap itself is left to the caller. The text is the only link between the two methods, so
 * both must read it alike.
 */
using Orvel.Game;

namespace Orvel.Support;

/// <summary>Taps that the game must refuse, each set up where a player would meet it.</summary>
public static class RefusalVerbs
{
    /// <summary>
    /// The texts double as keys: the switch matches region cases exactly, while "world map" and
    /// "name" are searched for as parts of a text. A new region entry must contain neither.
    /// </summary>
    public static readonly string[] Refusals =
    [
        "a harvest into a full storage",
        "a harvest of a growing plot",
        "an upgrade the player cannot afford",
        "a city the player cannot afford",
        "a plot the player cannot afford",
        "a train the player cannot afford",
        "a sale from an empty storage",
        "a boost without a booster",
        "a train's shield without one",
        "a locked city without a price",
        "a locked region on the world map",
        "Confirm with an empty name",
    ];

    /// <summary>A new player on the world map for a name, else the first region with next to no money.</summary>
    public static PlayedGame StartToRefuse(string refusal, IGameWindow? window = null)
    {
        if (refusal.Contains("world map"))
        {
            return PlayedGame.OnWorldMap(window: window);
        }

        if (!refusal.Contains("name"))
        {
            // Money of 10 has to stay below the price of everything in the "cannot afford" cases;
            // the rest of the save keeps its defaults, such as one train and finished tutorials.
            return PlayedGame.InRegion(1, new SavedGame { Money = 10 }, window);
        }

        // No SavedGame is installed here, because installing one sets a player name and this case
        // needs a player without one.
        var game = new PlayedGame(window);
        game.Launch();
        game.TapToStart();
        return game;
    }

    extension(PlayedGame game)
    {
        public void OpenRing(Storage storage) => game.Visit(storage, () => game.StoragePanel.isOpen);

        /// <summary>What to tap, what should then shake sideways, and what should blink.</summary>
        public (SceneObject Tapped, SceneObject? Shaken, Label? Culprit) ReadyToRefuse(string refusal)
        {
            if (refusal.Contains("name"))
            {
                var box = game.The<EnterName>();
                return (box.submitButton.SceneObject, box.submitButton.SceneObject, box.inputField.Placeholder);
            }

            if (refusal.Contains("world map"))
            {
                var locked = game.Island(2).lockedGroup;
                return (locked, locked, locked.GetInChildren<Label>());
            }

            // The name and world map cases have to return above, since these lookups need a
            // region's cities.
            var (storage, plot) = (game.Storage("Phoenix"), game.Plot("Phoenix", 1));
            switch (refusal)
            {
                case "a harvest into a full storage":
                    // Adding exactly the available space, in the plot's own resource, leaves no
                    // room for the harvest.
                    storage.IncreaseResourceCount(plot.Model.Resource.id, storage.GetAvailableSpace());
                    return (plot.SceneObject, storage.capacityBar, storage.capacityBarLabel);
                case "a harvest of a growing plot":
                    // This harvest comes first so that the tap on the returned plot meets one
                    // still growing; only its label is expected to react.
                    game.Harvest("Phoenix");
                    game.Run(1.5);
                    return (plot.SceneObject, null, plot.progressLabel);
                case "an upgrade the player cannot afford":
                    game.OpenRing(storage);
                    return (game.StoragePanel.upgradeButton.SceneObject, game.StoragePanel.upgradeButton.SceneObject,
                        game.StoragePanel.upgradePriceText);
                case "a sale from an empty storage":
                    game.OpenRing(storage);
                    return (game.StoragePanel.sellButton.SceneObject, game.StoragePanel.sellButton.SceneObject,
                        storage.capacityBarLabel);
                case "a boost without a booster":
                    game.OpenRing(storage);
                    return (game.StoragePanel.boosterButton.SceneObject, game.StoragePanel.boosterButton.SceneObject, null);
                case "a train's shield without one":
                    game.OpenTrainsPanel();
                    var shield = game.TrainsPanel.ProtectionBoosterSlot.boosterButton.SceneObject;
                    return (shield, shield, null);
                case "a train the player cannot afford":
                    game.OpenTrainShop();
                    var card = game.ScrollToCard("Mustang");
                    return (card.purchaseButton.SceneObject, card.purchaseButton.SceneObject, card.purchaseText);
                case "a city the player cannot afford":
                    var cityCard = game.Hud.panels.purchasePanel;
                    game.Visit(game.Storage("Casa Grande"), () => cityCard.isOpen);
                    return (cityCard.purchaseButton.SceneObject, cityCard.purchaseButton.SceneObject,
                        cityCard.costText);
                case "a plot the player cannot afford":
                    var plotCard = game.Hud.panels.plotPurchasePanel;
                    game.Visit(game.Plot("Phoenix", 2), () => plotCard.isOpen);
                    return (plotCard.purchaseButton.SceneObject, plotCard.purchaseButton.SceneObject,
                        plotCard.purchaseText);
                // Handles "a locked city without a price", but also takes any text that no case
                // matches, so a new region entry without its own case would be tried on Tucson.
                default:
                    var tucson = game.Storage("Tucson");
                    game.PanTo(tucson);
                    return (tucson.SceneObject, tucson.SceneObject, null);
            }
        }
    }
}
