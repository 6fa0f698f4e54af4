/*
 * Moves the game from title to world map to region and back by taps, with WaitForScene after each
 * change of scene so that the next verb finds its objects in place.
 */
using Orvel.Content;
using Orvel.Game;

namespace Orvel.Support;

/// <summary>What a player sees and does on the title and the world map.</summary>
public static class WorldMapVerbs
{
    extension(PlayedGame game)
    {
        public string LoadingStatus => game.The<Main>().loadingText.Text;

        public void TapToStart()
        {
            // A tap on a point does not wait for a target to settle, so Launch must have returned
            // first.
            game.Tap(Screen.Size / 2);
            game.WaitForScene(WorldMapScene.Name);
        }

        /// <summary>Waits until the scene is in and has started.</summary>
        public void WaitForScene(string name)
        {
            game.WaitUntil(() => Scene.Name == name, seconds: 20, $"the scene {name}");
            game.Step(2);
        }

        public RegionSelect Island(int regionId) => game.The<RegionLockManager>().GetRegionSelectWithId(regionId)!;

        public RegionCard OpenRegionCard(int regionId)
        {
            // The island must be unlocked: the tap throws if this group stays out of reach for 4
            // seconds.
            game.Tap(game.Island(regionId).unlockedGroup);
            return game.WaitFor<RegionCard>();
        }

        public void EnterRegion(int regionId)
        {
            game.Tap(game.OpenRegionCard(regionId).startButton);
            game.WaitForScene(LoaderRegion.SceneNameOf(regionId));
        }

        public void LeaveRegion()
        {
            game.Tap(game.The<BackToWorld>());
            game.WaitForScene(WorldMapScene.Name);
        }
    }
}
