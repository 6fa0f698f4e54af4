namespace Orvel.Content;

/// <summary>A model, drawn once and placed any number of times: a body, moving parts, their clip, and smoke.</summary>
public sealed class Model
{
    private readonly List<Draft> drafts = [];
    private readonly Piece[] pieces;
    private readonly List<(string Name, Vector3 Position, ParticleStyle? Style)> points = [];
    private readonly List<Action<SceneObject>> guests = [];
    private Clip? clip;

    public Model(string name, Action<Model> draw)
    {
        Name = name;
        Body = Add("Body", Vector3.Zero, new MeshKit(), castsShadows: true);
        draw(this);
        pieces = [.. drafts.Select(Finish)];
    }

    public string Name { get; }

    /// <summary>Whatever stands still. It is the only piece that casts a shadow, unless a part asks to.</summary>
    public MeshKit Body { get; }

    /// <summary>A moving part, to be drawn about its own pivot. The clip finds it by name.</summary>
    public MeshKit Part(string name, Vector3 pivot, bool castsShadows = false) =>
        Add(name, pivot, new MeshKit { KeepsUndersides = true }, castsShadows);

    /// <summary>Begins the loop in which the parts move.</summary>
    public Clip Moves(float seconds) => clip = new Clip("Work", seconds);

    public void Emits(ParticleStyle style, Vector3 position) => points.Add(("Emitter", position, style));

    /// <summary>Leaves an empty object for others to hang things on.</summary>
    public void Mark(string name, Vector3 position) => points.Add((name, position, null));

    /// <summary>Has something with a life of its own, such as an animal, built into every copy.</summary>
    public void Hosts(Action<SceneObject> build) => guests.Add(build);

    /// <summary>Places a copy that moves and smokes all the time.</summary>
    public SceneObject Place(SceneObject parent) => Place(parent, runsWhile: null);

    /// <summary>Places a copy that rests until its animator's switch is on and its emitters are played.</summary>
    public SceneObject Place(SceneObject parent, string? runsWhile)
    {
        var root = parent.Child(Name);
        foreach (var piece in pieces)
        {
            root.Child(piece.Name, piece.Pivot).Add(new MeshRenderer
            {
                Mesh = piece.Mesh,
                ShadowMesh = piece.ShadowMesh,
                Material = ModelMaterials.Lit,
                CastShadows = piece.ShadowMesh is not null,
            });
        }

        foreach (var (name, position, style) in points)
        {
            var point = root.Child(name, position);
            if (style is not null)
            {
                point.Add(new ParticleEmitter(style) { PlaysWhenEnabled = runsWhile is null });
            }
        }

        if (clip is not null)
        {
            root.Add(Animator.Looping(clip, runsWhile));
        }

        guests.ForEach(build => build(root));
        return root;
    }

    private MeshKit Add(string name, Vector3 pivot, MeshKit kit, bool castsShadows)
    {
        drafts.Add(new Draft(name, pivot, kit, castsShadows));
        return kit;
    }

    private Piece Finish(Draft draft)
    {
        var mesh = draft.Kit.ToMesh($"{Name} {draft.Name}");
        return new Piece(draft.Name, draft.Pivot, mesh, draft.CastsShadows ? ShadowShape.Of(mesh, draft.Pivot.Y) : null);
    }

    private sealed record Draft(string Name, Vector3 Pivot, MeshKit Kit, bool CastsShadows);

    private sealed record Piece(string Name, Vector3 Pivot, Mesh Mesh, Mesh? ShadowMesh);
}
