/*
 * Plays delivery quests through a running game and checks what the player sees, can tap and is
 * paid. Each test opens its own PlayedGame in a region, gets a quest under way, then moves the
 * game on with taps, pans and game time before reading the widgets, panels and money. The tests
 * share nothing but the two values below. Waiting times are part of what is tested: their lengths
 * are chosen around a quest's end and the three seconds for which its failed mark stands.
 */
namespace Orvel.Game.Tests;

public class QuestTests
{
    /// <summary>
    /// Stays a constant because InlineData takes it as an argument. The panel's 6K is the same sum,
    /// so the two change together.
    /// </summary>
    private const int Prize = 6000;

    private static readonly TimeSpan HalfAnHour = TimeSpan.FromMinutes(30);

    [Fact]
    public void AQuestIsCarriedOutPackageByPackageAndItsPrizeClaimed()
    {
        using var game = PlayedGame.InRegion();
        var quest = game.StartQuest(HalfAnHour, from: ["Phoenix", "Gila Bend"]);
        var widget = game.QuestWidgets.Single();
        game.Run(0.5);
        Assert.True(widget.newIcon.ActiveSelf);

        game.Tap(widget);
        var panel = game.WaitFor<QuestPanel>();
        Assert.False(widget.newIcon.ActiveSelf);
        Assert.Equal("Deliver 2 passangers to Prescott", panel.description.Shown);
        Assert.Equal(("0/2", "6K", "29:59"), (panel.progressText.Shown, panel.rewardAmount.Shown, panel.timer.Shown));
        // The widget toggles its panel, so this tap shuts it and clears the map for the taps in
        // Send.
        game.Tap(widget);

        Send("Phoenix");
        game.Tap(widget);
        Assert.Equal("1/2", panel.progressText.Shown);
        Assert.Equal(0.5f, widget.progress.FillAmount, 0.001f);
        game.Tap(widget);

        Send("Gila Bend");
        // The second package completes the quest, yet no money has come: the tap on the widget
        // pays the prize, not the delivery.
        Assert.Equal(("CLAIM", 0), (widget.timer.Shown, game.Money));
        game.Tap(widget);
        game.Run(1);
        Assert.Equal(Prize, game.Money);
        Assert.Empty(game.QuestWidgets);

        void Send(string city)
        {
            game.PanTo(game.Storage(city));
            game.Tap(game.Shown<QuestIcon>().First());
            game.Run(0.5);
            Assert.False(game.CanTap(widget));
            game.AcceptQuestBid();
            game.WaitForDelivery(quest);
            game.Run(0.5);
        }
    }

    /// <summary>
    /// Claims a finished quest with two taps and a restart close behind, so a prize paid twice, or
    /// lost in the restart, shows in the money. Template 999 yields no prize, but its quest must go
    /// all the same. Without the coin counter the sum must still arrive.
    /// </summary>
    [Theory]
    [InlineData(QuestVerbs.RodeoTemplate, true, Prize)]
    [InlineData(QuestVerbs.RodeoTemplate, false, Prize)]
    [InlineData(999, true, 0)]
    public void APrizeIsPaidOnceHoweverFastTheTapsAndTheExit(int templateId, bool hasCounter, int expected)
    {
        using var game = PlayedGame.InRegion();
        game.HandOver(game.StartQuest(HalfAnHour, from: ["Phoenix"], templateId).Packages[0]);

        // A finished quest waits for its claim beyond its end.
        game.RestartInRegion(away: 2 * HalfAnHour);
        if (!hasCounter)
        {
            game.Hub.OrvelCoinsManager.OrvelCoinsController = null;
        }

        // Taken once, before the first tap: the widget may be gone by the second, which must still
        // land on this spot.
        var place = Ui.ScreenPointOf(game.QuestWidgets.Single().SceneObject);
        game.Tap(place);
        game.Tap(place);
        game.RestartInRegion();

        Assert.Equal(expected, game.Money);
        Assert.Empty(game.QuestWidgets);
    }

    [Fact]
    public void AQuestThatRunsOutWarnsThenFailsAndMakesRoomForTheNext()
    {
        using var game = PlayedGame.InRegion();
        game.StartQuest(TimeSpan.FromSeconds(100), from: ["Phoenix"]);
        var second = game.StartQuest(HalfAnHour, from: ["Gila Bend"]);
        var (failing, next) = (game.QuestWidgets[0], game.QuestWidgets[1]);
        var topSlot = failing.Transform.Position;

        // Of the 100 seconds about 21 are left after this jump and about 19 after the two run
        // below, so the warning has to come on in between.
        game.Jump(TimeSpan.FromSeconds(79));
        Assert.False(failing.lowOnTime.ActiveSelf);
        game.Run(2);
        Assert.True(failing.lowOnTime.ActiveSelf);

        // Opens the panel for the quest that still has time; even so it has to be shut once the
        // other one fails. The 79, 2 and 20 seconds make 101, just past the end.
        game.Tap(next);
        game.Jump(TimeSpan.FromSeconds(20));
        game.WaitUntil(() => failing.timer.Shown == "FAILED", seconds: 2);
        Assert.False(game.Hud.panels.questPanel.isOpen);

        game.Run(4);
        Assert.Equal([next], game.QuestWidgets);
        Assert.Equal(topSlot, next.Transform.Position);
        // A quest under way is listed as CLOSED, so this shows that the failed one was dropped
        // while the second lives on.
        Assert.Equal([second], game.Hub.QuestModelManager.GetAllQuests(QuestType.CLOSED));
        Assert.Single(game.Shown<QuestIcon>());
        Assert.Equal(0, game.Money);
    }

