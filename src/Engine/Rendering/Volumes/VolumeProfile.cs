namespace Orvel.Engine;

/// <summary>A set of settings, at most one of each type, that volumes can share.</summary>
public sealed class VolumeProfile(params IEnumerable<VolumeComponent> components)
{
    public List<VolumeComponent> Components { get; } = [.. components];

    public T? Get<T>() where T : VolumeComponent => Components.OfType<T>().FirstOrDefault();
}
