/*
 * Fills the top list with awkward rival names and reads back what its rows show, then checks how
 * the open list shares touches with the region behind it. Rival scores have to be in place before
 * the list is opened, since the rows are read right after it.
 */
namespace Orvel.Game.Tests;

public class TopListTests
{
    private const string Tagged = "<sprite name=\"x\">Bo";

    [Fact]
    public void HostileNamesStayPlainAndInTheirRowsAndOnlyThePlayersOwnEntryIsMarked()
    {
        using var game = PlayedGame.OnWorldMap(new() { LevelProgress = 1000 });
        // Markup, great width, a line break and the player's own name are each tried once. The
        // last makes a rival share the player's name, so marking rows by name would mark two.
        string[] names = [Tagged, new('W', 64), "Up\nDown", SavedGame.PlayerName];
        foreach (var (index, name) in names.Index())
        {
            // Subtracting the index keeps the rivals in the order of the array: the first has
            // 900,000,000 and the fourth 899,999,997.
            game.RivalScores(name, TopListType.NET_WORTH, 900_000_000 - index);
        }

        var list = game.OpenTopList();
        game.Tap(list.netWorthTab);

        var rows = list.playerListGO.Children;
        var labels = rows.Select(row => row.FindChild("PlayerName")!.Require<Label>()).ToList();
        // The tag is shown letter by letter and the line break has become a space, which keeps the
        // name on one line.
        Assert.Equal([Tagged, names[1], "Up Down", SavedGame.PlayerName], labels.Take(4).Select(label => label.Shown));
        Assert.All(labels, label => Assert.True(Vector2.LessThanOrEqualAll(label.TextSize, label.Rect.Size)));
        Assert.True(labels[1].IsCutShort);

        // Exactly one row may carry the player's backing. Its score of 1K tells it apart from the
        // rival of the same name.
        var own = Assert.Single(
            rows, row => row.FindChild("Backing")!.Require<Image>().Sprite == list.playerEntryBacking);
        Assert.Equal("1K", own.FindChild("PlayerScore")!.Require<Label>().Shown);
    }

    [Fact]
    public void InARegionTheListKeepsTheMapStillAndGivesWayToATapBesideItOrToATutorial()
    {
        using var game = PlayedGame.InRegion();
        var list = game.OpenTopList();
        var view = RegionObjects.Camera.Transform.Position;
        Assert.True(list.regionTab.selectedGO.ActiveSelf);
        Assert.NotEmpty(list.playerListGO.Children);

        // A drag of 100 pixels would normally pan the map, so an unchanged camera position shows
        // that the list keeps the touch to itself.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 100));
        Assert.Equal(view, RegionObjects.Camera.Transform.Position);
        game.Tap(new Vector2(100, 300));
        Assert.False(list.SceneObject.ActiveSelf);

        game.OpenTopList();
        // A tutorial limits touches through this call, and one frame later the list must have
        // closed without a tap.
        game.The<InputManager>().AddCullingTouchable(game.Shown<Touchable>()[0]);
        game.Step();
        Assert.False(list.SceneObject.ActiveSelf);
    }
}
