/*
 * Drives panels through taps and direct Open calls in a played game, and checks how they grow,
 * give way to each other and close. The first test listens to the posted sounds and reads the
 * card's scale, while the other two look at what a tap reaches when a panel is closing or has just
 * closed. The helper Open brings up the panel named by the theory's data and hands back what to
 * tap to close it.
 */
namespace Orvel.Game.Tests;

public sealed class PanelTests
{
    private static readonly string[] PopUps = ["generic_popup_in", "generic_popup_out"];

    [Fact]
    public void APanelGrowsAgainOnlyForANewTargetAndShrinksWhenAnotherTakesItsPlace()
    {
        using var game = PlayedGame.InRegion();
        var (card, upgrade) = (game.Hud.panels.plotPurchasePanel, game.Hud.panels.upgradePanel);
        game.Tap(game.Plot("Phoenix", 2));
        game.Run(1);
        // Made only once the first opening has run its second, so the list starts without that
        // opening's sound.
        var audio = new AudioRecorder();

        card.Open(game.Plot("Phoenix", 2));
        game.Run(1);
        Assert.Empty(PopUpSounds());

        card.Open(game.Plot("Phoenix", 3));
        game.Step(1);
        // One step after the new target the card must be at half size or less, which shows that it
        // started to grow again.
        Assert.InRange(card.Transform.LocalScale.X, 0f, 0.5f);
        game.Run(1);
        Assert.Equal(["generic_popup_in"], PopUpSounds());
        Assert.Equal(Vector3.One, card.Transform.LocalScale);

        upgrade.Open(game.City("Phoenix"));
        game.Run(1);
        // The list adds up over the test: the card for plot 3 came in, then it went out as the
        // upgrade panel came in.
        Assert.Equal(["generic_popup_in", "generic_popup_out", "generic_popup_in"], PopUpSounds());
        Assert.Equal((false, true), (card.SceneObject.ActiveSelf, upgrade.isOpen));

        IEnumerable<string> PopUpSounds() => audio.Posted.Where(PopUps.Contains);
    }

    [Theory]
    [InlineData("train shop")]
    [InlineData("booster pack")]
    public void APanelThatIsClosingLetsTheNextTapThrough(string panelName)
    {
        using var game = PlayedGame.InRegion(saved: new() { Money = 500_000 });
        var storage = game.Storage("Phoenix");
        game.PanTo(storage);
        var (panel, close) = Open(game, panelName);
        var spot = Aim.PointsOn(storage.SceneObject).First();
        // The panel must cover the spot while open, or the later tap would prove nothing about
        // passing through it.
        Assert.Contains(Ui.Raycast(spot), hit => hit.SceneObject.IsWithin(panel.SceneObject));

        game.Tap(close);
        game.Tap(spot);

        Assert.True(game.StoragePanel.isOpen, $"The closing {panelName} took the tap on the city.");
    }

    [Fact]
    public void APanelThatClosesByItselfKeepsATapAimedAtItFromTheMapBeneathForAMoment()
    {
        using var game = PlayedGame.InRegion(saved: new() { Money = 500_000 });
        game.StartQuest(TimeSpan.FromSeconds(6), from: ["Gila Bend"]);
        game.Run(1);
        var widget = game.QuestWidgets.Single();
        var details = game.The<QuestPanel>();
        game.Tap(widget);
        game.Run(0.5);
        // Measured while the card is open. The next tap closes it, so that a spot with a city
        // beneath can be looked for, and a third tap opens it again.
        var card = Ui.ScreenRectOf(details.SceneObject);
        game.Tap(widget);
        game.Run(0.5);
        var input = game.The<InputManager>();
        var spot = Spots(card).First(point => input.TouchablesAt(point).Any(IsOnACity));
        game.Tap(widget);
        game.Run(0.5);
        Assert.True(details.isOpen);

        // The quest runs out under the player's finger, which was on its way to the card.
        game.WaitUntil(() => !details.isOpen, 10);
        // Taken after the card has closed, so a difference later can only come from the tap on the
        // map.
        var opened = Panels(game);
        game.Tap(spot);
        game.Run(0.5);
        Assert.Equal(opened, Panels(game));

        // A moment later the map takes taps there again.
        game.Run(1);
        game.Tap(spot);
        game.Run(0.5);
        Assert.NotEqual(opened, Panels(game));

        static bool IsOnACity(Touchable hit) => hit.SceneObject.GetInParents<City>() is not null;

        // Tries 81 points, from a tenth to nine tenths of each side, and so keeps off the edges: a
        // card 200 wide is probed from 20 to 180.
        static IEnumerable<Vector2> Spots(Rect rect) =>
            from y in Enumerable.Range(1, 9)
            from x in Enumerable.Range(1, 9)
            select rect.Min + rect.Size * new Vector2(x / 10f, y / 10f);

        static string Panels(PlayedGame game) =>
            string.Join(", ", game.Shown<Panel>().Where(panel => panel.isOpen).Select(panel => panel.GetType().Name));
    }

    private static (Panel Panel, SceneObject Close) Open(PlayedGame game, string panelName)
    {
        switch (panelName)
        {
            case "train shop":
                game.OpenTrainShop();
                return (game.TrainShop, game.TrainShop.SceneObject.FindChild("Close")!);
            default:
                game.Hub.BoosterManager.AwardFirstBoosterPack();
                var pack = game.WaitFor<BoostersOpening>();
                // All the cards must be out before the tapping starts, because ForEach goes only
                // over those shown at that moment.
                game.WaitUntil(() => game.Shown<BoosterCardReveal>().Count == pack.cardPlacements.Length);
                game.Shown<BoosterCardReveal>().ForEach(game.Tap);
                return (pack, pack.closePrompt);
        }
    }
}
