namespace Orvel.Game;

/// <summary>Passes a tap on one car to its train.</summary>
public sealed class TrainTap : Component
{
    protected override void OnCreated()
    {
        if (SceneObject.GetInParents<TrainController>() is { } trainController)
        {
            SceneObject.Require<Touchable>().OnFingerUp += trainController.OnTap;
        }
    }
}
