/*
 * Checks what a gain of money does when it lifts the player by one or more levels: the medal, the
 * level bar, the pack and the bandit unlocks. Saved supplies a player at a given level whose
 * unlocks are still open. The gain comes from a tapped pickup or directly through a manager, and
 * the tests then run past the medal, which shows for about three seconds, or close the game during
 * it.
 */
namespace Orvel.Game.Tests;

public class LevelUpTests
{
    private const int BoostersInAPack = 6;

    /// <summary>
    /// The level reached decides the pack, but each level passed gives its unlock: from 1 to 4 the
    /// player passes level 3, whose pack appears when he stops there, and gets no pack but both
    /// unlocks.
    /// </summary>
    [Theory]
    [InlineData(1, 50_000, 2, false, "BanditUnlocked")]
    [InlineData(2, 450_000, 3, true, "")]
    [InlineData(3, 500_000, 4, false, "BanditCrew2Unlocked")]
    [InlineData(1, 500_000, 3, true, "BanditUnlocked")]
    [InlineData(1, 1_000_000, 4, false, "BanditUnlocked BanditCrew2Unlocked")]
    [InlineData(3, 2_500_000, 5, true, "BanditCrew2Unlocked")]
    public void ALevelUpEndsWithItsPackAndEveryUnlockOnTheWay(int from, int gain, int to, bool pack, string unlocks)
    {
        using var game = PlayedGame.InRegion(saved: Saved(from));
        var bar = game.The<PlayerLevelBar>();
        // Taken before the gain, so that an unlock the save already counts as done is not mistaken
        // for a new one.
        var ahead = Array.FindAll(Unlocks, id => !bar.tutorialManager.IsTutorialComplete(id));

        game.Tap(game.City("Phoenix").SetMoneyPickup(gain));
        Assert.Equal($"{to}", Assert.Single(game.Shown<PlayerLeveled>()).levelText.Text);
        // The medal still shows at 2.5 seconds, so the bar keeps the old level and the buttons
        // take no tap. One second more ends both.
        game.Run(2.5);
        Assert.Equal($"{from}", bar.levelText.Text);
        Assert.False(game.CanTap(game.Hud.widgets.TrainManager));

        game.Run(1);
        Assert.Equal($"{to}", bar.levelText.Text);
        Assert.Empty(game.Shown<PlayerLeveled>());
        Assert.False(bar.grayOutGO.ActiveSelf);
        Assert.Equal(pack ? BoostersInAPack : 0, game.Hub.BoosterManager.GetBoostersList().Count);
        Assert.Equal(unlocks, string.Join(' ', ahead.Where(bar.tutorialManager.IsTutorialComplete)));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(2.5)]
    public void APackEarnedIsKeptByAGameClosedWhileItsMedalStillShows(double seconds)
    {
        using var game = PlayedGame.InRegion(saved: Saved(2));
        game.Tap(game.City("Phoenix").SetMoneyPickup(450_000));
        game.Run(seconds);
        Assert.Single(game.Shown<PlayerLeveled>());

        // Closed before the medal is done, so the level and the pack must have been saved before
        // it finishes.
        game.RestartInRegion();

        Assert.Equal(3, game.Hub.PlayerManager.GetPlayerLevel());
        Assert.Equal(BoostersInAPack, game.Hub.BoosterManager.GetBoostersList().Count);
    }

    [Fact]
    public void ALevelUpEndsBidMode()
    {
        using var game = PlayedGame.InRegion();
        game.PreviewSale("Phoenix", "Gila Bend");

        game.Hub.PlayerManager.AddPlayerNetWorth(50_000);
        game.Run(1);

        Assert.False(RegionObjects.Cities.isInBid || game.TrainsPanel.isOpen || game.Hud.panels.bidView.isOpen);
        Assert.Empty(game.Bids);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelUpOnTheWorldMapNeedsNoBidBarOrBoosterPanel(bool backFromARegion)
    {
        using var game = PlayedGame.OnWorldMap(Saved(level: 1) with { CompletedRegions = [1] });
        // A visit leaves the region's panels behind when its scene closes. In this case the
        // level-up must not reach for the ones it knew there.
        if (backFromARegion)
        {
            game.EnterRegion(2);
            game.OpenTrainsPanel();
            game.Tap(game.TrainsPanel.closeButton);
            game.LeaveRegion();
        }

        var bar = game.The<PlayerLevelBar>();
        // From level 1 this reaches level 3, with a pack and the first crew's unlock, just as a
        // gain inside a region does.
        game.The<OrvelCoinsController>().AddOrvelCoins(500_000, bar.SceneObject);
        game.Run(3.5);

        Assert.Equal("3", bar.levelText.Text);
        Assert.False(bar.grayOutGO.ActiveSelf);
        Assert.Equal(BoostersInAPack, game.Hub.BoosterManager.GetBoostersList().Count);
        Assert.True(bar.tutorialManager.IsTutorialComplete("BanditUnlocked"));
    }

    /// <summary>
    /// The order matters, as the unlocks found are joined in it and compared as one text.
    /// </summary>
    private static string[] Unlocks => ["BanditUnlocked", "BanditCrew2Unlocked"];

    // The region is completed already, so that its money goal does not come into it.
    private static SavedGame Saved(int level) =>
        new() { Level = level, CompletedRegions = [1], TutorialsDone = [.. SavedGame.EveryTutorial.Except(Unlocks)] };
}
