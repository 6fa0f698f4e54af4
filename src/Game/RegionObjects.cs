namespace Orvel.Game;

/// <summary>The objects that every region scene has under fixed names.</summary>
public static class RegionObjects
{
    public static CameraController Camera => Require<CameraController>("Camera");
    public static CityManager Cities => Require<CityManager>("Cities");
    public static SplineRouteManager Routes => Require<SplineRouteManager>("Routes");
    public static TrainManager Trains => Require<TrainManager>("Trains");
    public static RegionGoal Goal => Require<RegionGoals>("RegionGoals").regionGoal;
    public static Hud Hud => Require<Hud>("HUD");
    public static SceneObject FloatingIcons => ChildOf(Hud.SceneObject, "FloatingIcons");
    public static SceneObject AmbushIcons => ChildOf(Hud.SceneObject, "AmbushIcons");

    // Direct children only, active or not: bandit mode switches the trains off, and widgets may share these names.
    internal static T Require<T>(string name) where T : Component => ChildOf(Scene.Root, name).Require<T>();

    internal static SceneObject ChildOf(SceneObject parent, string name) =>
        parent.FindChild(name) ?? throw new InvalidOperationException($"\"{parent}\" has no child \"{name}\".");
}