    /// <summary>
    /// Both ways of being away last two minutes, beyond either quest's end, so the outcome has to
    /// follow from the time of the sale and not from when the game learns of it.
    /// </summary>
    [Theory]
    [InlineData(false, 60, "CLAIM")]
    [InlineData(true, 60, "CLAIM")]
    [InlineData(false, 15, "FAILED")]
    [InlineData(true, 15, "FAILED")]
    public void ADeliveryCountsFromWhenItSoldThoughTheGameHearsOfItOnlyAfterTheEnd(
        bool inAnotherRegion, int seconds, string expected)
    {
        using var game = PlayedGame.InRegion(saved: new() { CompletedRegions = [1] });
        var quest = game.StartQuest(TimeSpan.FromSeconds(seconds), from: ["Phoenix"]);
        game.PanTo(game.Storage("Phoenix"));
        game.Tap(game.Shown<QuestIcon>().Single());
        game.AcceptQuestBid();
        var sale = game.Trains.Single().GetTrainModel().getOrders().Single();
        // Guards the setup: the train must sell within 60 seconds but not within 15. Should travel
        // times change, this fails before the quest rule is in doubt.
        Assert.Equal(expected == "CLAIM", sale.SellTime < quest.EndTimeInMillis);

        // The train arrives while nobody looks, and the game hears of it only well after the quest's end.
        var away = TimeSpan.FromMinutes(2);
        if (inAnotherRegion)
        {
            game.LeaveRegion();
            game.EnterRegion(2);
            game.Jump(away);
            game.LeaveRegion();
            game.EnterRegion(1);
        }
        else
        {
            game.RestartInRegion(away);
        }

        var widget = game.QuestWidgets.Single();
        game.Run(1);
        Assert.Equal(expected, widget.timer.Shown);
        game.Tap(widget);
        game.Run(1);
        Assert.Equal(expected == "CLAIM" ? Prize : 0, game.Money);
    }

    [Fact]
    public void AQuestThatRunsOutDuringASaleShowsItsFailedMarkForThreeSecondsOnceTheSaleIsOver()
    {
        using var game = PlayedGame.InRegion();
        game.StartQuest(TimeSpan.FromSeconds(4), from: ["Gila Bend"]);
        var widget = game.QuestWidgets.Single();
        game.Harvest("Phoenix");
        game.OfferGoods("Phoenix");
        game.Tap(game.Bids[0].bidButton);

        // The quest ends at 4 seconds and its mark would be gone by 7, but the three seconds do
        // not start while the sale is on. Counted from the cancelling below, the mark stands at
        // 2.5 seconds and is gone at 4.
        game.Run(12);
        Assert.Equal("FAILED", widget.timer.Shown);
        Assert.False(game.CanTap(widget));

        game.Tap(game.Hud.panels.bidView.SceneObject.FindChild("Cancel")!);
        game.Run(2.5);
        Assert.Equal([widget], game.QuestWidgets);
        Assert.Equal("FAILED", widget.timer.Shown);
        Assert.True(game.CanTap(widget));

        game.Run(1.5);
        Assert.Empty(game.QuestWidgets);
        Assert.Empty(game.Hub.QuestModelManager.GetAllQuests(QuestType.CLOSED));
    }

    [Fact]
    public void ADeliveryWhoseQuestRunsOutUnderTheFingerEndsWithItsFailedMarkAndTheTapActsOnNothing()
    {
        using var game = PlayedGame.InRegion();
        game.StartQuest(TimeSpan.FromSeconds(5), from: ["Gila Bend"]);
        var widget = game.QuestWidgets.Single();
        game.Visit(game.Storage("Gila Bend"));
        game.Tap(game.StoragePanel.deliverButton);
        game.Run(1.5);
        var bid = Ui.ScreenPointOf(game.Bids.OfType<QuestBid>().Single().bidButton.SceneObject);

        // Pressed and held: the bidding has to end by itself, as the quest's five seconds run out,
        // while the finger is still down.
        game.Engine.Input.Press(0, bid);
        game.WaitUntil(() => !RegionObjects.Cities.isInBid, seconds: 6);
        game.Step();
        game.Engine.Input.Release(0, bid);
        game.Run(0.5);

        Assert.False(game.StoragePanel.isOpen || game.TrainsPanel.isOpen || game.Hud.panels.purchasePanel.isOpen);
        Assert.Equal("FAILED", widget.timer.Shown);
        Assert.True(game.CanTap(widget));
    }

