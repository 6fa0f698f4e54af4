namespace Orvel.Engine;

/// <summary>A named node of the scene tree that carries components.</summary>
public sealed partial class SceneObject
{
    private SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
    }

    public string Name { get; set; }

    /// <summary>The layer, 0 to 31, that masks of rays, cameras and lights select by.</summary>
    public int Layer { get; set => Scenery.Set(ref field, value); }

    public Transform Transform { get; }

    /// <summary>The object above this one; none only for a scene's root.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    public IReadOnlyList<Component> Components => ComponentList;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are active.</summary>
    public bool ActiveInHierarchy => ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; later interface elements are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal List<SceneObject> ChildList { get; } = [];

    internal List<Component> ComponentList { get; } = [];

    /// <summary>Makes a new last child.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default) =>
        Child(name, new Transform { LocalPosition = localPosition });

    /// <summary>Makes a new last child with a transform of its own kind, such as an interface rectangle.</summary>
    public SceneObject Child(string name, Transform transform)
    {
        var child = new SceneObject(name, transform) { Parent = this, IsDestroyed = IsDestroyed };
        ChildList.Add(child);
        return child;
    }

    /// <summary>Attaches a component. Inside a template its callbacks wait until the whole tree is wired.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        ComponentList.Add(component);
        Runtime.Current.Lifecycle.Refresh(component);
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Runtime.Current.Lifecycle.Refresh(this);
        }
    }

    /// <summary>
    /// Moves this object to the end of another's children, keeping its local values unless told otherwise.
    /// </summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        if (parent.IsWithin(this))
        {
            throw new ArgumentException($"\"{Name}\" cannot be put inside itself.", nameof(parent));
        }

        var (position, rotation) = (Transform.Position, Transform.Rotation);
        Parent?.ChildList.Remove(this);
        Parent = parent;
        parent.ChildList.Add(this);
        Transform.Invalidate();
        Scenery.Changed();
        if (keepWorldPose)
        {
            (Transform.Position, Transform.Rotation) = (position, rotation);
        }

        Runtime.Current.Lifecycle.Refresh(this);
    }

    /// <summary>Takes this object out of its scene, so that it lives until the game ends.</summary>
    public void KeepAcrossScenes() => SetParent(Runtime.Current.Scenes.KeptRoot, keepWorldPose: true);

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.Doom(this);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject NewRoot(string name) => new(name, new Transform());

    internal void Bury()
    {
        Parent?.ChildList.Remove(this);
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in ChildList)
        {
            child.MarkDestroyed();
        }
    }
}
