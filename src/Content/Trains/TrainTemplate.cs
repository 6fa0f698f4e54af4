namespace Orvel.Content;

/// <summary>One of the player's trains on the map: its engine, wagons, smoke and travel time.</summary>
internal static class TrainTemplate
{
    public const float WagonLength = 7;

    /// <summary>From the middle of the engine, which is 10 long, to the middle of the first wagon.</summary>
    public const float EngineLength = (10 + WagonLength) / 2;

    // Far wider than a car: a moving train is hard to hit.
    private static readonly Vector3 TapSize = new(12, 9, 11);

    public static TrainController Build(SceneObject parent, TrainTypeConfig type)
    {
        var train = parent.Child(type.Name);
        var engine = Car(train, "Engine");
        var stack = TrainModels.Engine(type.TypeId)(engine).FindChild(TrainModels.Stack)!;
        var sign = engine.MapLabel("Travel Time", new Vector3(0, 8, 0));
        return train.Add(new TrainController
        {
            engine = engine,
            engineLength = EngineLength,
            WagonPrefab = Wagon,
            wagonLength = WagonLength,
            travelTimeLabel = sign.Label("Time", "", Fonts.Light(22)).At(0, 20),
            normalSmoke = Smoke(stack, "Smoke", Effects.Smoke),
            boosterSmoke = Smoke(stack, "Booster Smoke", Effects.BoosterSmoke),
        });
    }

    private static TrainWagon Wagon(SceneObject train)
    {
        var wagon = Car(train, "Wagon");
        return wagon.Add(new TrainWagon
        {
            wagonEmpty = TrainModels.WagonEmpty(wagon),
            wagonLoaded = TrainModels.WagonLoaded(wagon),
        });
    }

    private static SceneObject Car(SceneObject train, string name)
    {
        var car = train.Child(name);
        car.Add(new SplinePositioner());
        car.TapBox(TapSize);
        car.Add(new TrainTap());
        return car;
    }

    private static ParticleEmitter Smoke(SceneObject stack, string name, ParticleStyle style) =>
        stack.Child(name).Add(new ParticleEmitter(style) { PlaysWhenEnabled = false });
}
