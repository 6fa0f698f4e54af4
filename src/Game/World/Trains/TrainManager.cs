namespace Orvel.Game;

/// <summary>Owns the player's trains in a region scene.</summary>
public sealed class TrainManager : Component
{
    /// <summary>The types of this region; the first is the starter train.</summary>
    public required Train[] trains;
    public required City startCity;
    public required int maxTrains;

    private readonly TrainModelManager trainModelManager = Hub.Managers.TrainModelManager;
    private readonly List<TrainController> trainsControllers = [];

    public bool HasRoomForTrain => trainsControllers.Count < maxTrains;

    /// <summary>Puts a new train at the start city and answers its id.</summary>
    public int CreateTrain(Train train)
    {
        var model = trainModelManager.CreateTrain(startCity.id, train.speed, train.typeId, train.wagons, train.defence);
        CreateView(model);
        return model.Id;
    }

    public Train? GetTrain(int typeId)
    {
        foreach (var train in trains)
        {
            if (train.typeId == typeId)
            {
                return train;
            }
        }

        return null;
    }

    public Train TypeOf(TrainModel train) =>
        GetTrain(train.TypeId) ?? throw new InvalidOperationException($"This region has no train type {train.TypeId}.");

    public TrainController? GetTrainControllerById(int id)
    {
        foreach (var view in trainsControllers)
        {
            if (view.GetTrainModel().Id == id)
            {
                return view;
            }
        }

        return null;
    }

    public IReadOnlyList<TrainController> GetTrainControllers() => trainsControllers;

    public void SetBanditMode(bool set) => SceneObject.SetActive(!set);

    /// <summary>Stops the views for good, so that they settle nothing in managers being replaced.</summary>
    public void Halt() => trainsControllers.ForEach(view => view.Enabled = false);

    protected override void OnCreated() => Array.ForEach(trainModelManager.GetTrains(), CreateView);

    private void CreateView(TrainModel model)
    {
        var type = TypeOf(model);
        var template = type.prefab ?? throw new InvalidOperationException($"The {type.name} has no template.");
        var view = template.Instantiate(SceneObject);
        view.SetTrainModel(model);
        trainsControllers.Add(view);
    }
}
