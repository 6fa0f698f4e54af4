/*
 * Plays a newcomer's opening tutorial from a saved game through simulated taps, and checks that it
 * can be finished whatever happens on the way. Tests start in region 1, bring the guide to some
 * step with Obey, or to its end with FollowGuide, and disturb it in between by restarts, resizes,
 * stray taps, a level-up or a changed clock. AssertSetUpOnce holds the end state that many of them
 * share: one train, the right number of boosters, some money and free input. OtherButtons and
 * AnswerTo serve the test that taps whatever the guide is not asking for.
 */
using Orvel.Content;

namespace Orvel.Game.Tests;

public sealed class FirstStepsTests
{
    /// <summary>
    /// How many titles FollowGuide returns for a newcomer's whole run. EveryMove takes its restart
    /// points from it too, so a step added to the tutorial must be counted here, or a restart at
    /// the last one goes untested.
    /// </summary>
    private const int Moves = 14;

    /// <summary>
    /// No trains and no finished tutorials, so the guide begins at its first step and a train found
    /// at the end must have come from the tutorial. Tests share this instance and vary it by a with
    /// expression, which leaves it unchanged.
    /// </summary>
    private static readonly SavedGame Newcomer = new() { Trains = 0, TutorialsDone = [], DailyPackTaken = false };

