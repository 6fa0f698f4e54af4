namespace Orvel.Engine;

/// <summary>The settings in force: the defaults, with the volumes around a point blended over them.</summary>
public sealed class VolumeStack
{
    private readonly Dictionary<Type, (VolumeComponent Blended, VolumeComponent Defaults)> components = [];

    internal List<Volume> Members { get; } = [];

    public T Get<T>() where T : VolumeComponent => (T)Find(typeof(T))!;

    /// <summary>
    /// The blended settings of a type, the same object for the whole run; none if it is no such type.
    /// </summary>
    public VolumeComponent? Find(Type type)
    {
        if (!components.TryGetValue(type, out var entry) && type.IsSubclassOf(typeof(VolumeComponent))
            && !type.IsAbstract)
        {
            components[type] = entry =
                ((VolumeComponent)Activator.CreateInstance(type)!, (VolumeComponent)Activator.CreateInstance(type)!);
        }

        return entry.Blended;
    }

    /// <summary>Blends anew from the volumes on some layers. With no trigger only those without a box count.</summary>
    public void Update(Transform? trigger, int layerMask)
    {
        foreach (var (blended, defaults) in components.Values)
        {
            for (var i = 0; i < blended.Parameters.Count; i++)
            {
                blended.Parameters[i].CopyValue(defaults.Parameters[i]);
            }
        }

        SortByPriority();
        foreach (var volume in Members)
        {
            if (volume.IsOn(layerMask) && volume.InfluenceAt(trigger?.Position) is > 0f and var influence)
            {
                Blend(volume.Profile, influence);
            }
        }
    }

    private void Blend(VolumeProfile profile, float influence)
    {
        foreach (var component in profile.Components)
        {
            var blended = Find(component.GetType())!;
            for (var i = 0; component.active && i < component.Parameters.Count; i++)
            {
                if (component.Parameters[i].Overrides)
                {
                    blended.Parameters[i].BlendToward(component.Parameters[i], influence);
                }
            }
        }
    }

    // By insertion, which keeps volumes of equal priority in the order they came.
    private void SortByPriority()
    {
        for (var i = 1; i < Members.Count; i++)
        {
            for (var j = i; j > 0 && Members[j - 1].Priority > Members[j].Priority; j--)
            {
                (Members[j - 1], Members[j]) = (Members[j], Members[j - 1]);
            }
        }
    }
}
