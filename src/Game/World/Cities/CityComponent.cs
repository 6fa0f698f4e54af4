namespace Orvel.Game;

/// <summary>A component that belongs to the city above it.</summary>
public abstract class CityComponent : Component
{
    public City Owner { get; private set; } = null!;

    protected override void OnCreated() =>
        Owner = SceneObject.GetInParents<City>()
            ?? throw new InvalidOperationException($"{SceneObject} is in no city.");
}
