/*
 * Opens booster packs through the scene and checks when the cards appear and when the pack may
 * close, along with the splitting of marked text. The opening runs on a timetable, so the seconds
 * that each test lets pass decide which stage it sees. AwardLevelBoosterPack and
 * AwardFirstBoosterPack start a pack directly, while the daily one comes by itself when the region
 * is entered.
 */
namespace Orvel.Game.Tests;

public sealed class BoosterPackTests
{
    private static readonly Vector2 Background = new(60, 360);

    [Fact]
    public void TheDailyPackOpensByItselfAndClosesOnlyWhenEveryCardIsTurned()
    {
        using var game = PlayedGame.InRegion(1, new SavedGame { DailyPackTaken = false });
        var pack = game.WaitFor<BoostersOpening>();
        Assert.Equal("Collect Daily Boosters", pack.headerText.Text);

        // Left alone, the pack shows no card after 2.8 seconds and all three after 4.
        game.Run(2.8);
        Assert.Empty(game.Shown<BoosterCardReveal>());
        game.Run(1.2);
        var cards = game.Shown<BoosterCardReveal>();
        Assert.Equal(3, cards.Count);
        foreach (var card in cards)
        {
            // A tap on the background is tried before each card is turned, so even with just one
            // card left the pack must stay open.
            game.Tap(Background);
            Assert.True(pack.isOpen);
            game.Tap(card);
            Assert.Matches(@"^\+\d+%$", card.effectNumberText.Text);
        }

        game.Tap(Background);
        Assert.False(pack.isOpen);

        game.RestartInRegion();
        Assert.Empty(game.Shown<BoostersOpening>());
        // A restart on the same day brings no second pack, but a day later there is one again.
        game.RestartInRegion(away: TimeSpan.FromDays(1));
        game.OpenPack();
        Assert.Equal(12, game.Hub.BoosterManager.GetBoostersList().Count);
    }

    [Fact]
    public void ATappedChestOpensAtOnceAndOnlyOnce()
    {
        using var game = PlayedGame.InRegion();
        var audio = new AudioRecorder();
        game.Hub.BoosterManager.AwardLevelBoosterPack();

        game.Tap(game.The<BoostersOpening>().chestColliderGO);
        // An untouched pack would still show no cards after 2.4 seconds, so their presence proves
        // that the tap cut the wait short.
        game.Run(2.4);

        Assert.Equal(3, game.Shown<BoosterCardReveal>().Count);
        Assert.Single(audio.Posted, name => name == "loot_box_open_sequence");
    }

    [Fact]
    public void ASecondPackReplacesOneThatIsStillBeingDealt()
    {
        using var game = PlayedGame.InRegion();
        game.Hub.BoosterManager.AwardLevelBoosterPack();
        // At 3.2 seconds the first pack is in the middle of its dealing when the next one arrives.
        game.Run(3.2);

        game.Hub.BoosterManager.AwardFirstBoosterPack();
        // The new pack starts its own wait from the beginning. Two seconds are too few for its
        // cards, so any card seen here would be left over from the first.
        game.Run(2);

        Assert.Empty(game.Shown<BoosterCardReveal>());
        game.OpenPack();
    }

    /// <summary>
    /// Only the first complete pair is taken out, and the text around it is joined: "Speed " and
    /// "!" become "Speed !". If a tag is missing or the closing one comes first, nothing is marked
    /// and the text stays whole. A second pair remains in the rest, tags included.
    /// </summary>
    [Theory]
    [InlineData("Speed <e>+5</e>!", "+5", "Speed !")]
    [InlineData("Speed <e>+5", null, "Speed <e>+5")]
    [InlineData("a</e>b<e>c", null, "a</e>b<e>c")]
    [InlineData("<e>1</e><e>2</e>", "1", "<e>2</e>")]
    public void OnlyAWholePairOfTagsMarksAFigure(string text, string? marked, string rest) =>
        Assert.Equal(new MarkedText(marked, rest), MarkedText.Split(text, "e"));
}