    /// <summary>
    /// Yields 0 to 13, the moves made before the restart. At 14 the tutorial would be over, with no
    /// step left to interrupt.
    /// </summary>
    public static TheoryData<int> EveryMove => [.. Enumerable.Range(0, Moves)];

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, true)]
    [InlineData(2560, 1080, false)]
    public void TheArrowsAloneLeadToAQuickFirstSale(int width, int height, bool tapTheArrow)
    {
        using var game = PlayedGame.InRegion(1, Newcomer);
        var (start, paidAfter) = (Time.Now, 0.0);

        var heard = game.FollowGuide(tapTheArrow, beforeEachMove: () =>
        {
            // Resized while each step waits, and read at a newcomer's pace.
            game.Engine.Resize(1400, 900);
            game.Run(2);
            game.Engine.Resize(width, height);
            game.Run(2);
            // Overwritten before each move while there is no money, then left alone, so it ends as
            // the time of the last move that began with an empty purse.
            paidAfter = game.Money == 0 ? Time.Now - start : paidAfter;
        });

        Assert.Equal(Moves, heard.Count);
        // The four seconds run before each move count towards the 120. The lower bound catches a
        // game that had money from the start, for which paidAfter would still be 0.
        Assert.InRange(paidAfter, 1, 120);
        AssertSetUpOnce(game);
    }

    [Theory]
    [MemberData(nameof(EveryMove))]
    public void ARestartAtAnyStepLosesNothingAndGivesNothingTwice(int movesBefore)
    {
        using var game = PlayedGame.InRegion(1, Newcomer);
        game.Obey(times: movesBefore);

        game.RestartInRegion();
        // Lets the resumed step appear first, so that the second restart interrupts a tutorial
        // that was itself taken up from a save, this time after two days away.
        game.AwaitGuidance();
        game.RestartInRegion(away: TimeSpan.FromDays(2));
        game.FollowGuide();

        AssertSetUpOnce(game);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(11)]
    public void ALevelUpAndItsPackInTheMiddleOnlyDelayTheTutorial(int movesBefore)
    {
        // At level 2 the ambush tutorials would be due as well. Marking them done leaves the
        // opening tutorial as the one that the level-up interrupts.
        var saved = Newcomer with { Level = 2, TutorialsDone = ["FirstAmbush", "LyingInWait"] };
        using var game = PlayedGame.InRegion(1, saved);
        game.Obey(times: movesBefore);

        game.AwaitGuidance();
        // Takes level 2 to level 3, which brings a pack of its own. With the tutorial's pack that
        // makes 2 × 6 = 12 boosters at the end.
        game.Hub.PlayerManager.AddPlayerNetWorth(450_000);
        game.Step(2);
        // The guide must fall silent for the level-up, and then lead on to the end as if nothing
        // had happened.
        Assert.Null(game.GuideSays);
        game.FollowGuide();

        AssertSetUpOnce(game, packs: 2);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void TheArrowAtTheTrainsPanelLeavesTheTripTimeAndItsNeighboursReadable(int width, int height)
    {
        using var game = PlayedGame.InRegion(1, Newcomer);
        game.Engine.Resize(width, height);
        while (game.GuideSays != "All aboard!")
        {
            game.Obey(times: 1);
        }

        // The arrow is measured a second into the step, not on its first frame, and in screen
        // space, so the result depends on the window size set above.
        game.Run(1);
        var arrow = Ui.ScreenRectOf(game.The<TutorialArrow>().touchable.SceneObject);
        var panel = game.Hud.panels.trainsPanel;
        Assert.False(arrow.Overlaps(Ui.ScreenRectOf(panel.trainTravelTimeLabel.SceneObject)));
        Assert.False(arrow.Overlaps(Ui.ScreenRectOf(panel.confirmButton.SceneObject)));
        game.Obey();
        Assert.Equal("There she goes!", game.GuideSays);
    }

    /// <summary>
    /// The money rides beside its city's sign, and the guide's ring follows the money: were the sign to keep clear of
    /// the ring, the three would run from a finger that is held down for a moment.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheMoneyTheGuideRingsStaysWhereItIsDrawnAndTakesAHeldTap(int width, int height)
    {
        using var game = PlayedGame.InRegion(1, Newcomer);
        game.Engine.Resize(width, height);
        // AwaitGuidance returns false when no more guidance comes, so the loop ends even if the
        // title is never reached, and the lines below then fail.
        while (game.AwaitGuidance() && game.GuideSays != "Payday!")
        {
            game.Obey();
        }

        var money = game.Pickups.Single().SceneObject;
        var drawn = Ui.ScreenPointOf(money);
        game.Run(1);
        // Compares the place where the money was first drawn with the one a second later. The
        // tolerance grows with Ui.Scale, so that it means the same at both window sizes.
        Assert.InRange(Vector2.Distance(drawn, Ui.ScreenPointOf(money)), 0f, 12f * Ui.Scale);

        // A drag from a point to itself, with four frames of rest, is a finger held down on the
        // spot. Money that drifted away meanwhile would miss the tap.
        game.Drag(Ui.ScreenPointOf(money), Ui.ScreenPointOf(money), frames: 0, restFrames: 4);
        game.Step(2);
        Assert.True(game.Money > 0);
    }

    /// <summary>The Goals button shines behind the pack: a player may reach it before the guide turns to it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(8)]
    public void GoalsTappedJustAfterThePackAreOpenedAndCountAsAsked(int framesBetween)
    {
        using var game = PlayedGame.InRegion(1, Newcomer);
        while (game.AwaitGuidance() && Scene.Find<BoostersOpening>() is null)
        {
            game.Obey();
        }

        var pack = game.WaitFor<BoostersOpening>();
        // Waits until there is a card for each placement of the pack before tapping them, since a
        // card that came later would be missed by the line below.
        game.WaitUntil(() => game.Shown<BoosterCardReveal>().Count == pack.cardPlacements.Length);
        game.Shown<BoosterCardReveal>().ForEach(game.Tap);
        game.Tap(pack.closePrompt);
        // With 0 frames the tap on Goals comes before the guide has had a frame to turn to it;
        // with 8 he has had some time.
        game.Step(framesBetween);
        game.Tap(Ui.ScreenPointOf(game.Hud.widgets.RegionGoals.SceneObject.GetInChildren<Button>()!.SceneObject));
        game.Run(1);

        Assert.True(game.Hud.panels.regionGoalPanel.isOpen);
        // The open panel shows that the tap worked, and this title that the guide counted it
        // instead of asking for the same tap again.
        Assert.Equal("Think big", game.GuideSays);
    }

    [Fact]
    public void AnUnripePlotIsWaitedForEvenWhenThePlayerWandersOff()
    {
        using var game = PlayedGame.InRegion(1, Newcomer);
        // Harvests the plot of whatever it holds, so that the guide finds it unripe when he comes
        // to it two moves later.
        game.Plot("Phoenix", 1).Harvest(int.MaxValue);
        game.Obey(times: 2);

        Assert.Equal("Nearly ripe", game.GuideSays);
        // Drags the view away while the guide waits, so FollowGuide must both outlast the ripening
        // and find the plot again.
        game.Drag(new Vector2(1100, 500), new Vector2(200, 400));
        game.FollowGuide();

        AssertSetUpOnce(game);
    }

    [Fact]
    public void TapsBesideTheTargetDoNothing()
    {
        using var game = PlayedGame.InRegion(1, Newcomer);

        var heard = game.FollowGuide(beforeEachMove: () =>
        {
            game.Tap(new Vector2(50, 50));
            game.Tap(new Vector2(1220, 60));
            game.Drag(new Vector2(300, 500), new Vector2(900, 690));
        });

        // As many titles as in a run without stray taps: one that skipped a step or began it again
        // would change the count.
        Assert.Equal(Moves, heard.Count);
        AssertSetUpOnce(game);
    }

    [Fact]
    public void WithoutABuyerTheFirstSaleWaitsAndGivesNothingUntilOneComes()
    {
        using var game = PlayedGame.InRegion(1, Newcomer);
        var (cities, bidBar) = (RegionObjects.Cities, game.The<BidView>());
        // Set before the first move, so that the lemons offered during the next five draw no bid
        // at all.
        cities.numberOfBids = 0;
        game.Obey(times: 5);
        game.Run(2);

        Assert.Equal("No buyers right now", bidBar.prompt.Text);
        Assert.False(game.Tutorials.IsTutorialComplete("FirstSale"));
        Assert.NotEqual("Your first sale!", game.GuideSays);
        Assert.Empty(game.Hub.BoosterManager.GetBoostersList());

        // The player gives up for now, and offers the lemons again once the cities have changed their minds.
        cities.numberOfBids = 3;
        game.Tap(bidBar.SceneObject.GetInChildren<Button>()!);
        game.Jump(TimeSpan.FromMinutes(6));
        game.OfferGoods("Phoenix");
        // The player has made the offer himself, so the guide resumes at the bids. FollowGuide
        // still plays to the end; Take merely trims what is compared here.
        Assert.Equal(["The offers are in", "All aboard!"], game.FollowGuide().Take(2));

        AssertSetUpOnce(game);
    }

    [Fact]
    public void TheGuidePointsAtTheBidThatIsShownThoughAnotherIsHidden()
    {
        using var game = PlayedGame.InRegion(1, Newcomer);
        var yuma = game.City("Yuma");
        // Spawned before the real bids and then switched off, so a guide that looked for a bid
        // without asking whether it is shown could settle on this one.
        var hidden = FloatingIcon.Spawn(yuma.saleBidPrefab, yuma.SceneObject);
        hidden.SceneObject.GetInChildren<SaleBid>()!.Init(yuma, Freight(yuma));
        hidden.SceneObject.SetActive(false);
        while (game.AwaitGuidance() && game.GuideSays != "The offers are in")
        {
            game.Obey();
        }

        game.Run(1);
        var shown = game.Shown<SaleBid>();
        Assert.Contains(game.The<TutorialArrow>().TargetGO, shown.Select(bid => bid.bidButton.SceneObject));
        game.FollowGuide();
        AssertSetUpOnce(game);

        // Gives Init an order to work with. No assertion reads its figures.
        static Order Freight(City city) =>
            new(0, city.id, new ResourcePrice(1, 10), 1, null, OrderType.BID, externalId: null);
    }

    [Fact]
    public void WhatThePlayerHasAlreadyDoneIsNotAskedForAgain()
    {
        // Money already earned implies a harvest, a sale and a pickup, so those three are expected
        // in the save file before the player makes a move, and the guide starts with what comes
        // after them.
        using var game = PlayedGame.InRegion(1, new SavedGame { TutorialsDone = ["Welcome"], Earned = 500 });

        Assert.True(game.AwaitGuidance());
        Assert.Equal("Your first sale!", game.GuideSays);
        Assert.Equal(
            """{"tutorialsCompleted":["Welcome","FirstHarvest","FirstSale","FirstPickup"]}""",
            File.ReadAllText(SaveFile.PathOf("/tutorial")).TrimEnd());
    }

    /// <summary>A tap that the guide leaves out is not lost in silence: the arrow jumps at what it points at.</summary>
    [Theory]
    [InlineData("Into the storage", "Gila Bend")]
    [InlineData("Find a buyer", "Upgrade")]
    public void ATapOnWhatTheGuideLeavesOutPointsThePlayerBack(string step, string tapped)
    {
        using var game = PlayedGame.InRegion(1, Newcomer);
        while (game.AwaitGuidance() && game.GuideSays != step)
        {
            game.Obey();
        }

        var arrow = Scene.Find<TutorialArrow>()!;
        var rest = arrow.Transform.LocalScale;
        // The upgrade button is part of the interface and has a screen point of its own, while a
        // storage stands in the world and must be projected through the camera.
        var elsewhere = tapped == "Upgrade"
            ? Ui.ScreenPointOf(game.StoragePanel.upgradeButton.SceneObject)
            : Camera.Main!.WorldToScreen(game.Storage(tapped).Transform.Position).AsVector2();

        game.Tap(elsewhere);
        var (swell, blinked) = (0f, false);
        // Watches each frame for 0.6 seconds and keeps the largest change of scale, since the
        // swelling may be over by the end. The text's alpha is set to 1 before comparing, so that
        // a half-faded price still counts as red.
        for (var until = Time.Now + 0.6; Time.Now < until; game.Step())
        {
            swell = Math.Max(swell, Math.Abs(arrow.Transform.LocalScale.X - rest.X));
            blinked |= game.StoragePanel.upgradePriceText.Color.WithAlpha(1) == Palette.Warn;
        }

        game.Run(0.5);
        // Relative to the arrow's own scale: at a rest of 1 it must grow or shrink by 0.05 to 0.6,
        // enough to be seen but not out of hand. Half a second later it must be back exactly at
        // rest.
        Assert.InRange(swell, 0.05f * rest.X, 0.6f * rest.X);
        Assert.Equal(rest, arrow.Transform.LocalScale);
        Assert.Equal(step, game.GuideSays);

        // A button that cannot act says why, as it does without the guide: the coins he lacks blink red.
        Assert.Equal(tapped == "Upgrade", blinked);
    }

    /// <summary>The guide's ring invites a tap: whatever it rings, tapped, takes his step on.</summary>
    [Fact]
    public void WhatTheGuidesRingMarksTakesHisStepOn()
    {
        using var game = PlayedGame.InRegion(1, Newcomer);
        var ringed = new List<string>();
        while (game.AwaitGuidance())
        {
            var step = game.GuideSays;
            // A title is tried by its ring once. If it is still there or comes back, Obey makes
            // the move, so the loop goes on.
            if (Scene.Find<TutorialMask>() is { Target: { } target } && !ringed.Contains(step ?? ""))
            {
                ringed.Add(step ?? "");
                game.Tap(target);
                game.Run(1);
                // The last step may end the tutorial without a new title, so the end of teaching
                // counts as progress too.
                Assert.True(game.GuideSays != step || !game.Tutorials.IsTeaching, $"{target} ringed on \"{step}\"");
            }
            else
            {
                game.Obey();
            }
        }

        // Without this the test would pass if no ring ever appeared.
        Assert.NotEmpty(ringed);
    }

    /// <summary>
    /// On a busy machine, which draws a frame a fifth of a second, the answer to a tap that the guide leaves out still
    /// shows in more than one frame: the arrow swells, or, where there is none, the panel swings and its button swells.
    /// </summary>
    [Theory]
    [InlineData("Howdy, boss!", "Phoenix", 1)]
    [InlineData("Into the storage", "Gila Bend", 0)]
    [InlineData("Then grow", "Gila Bend", 0)]
    [InlineData("Then grow", "Phoenix", 1)]
    [InlineData("Then grow", "Prescott", 1)]
    public void ATapThatTheGuideLeavesOutShowsOnABusyMachine(string step, string city, int plot)
    {
        using var game = PlayedGame.InRegion(1, Newcomer);
        while (game.AwaitGuidance() && game.GuideSays != step)
        {
            game.Obey();
        }

        var panel = game.Shown<TutorialPanel>().Single();
        // Where the guide has no arrow, his answer shows on the panel's continue button, so that
        // is the one measured.
        var pointer = Scene.Find<TutorialArrow>()?.SceneObject ?? panel.continueBtnTouchable.SceneObject;
        var (rest, restScale) = (Ui.ScreenPointOf(panel.backingImage.SceneObject), pointer.Transform.LocalScale.X);
        // A plot of the city, or else its storage.
        var elsewhere = Camera.Main!.WorldToScreen(
            (plot > 0 ? (Component)game.Plot(city, plot) : game.Storage(city)).Transform.Position).AsVector2();

        // Slowed down only after the step is reached and the resting values are read, so the moves
        // before it run at the usual pace.
        RefusalTests.SlowDown(game);
        game.Tap(elsewhere);
        var seen = new List<(float Swung, float Swollen)>();
        // At a fifth of a second a frame, 1.2 seconds give about six frames, of which two must
        // show the answer.
        for (var until = Time.Now + 1.2; Time.Now < until; game.Step())
        {
            var swung = Math.Abs(Ui.ScreenPointOf(panel.backingImage.SceneObject).X - rest.X);
            // Growth as a share of the resting scale: from 1 to 1.15 gives 0.15, which passes the
            // 0.12 asked for below.
            seen.Add((swung, pointer.Transform.LocalScale.X / restScale - 1));
        }

        Assert.True(seen.Count(frame => frame.Swollen >= 0.12f) >= 2);
        Assert.True(Scene.Find<TutorialArrow>() is not null || seen.Count(frame => frame.Swung >= 6) >= 2);
        Assert.Equal(step, game.GuideSays);
    }

    /// <summary>
    /// While the guide waits for one tap, every other button on the screen still answers one where it is drawn: a
    /// button that cannot act says why, as it does without the guide, and the guide points back at what he asks for.
    /// </summary>
    [Fact]
    public void EveryButtonOnTheScreenAnswersATapWhileTheGuideWaits()
    {
        using var game = PlayedGame.InRegion(1, Newcomer);
        var unanswered = new List<string>();
        game.FollowGuide(beforeEachMove: () =>
        {
            var step = game.GuideSays;
            foreach (var button in OtherButtons(game))
            {
                var answer = AnswerTo(game, button);
                if (answer is not null)
                {
                    unanswered.Add($"{button.SceneObject} on \"{step}\": {answer}");
                }

                // Lets the swing and the swelling die down, or the next button's resting values
                // would be read in mid-movement.
                game.Run(0.5);
            }
        });

        // Failures are gathered over the whole run and listed together, each with its button and
        // step.
        Assert.True(unanswered.Count == 0, string.Join("\n", unanswered));
        AssertSetUpOnce(game);
    }

    /// <summary>
    /// The buttons that a finger would press where they are drawn, but for the one the guide points at, and for a
    /// train's tab and a buyer's bid, whose disabled look is the chosen one.
    /// </summary>
    private static List<Button> OtherButtons(PlayedGame game)
    {
        var pointedAt = Scene.Find<TutorialArrow>()?.TargetGO;
        var guides = game.Shown<TutorialPanel>().Select(panel => panel.SceneObject).ToList();
        // The conditions drop the arrow's target, the guide's own panel, disabled tabs and bids,
        // faded buttons and those whose point lies off the screen. The ray then finds the first
        // enabled touchable there, which must belong to the button: one covered by another is left
        // out, but a disabled touchable on top does not count as cover.
        return game.Shown<Button>().FindAll(button =>
            button.SceneObject != pointedAt
            && !guides.Exists(button.SceneObject.IsWithin)
            && (button.buttonEnabled || (!game.TrainsPanel.Tabs.Contains(button) && button.SceneObject.GetInParents<IBid>() is null))
            && !Ui.IsFadedOut(button.SceneObject)
            && Rect.Between(Vector2.Zero, Screen.Size).Contains(Ui.ScreenPointOf(button.SceneObject))
            && Ui.Raycast(Ui.ScreenPointOf(button.SceneObject))
                .Find(hit => hit.SceneObject.Get<Touchable>() is { Enabled: true }) is { } top
            && top.SceneObject.IsWithin(button.SceneObject));
    }

    /// <summary>Taps a button, and tells what was missing from the answer, if anything.</summary>
    private static string? AnswerTo(PlayedGame game, Button button)
    {
        var arrow = Scene.Find<TutorialArrow>();
        var panel = game.Shown<TutorialPanel>().SingleOrDefault();
        var step = game.GuideSays;
        // The fallbacks for a missing arrow or panel are never compared, because the loop checks
        // for null first.
        var (arrowRest, panelRest, buttonRest) = (
            arrow?.Transform.LocalScale.X ?? 0,
            panel is null ? default : Ui.ScreenPointOf(panel.backingImage.SceneObject),
            Ui.ScreenPointOf(button.SceneObject));
        var (pointedBack, shook) = (false, false);

        game.Tap(Ui.ScreenPointOf(button.SceneObject));
        // Stops as soon as the title changes, since from then on the movements belong to the next
        // step.
        for (var until = Time.Now + 1; Time.Now < until && game.GuideSays == step; game.Step())
        {
            pointedBack |= arrow is not null && Math.Abs(arrow.Transform.LocalScale.X - arrowRest) > 0.05f * arrowRest;
            pointedBack |= panel is not null
                && Math.Abs(Ui.ScreenPointOf(panel.backingImage.SceneObject).X - panelRest.X) >= 4;
            shook |= Math.Abs(Ui.ScreenPointOf(button.SceneObject).X - buttonRest.X) >= 4;
        }

        // The first fault found is the one told. An enabled button need not shake, because it acts
        // on the tap; a disabled one must. Null means that nothing was missing.
        return game.GuideSays != step ? "it took the guide's step"
            : !pointedBack ? "the guide did not point back"
            : !button.buttonEnabled && !shook ? "it did not say no"
            : null;
    }

    /// <summary>
    /// The state that a finished tutorial leaves, however it was interrupted. Exact counts catch a
    /// reward that was lost as well as one given twice; two packs, for instance, must make 12
    /// boosters. Input must be unrestricted, or the player would stay bound to the guide's targets.
    /// </summary>
    private static void AssertSetUpOnce(PlayedGame game, int packs = 1)
    {
        Assert.True(game.Tutorials.IsTutorialComplete("FirstGoals"));
        Assert.True(game.Money > 0);
        Assert.Single(game.Hub.TrainModelManager.GetTrains());
        Assert.Equal(6 * packs, game.Hub.BoosterManager.GetBoostersList().Count);
        Assert.False(game.The<InputManager>().IsRestricted);
    }

    [Fact]
    public void AClockSetBackDuringTheFirstJourneyLeavesTheWayOutOpen()
    {
        using var game = PlayedGame.InRegion(1, new() { Trains = 0, TutorialsDone = [] });
        while (!game.Tutorials.IsTutorialComplete("FirstSale"))
        {
            game.Obey(times: 1);
        }

        // Moves the clock back a whole day after the first sale, so that the train's journey is
        // under way against a time that now lies in the past.
        game.Engine.Clock.AdjustTime(game.Engine.Clock.GetUtcNow().AddDays(-1));
        game.WaitUntil(() => game.GuideSays == "There she goes!");
        game.Run(1);

        // Leaving is itself the check, so no assertion follows.
        game.LeaveRegion();
    }
}
