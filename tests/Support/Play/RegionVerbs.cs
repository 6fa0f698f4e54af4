using Orvel.Game;

namespace Orvel.Support;

/// <summary>What a player sees in every region, and how they move about it.</summary>
public static class RegionVerbs
{
    extension(PlayedGame game)
    {
        public int Money => game.Hub.OrvelCoinsManager.GetOrvelCoins().GetCount();

        public Hud Hud => RegionObjects.Hud;

        public StoragePanel StoragePanel => game.Hud.panels.storagePanel;

        public TrainsPanel TrainsPanel => game.Hud.panels.trainsPanel;

        /// <summary>The bids on offer, in view or not.</summary>
        public List<BidIcon> Bids => RegionObjects.FloatingIcons.GetAllInChildren<BidIcon>(includeInactive: true);

        public City City(string name) => RegionObjects.Cities.cities.Single(city => city.Name == name);

        public Storage Storage(string city) => game.City(city).storage;

        public DynamicPlot Plot(string city, int id) => game.City(city).plots.Single(plot => plot.id == id);

        /// <summary>Drags the map until a thing in the world is near the middle, or as near as it goes.</summary>
        public void PanTo(Component target)
        {
            var middle = Screen.Size / 2;
            var reach = Screen.Size / 4;
            for (var drags = 0; drags < 6; drags++)
            {
                var away = Aim.PointsOn(target.SceneObject).First() - middle;
                if (away.Length() < 60)
                {
                    return;
                }

                var grip = FreeGroundNear(middle);
                game.Drag(grip, grip - Vector2.Clamp(away, -reach, reach), frames: 6, restFrames: 6);
                game.Run(0.3);
            }
        }
    }

    extension(Label label)
    {
        /// <summary>The text as it is read, without its tags.</summary>
        public string Shown => label.Tagged ? RichText.Strip(label.Text) : label.Text;
    }

    private static Vector2 FreeGroundNear(Vector2 middle) => Enumerable.Range(0, 60)
        .Select(i => middle + new Vector2(MathF.Cos(i), MathF.Sin(i)) * i * 3)
        .First(point => Scene.Find<InputManager>()!.TouchablesAt(point)
            .Exists(touchable => touchable.SceneObject == RegionObjects.Camera.dragArea));
}
