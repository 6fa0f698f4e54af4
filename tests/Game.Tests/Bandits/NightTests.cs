/*
 * Checks the night side of a region: its look and music, the rival trains, the crew page and the
 * ratings on ambush icons. The scene tests start a played game in a region and switch between day
 * and night through the game itself. To compare whole scenes, a helper gathers what the night
 * changes into one array of plain values, taken before and after the switch. The last test needs
 * no region and works on the look asset alone.
 */
using Orvel.Rendering.PostEffects;
using static Orvel.Support.RobberyTable;

namespace Orvel.Game.Tests;

public sealed class NightTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NightChangesTheWholeSceneAndDayBringsItAllBack(int regionId)
    {
        using var game = PlayedGame.InRegion(regionId, Bandit);
        var day = Scenery(game);

        game.SwitchDayAndNight();
        // Compared pair by pair, so one value that the night left alone is enough to fail.
        Assert.All(day.Zip(Scenery(game)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(
            ["Anna", "Bob", "Charlie", "Doris", "Eric", "Fredrick"],
            game.Shown<DummyTrainController>().Select(train => train.playerName.Shown));

        // As a panel does when it closes.
        game.Hud.widgets.BackToWorld.Show();
        // By night the widget must stay hidden even when a closing panel asks for it.
        Assert.False(game.Hud.widgets.BackToWorld.SceneObject.ActiveSelf);

        game.SwitchDayAndNight();
        Assert.Equal(day, Scenery(game));
    }

    [Fact]
    public void ARegionLeftByNightTakesItsMusicAlong()
    {
        using var game = PlayedGame.InRegion(1, Bandit);
        game.SwitchDayAndNight();
        // Started after nightfall, so the stop it records comes from leaving the region.
        var audio = new AudioRecorder();

        Scene.Load(WorldMapScene.Name);
        game.WaitForScene(WorldMapScene.Name);

        Assert.Contains("robbery_ingame_music", audio.Stopped);
    }

    [Fact]
    public void RivalsGoOnFromCityToCityAndTurnBackOnlyAtADeadEnd()
    {
        using var game = PlayedGame.InRegion(1, Bandit);
        game.SwitchDayAndNight();
        var onFirstLeg = game.Shown<DummyTrainController>()
            .ConvertAll(train => (Train: train, Route: train.currentSplineRoute, Goal: GoalOf(train)));

        // Thirteen runs of 4 seconds, 52 in all. Sampling this often lets a train be caught on the
        // leg right after its first, which the check on touching routes relies on.
        for (var second = 0; second < 52; second += 4)
        {
            game.Run(4);
            onFirstLeg.RemoveAll(HasMovedOn);
        }

        // Also guards the assertions in HasMovedOn, which run only for a train that has reached
        // its goal.
        Assert.Empty(onFirstLeg);

        static City GoalOf(DummyTrainController train) =>
            train.engine.Require<SplinePositioner>().Direction == SplineDirection.Forward
                ? train.currentSplineRoute.targetCity
                : train.currentSplineRoute.sourceCity;

        static bool HasMovedOn((DummyTrainController Train, SplineRoute Route, City Goal) leg)
        {
            var train = leg.Train;
            // The goal is compared, not the route, because a train that turns back keeps its route
            // and only changes direction.
            if (GoalOf(train) == leg.Goal)
            {
                return false;
            }

            Assert.True(train.currentSplineRoute.Touches(leg.Goal.id));
            // Holds both ways: with a single route at the city the train must turn back on it, and
            // with more it must take a different one.
            Assert.Equal(RegionObjects.Routes.GetRoutes(leg.Goal.id).Count == 1, train.currentSplineRoute == leg.Route);
            return true;
        }
    }

    [Fact]
    public void TheNightOpensAtLevelTwoAndOffersAmbushesOnceTheCrewIsNamed()
    {
        using var game = PlayedGame.InRegion();
        game.Run(0.5);
        Assert.False(game.CanTap(game.BanditButton));
        // Enough net worth to reach the level at which the night opens.
        game.Hub.PlayerManager.AddPlayerNetWorth(50_000);
        game.SwitchDayAndNight();
        Assert.Empty(game.AmbushIcons);

        var page = game.RobberyPanel;
        game.Tap(game.Hud.widgets.BanditCrew);
        game.Type(" ");
        // A name of blanks alone cannot be submitted.
        Assert.False(page.submitButton.buttonEnabled);
        game.Type("<color=green>Gang");
        game.Tap(page.submitButton);
        game.Run(1);
        Assert.Equal(3, game.AmbushIcons.Count);

        game.Tap(game.Hud.widgets.BanditCrew);
        game.Run(0.5);
        Assert.Equal("<color=green>Gang", page.crewNameText.Shown);
        Assert.Equal("Pick a route to ambush", page.predictedRouteText.Shown);
        // No route has been picked yet, so there is nothing to ambush. The icons on the map are
        // hidden while the page is open.
        Assert.False(game.CanTap(page.robberyInnerPanels[0].ambushButton));
        Assert.Empty(game.AmbushIcons);

        game.Tap(page.closeButton);
        game.Tap(game.AmbushIcon(Phoenix, Prescott));
        Assert.Equal("Phoenix < > Prescott", page.predictedRouteText.Shown);
        Assert.Equal("02:00:00 recovery", page.predictedFailText.Shown);
        // At this level the first crew is free and the second still locked.
        Assert.Equal([false, true], page.robberyInnerPanels.Select(slot => slot.lockedGO.ActiveSelf));
    }

    [Theory]
    [InlineData(new long[] { 1000, 999, 150 }, new[] { 5, 4, 1 })]
    [InlineData(new long[] { 4, 1, 0 }, new[] { 5, 5, 5 })]
    public void AnAmbushIsRatedInFifthsOfTheBestOpenRoute(long[] values, int[] levels)
    {
        using var game = PlayedGame.InRegion(1, Bandit);
        // The index runs over locked routes too, so the open ones must be the first three or
        // values is read past its end.
        foreach (var (i, route) in game.Hub.RouteManager.GetRoutes().Index())
        {
            // A locked route gets a huge value that must not count as the best; if it did, 1000
            // would rate 1 instead of 5.
            game.Hub.RobberyManager.GetAverageCargoValue(route.sourceCityId, route.targetCityId).Value =
                route.locked ? 1_000_000 : values[i];
        }

        game.SwitchDayAndNight();

        var icons = game.Hub.RouteManager.GetRoutes().Where(route => !route.locked)
            .Select(route => game.AmbushIcon(route.sourceCityId, route.targetCityId));
        // Of a best value of 1000 a fifth is 200: 999 holds four whole fifths, and 150 holds none
        // but still rates 1. Of 4 a whole-number fifth is 0, and every route is expected to rate
        // 5. An icon with no mark lit would give 0.
        Assert.Equal(levels, icons.Select(icon => Array.FindIndex(icon.successIcons, mark => mark.ActiveSelf) + 1));
    }

    [Fact]
    public void TheLookAssetLoadsAsDayAndFollowsItsEdits()
    {
        using var engine = new TestRuntime();
        var asset = DataAsset.Create<DayNightController>();
        var windows = Materials.Lit();
        (asset.EmissionColor, asset.emissiveMaterials) = (Color.White, [windows]);
        asset.PostEffectProfile = new VolumeProfile(new Bloom());
        Assert.Equal(1f, Graphics.Globals.GetFloat("_LightmapColorEnabled"));

        // Night comes first, so that the day round has a glow and a bloom to switch off.
        foreach (var (night, glow) in new[] { (true, Color.White), (false, Color.Black) })
        {
            asset.EnableNight = night;
            // The flag is set as an edit would set it, and this call applies it to the materials
            // and the bloom.
            asset.OnEdited();
            Assert.Equal(glow, windows.Properties.GetColor("_EmissionColor"));
            Assert.Equal(night, asset.PostEffectProfile.Get<Bloom>()!.active);
        }
    }

    /// <summary>One value for everything that the night changes.</summary>
    private static object[] Scenery(PlayedGame game)
    {
        var looks = game.The<DayNightManager>();
        // Holds flags, colours, counts and text instead of the objects themselves, which would
        // compare equal to themselves whatever had changed in them.
        return
        [
            (looks.DayLight.ActiveSelf, looks.NightLight.ActiveSelf),
            Graphics.Globals.GetColor("_LightmapColor"),
            ModelMaterials.Lit.Properties.GetColor("_EmissionColor"),
            SceneLighting.Current.Sky!.Properties.GetColor("_FogColor"),
            looks.dayNightSharedData.PostEffectProfile.Get<Bloom>()!.active,
            RegionObjects.Routes.routes.Count(route => route.railway.ActiveSelf),
            game.Shown<TrainController>().Count,
            game.Shown<DummyTrainController>().Count,
            game.AmbushIcons.Count,
            game.The<RegionQuestObjective>().sign.Require<MapLabel>().group.Alpha,
            string.Join(' ', game.Shown<HudWidget>().Select(widget => widget.SceneObject.Name)),
            game.BanditButton.Transform.Position,
        ];
    }
}