    /// <summary>
    /// On a slow machine the panel is drawn for the last time a whole frame before the map hears a finger: the place it
    /// leaves must stay shut for a moment from then, not from when the game took it away.
    /// </summary>
    [Fact]
    public void ATapMeantForTheQuestPanelAsItRunsOutOnSlowFramesActsOnNothingBeneath()
    {
        using var game = PlayedGame.InRegion();
        game.StartQuest(TimeSpan.FromSeconds(8), from: ["Gila Bend"]);
        var (widget, plot) = (game.QuestWidgets.Single(), game.Plot("Phoenix", 1));
        game.Tap(widget);
        var panel = game.WaitFor<QuestPanel>();
        game.Run(0.5);
        var place = Ui.ScreenRectOf(panel.SceneObject).Center;
        game.Tap(widget);
        Vector2 Pin() => Ui.ScreenPointOf(plot.harvestIcon.frame!);
        // Drags the map by the distance still missing until the harvest icon lies within 20 of the
        // panel's centre, in six tries at most. An icon 300 to the left takes a drag of 300 to the
        // right.
        for (var drags = 0; drags < 6 && Vector2.Distance(Pin(), place) > 20; drags++)
        {
            var grip = new Vector2(900, 200);
            game.Drag(grip, grip + place - Pin(), frames: 6, restFrames: 6);
            game.Run(1);
        }

        var stock = game.Stock("Phoenix");
        game.Tap(widget);
        game.Run(0.5);
        var aim = Pin();
        // Without the icon under the panel, the tap below would hit nothing and prove nothing.
        Assert.True(Ui.ScreenRectOf(panel.SceneObject).Contains(aim));
        var usual = game.Engine.BeforeFrame;
        // Moves the clock on by 0.4 seconds more before each frame to imitate a slow machine,
        // while the usual hook keeps running.
        game.Engine.BeforeFrame = () =>
        {
            usual?.Invoke();
            game.Engine.Clock.Advance(TimeSpan.FromSeconds(0.4));
        };

        game.WaitUntil(() => !panel.isOpen, seconds: 30);
        game.Step();
        // A drag to its own start with no frames between is a quick tap; had it reached the icon,
        // the stock would have changed.
        game.Drag(aim, aim, frames: 0);
        game.Engine.BeforeFrame = usual;
        game.Run(1);

        Assert.Equal(stock, game.Stock("Phoenix"));
        Assert.Equal("FAILED", widget.timer.Shown);
    }

    /// <summary>
    /// The seller offers goods and the pickup city bids for them, so the bid's card and the waiting
    /// package meet at one city.
    /// </summary>
    [Theory]
    [InlineData("Phoenix", "Gila Bend")]
    [InlineData("Prescott", "Phoenix")]
    public void APackageStandsClearOfTheBidOfItsOwnCity(string pickup, string seller)
    {
        using var game = PlayedGame.InRegion();
        game.StartQuest(HalfAnHour, from: [pickup]);
        var city = game.City(seller);
        city.storage.model.IncreaseResourceCount(new ResourceCount(city.resourceIds[0], 4));
        game.OfferGoods(seller);
        game.Run(1.5);

        var bid = game.BidOf(pickup);
        var package = Ui.ScreenRectOf(game.Shown<QuestIcon>().Single().icon.SceneObject);
        var card = bid.SceneObject.GetInParents<FloatingIcon>()!.SceneObject.GetAllInChildren<Image>().Select(part => Ui.ScreenRectOf(part.SceneObject));
        Assert.DoesNotContain(card, part => part.Overlaps(package));
        Assert.True(game.CanTap(bid.bidButton));
    }

    [Fact]
    public void QuestsComeByThemselvesFromTheFourthCityOnAndOneMissedWhileAwayIsDismissedByATap()
    {
        using var game = PlayedGame.InRegion();
        game.Run(2);
        Assert.Empty(game.QuestWidgets);

        game.Hub.RouteManager.UnlockCity(game.City("Flagstaff").id);
        game.WaitFor<QuestWidget>(seconds: 2);
        Assert.Single(game.QuestPackages);

        // Three hours outlast the quest that came first, and another has come by the return, so
        // the widgets read failed, then running.
        game.RestartInRegion(away: TimeSpan.FromHours(3));
        Assert.Equal([true, false], game.QuestWidgets.Select(widget => widget.timer.Shown == "FAILED"));
        game.Tap(game.QuestWidgets[0]);
        game.Run(0.5);
        Assert.Single(game.QuestWidgets);
        Assert.Equal(0, game.Money);
    }
}
