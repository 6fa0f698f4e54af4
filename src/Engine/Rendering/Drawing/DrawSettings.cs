namespace Orvel.Engine;

/// <summary>How renderers are drawn: with each of up to three named passes that their shader has.</summary>
public readonly record struct DrawSettings(Camera Camera, string Pass0, DrawOrder Order, PerObjectData PerObject)
{
    public string? Pass1 { get; init; }

    public string? Pass2 { get; init; }

    /// <summary>Whether neighbours in the order that share mesh and material are batched into one draw.</summary>
    public bool Instancing { get; init; }
}
