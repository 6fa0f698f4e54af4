namespace Orvel.Engine;

/// <summary>Shared data that stands outside the scene tree and is told when it comes into use.</summary>
public abstract class DataAsset
{
    public static T Create<T>() where T : DataAsset, new() => (T)Create(typeof(T));

    /// <summary>Makes an asset of that class and enables it.</summary>
    public static DataAsset Create(Type type)
    {
        var asset = (DataAsset)Activator.CreateInstance(type)!;
        asset.OnEnabled();
        return asset;
    }

    /// <summary>Once, when the asset has been made through <see cref="Create{T}"/>.</summary>
    protected virtual void OnEnabled() { }
}
