using Orvel.Game;

namespace Orvel.Support;

/// <summary>What a player sees and does at night, and about robberies.</summary>
public static class BanditVerbs
{
    extension(PlayedGame game)
    {
        public BanditMode BanditButton => game.The<BanditMode>();

        public RobberyPanel RobberyPanel => game.The<RobberyPanel>();

        public List<AmbushPickFloatingIcon> AmbushIcons => game.Shown<AmbushPickFloatingIcon>();

        /// <summary>Taps the bandit button, and waits for the wipe to open and the icons to pop in.</summary>
        public void SwitchDayAndNight()
        {
            game.Tap(game.BanditButton);
            game.WaitUntil(() => Scene.Find<BanditModeTransition>() is null);
            game.Run(0.5);
        }

        public AmbushPickFloatingIcon AmbushIcon(int sourceCityId, int targetCityId) => game.AmbushIcons.Single(
            icon => (icon.route.sourceCityId, icon.route.targetCityId) == (sourceCityId, targetCityId));

        public void LayAmbush(int sourceCityId, int targetCityId, int crewId = 1)
        {
            game.Tap(game.AmbushIcon(sourceCityId, targetCityId));
            game.Tap(game.RobberyPanel.robberyInnerPanels[crewId - 1].ambushButton);
            game.Run(1);
        }

        /// <summary>Taps the newest marker of an ambushed train, after following its arrow if need be.</summary>
        public void OpenRobbedMarker()
        {
            var marker = game.Shown<TycoonRobbed>()[^1].SceneObject.Require<FloatingIcon>();
            if (!marker.isOnScreen)
            {
                game.Tap(marker.offScreenIcon);
            }

            game.Tap(marker.onScreenIcon);
        }

        /// <summary>Waits for a result page, which may wait on a pushed message, and for its verdict.</summary>
        public void WatchTheWheel()
        {
            game.Online.StepUntil(() => game.RobberyPanel.IsShowingResult);
            game.WaitUntil(() => game.RobberyPanel.confirmBox.ActiveSelf);
        }

        public void ConfirmResult()
        {
            game.Tap(game.RobberyPanel.confirmBox);
            game.Run(1);
        }
    }
}
