using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>
/// Drawing steps recorded for a <see cref="RenderContext"/> to carry out. Numbers and property blocks are copied as
/// they are recorded; materials are read when the step runs. The values and keywords it sets are the global ones.
/// </summary>
public sealed class CommandBuffer
{
    public const int AllPasses = -1;

    private readonly List<Command> commands = [];
    private readonly List<float> numbers = [];
    private readonly List<PropertyBlock> snapshots = [];
    private int snapshotsUsed;

    /// <summary>When not empty, the name of a sample around all its steps.</summary>
    public string Name { get; set; } = "";

    internal ReadOnlySpan<Command> Commands => CollectionsMarshal.AsSpan(commands);

    internal ReadOnlySpan<float> Numbers => CollectionsMarshal.AsSpan(numbers);

    /// <summary>An empty buffer from the pool, to be given back with <see cref="Return"/>.</summary>
    public static CommandBuffer Rent(string name = "")
    {
        var buffer = Graphics.Current.SpareBuffers.TryPop(out var spare) ? spare : new CommandBuffer();
        buffer.Name = name;
        return buffer;
    }

    public void Return()
    {
        Clear();
        Graphics.Current.SpareBuffers.Push(this);
    }

    public void Clear()
    {
        commands.Clear();
        numbers.Clear();
        snapshotsUsed = 0;
    }

    public void BeginSample(string name) => commands.Add(new(CommandKind.BeginSample) { Label = name });

    public void EndSample(string name) => commands.Add(new(CommandKind.EndSample) { Label = name });

    /// <summary>Takes a bilinear temporary target, which shaders read under its name until it is released.</summary>
    public void TakeTarget(PropertyId name, TargetDescription description) =>
        commands.Add(new(CommandKind.TakeTarget) { Property = name, Description = description });

    /// <summary>Harmless when nothing was taken under the name.</summary>
    public void ReleaseTarget(PropertyId name) => commands.Add(new(CommandKind.ReleaseTarget) { Property = name });

    /// <summary>Also sets the viewport to all of the target, or to the camera's share of its own target.</summary>
    public void SetTarget(TargetRef color, TargetRef depth = default) =>
        commands.Add(new(CommandKind.SetTarget) { Target = color, Other = depth });

    public void ClearTarget(Color color) => commands.Add(new(CommandKind.ClearTarget) { Vector = color.ToVector4() });

    public void SetViewport(Rect pixels) => commands.Add(new(CommandKind.SetViewport) { Area = pixels });

    public void SetScissor(Rect? pixels) => commands.Add(new(CommandKind.SetScissor) { Area = pixels });

    public void SetMatrices(Matrix4x4 view, Matrix4x4 projection) =>
        commands.Add(new(CommandKind.SetMatrices) { Numbers = Store([view, projection]) });

    public void SetFloat(PropertyId id, float value) => SetVector(id, new Vector4(value, 0f, 0f, 0f));

    public void SetVector(PropertyId id, Vector4 value) =>
        commands.Add(new(CommandKind.SetVector) { Property = id, Vector = value });

    /// <summary>Sets an array of floats, vectors or matrices.</summary>
    public void SetArray<T>(PropertyId id, ReadOnlySpan<T> values) where T : unmanaged =>
        commands.Add(new(CommandKind.SetNumbers) { Property = id, Numbers = Store(values) });

    public void SetTexture(PropertyId id, TargetRef texture) =>
        commands.Add(new(CommandKind.SetTexture) { Property = id, Target = texture });

    public void SetKeyword(Keywords keyword, bool on) =>
        commands.Add(new(CommandKind.SetKeyword) { Keywords = keyword, On = on });

    public void DrawMesh(
        Mesh mesh, Matrix4x4 placement, Material material, int pass = AllPasses, PropertyBlock? overrides = null) =>
        commands.Add(new(CommandKind.DrawMesh)
        {
            Mesh = mesh,
            Numbers = Store([placement]),
            Material = material,
            Pass = pass,
            Overrides = overrides is null ? null : Snapshot(overrides),
        });

    /// <summary>Covers the destination with all passes of a material, which reads the source as "_MainTex".</summary>
    public void Blit(TargetRef source, TargetRef destination, Material material)
    {
        SetTexture(BuiltinProperties.MainTex, source);
        SetTarget(destination);
        DrawMesh(FullscreenTriangle.Mesh, Matrix4x4.Identity, material);
    }

    public void CopyTexture(TargetRef source, TargetRef destination) =>
        commands.Add(new(CommandKind.CopyTexture) { Other = source, Target = destination });

    /// <summary>Copies the colour and depth of an area of one target to the same area of another alike.</summary>
    public void CopyArea(TargetRef source, TargetRef destination, Rect pixels) =>
        commands.Add(new(CommandKind.CopyTexture) { Other = source, Target = destination, Area = pixels });

    private Range Store<T>(params ReadOnlySpan<T> values) where T : unmanaged
    {
        var start = numbers.Count;
        numbers.AddRange(MemoryMarshal.Cast<T, float>(values));
        return start..numbers.Count;
    }

    private PropertyBlock Snapshot(PropertyBlock block)
    {
        if (snapshotsUsed == snapshots.Count)
        {
            snapshots.Add(new PropertyBlock());
        }

        var snapshot = snapshots[snapshotsUsed++];
        snapshot.CopyFrom(block);
        return snapshot;
    }
}
