namespace Orvel.Engine;

// Finding objects and components. Searches run depth first, in child order.
public sealed partial class SceneObject
{
    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in ChildList)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the object's template is known to have attached.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < ChildList.Count; i++)
        {
            if (includeInactive || ChildList[i].ActiveSelf)
            {
                found = ChildList[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every such component on this object and below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds every such component on this object and below it to a list, for callers that keep one.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class =>
        Collect(found, includeInactive);

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in ChildList)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
