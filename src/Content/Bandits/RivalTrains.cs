namespace Orvel.Content;

/// <summary>The trains that roam a region at night, each with its driver's face and name above it.</summary>
internal static class RivalTrains
{
    private const int Liveries = 4;
    private const int Drivers = 6;

    public static Template<DummyTrainController>[] All { get; } =
        [.. Enumerable.Range(0, Liveries).Select(Template<DummyTrainController> (i) => parent => Build(parent, i))];

    private static DummyTrainController Build(SceneObject parent, int livery)
    {
        var train = parent.Child("Rival Train");
        var engine = Car(train, "Engine");
        var stack = TrainModels.RivalEngine(livery)(engine).FindChild(TrainModels.Stack)!;
        engine.LampPool(new Vector3(0, 0.3f, 12), width: 20, length: 34);
        var sign = engine.MapLabel("Driver", new Vector3(0, 8, 0));
        return train.Add(new DummyTrainController
        {
            engine = engine,
            engineLength = TrainTemplate.EngineLength,
            WagonPrefab = Wagon,
            wagonLength = TrainTemplate.WagonLength,
            normalSmoke = stack.Add(new ParticleEmitter(Effects.Smoke) { PlaysWhenEnabled = false }),
            portraits = [.. Enumerable.Range(0, Drivers).Select(id => Sprite.Load($"People/driver-{id}"))],
            portrait = sign.Picture("Portrait", null, 40).At(0, 36),
            playerName = sign.Label("Name", "", Fonts.Small).At(0, 11),
        });
    }

    // A wagon with no cargo to show would be a gap in the train, so each stands on a flatcar of its own.
    private static TrainWagon Wagon(SceneObject train)
    {
        var wagon = Car(train, "Wagon");
        TrainModels.WagonEmpty(wagon).Transform.LocalScale = new Vector3(0.9f, 0.6f, 0.96f);
        return wagon.Add(new TrainWagon
        {
            wagonEmpty = TrainModels.WagonEmpty(wagon),
            wagonLoaded = TrainModels.WagonLoaded(wagon),
        });
    }

    private static SceneObject Car(SceneObject train, string name) =>
        train.Child(name).Add(new SplinePositioner()).SceneObject;
}
