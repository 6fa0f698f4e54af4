/*
 * Names the operation that a recorded command stands for, from profiling samples and target
 * changes to draws.
 */
namespace Orvel.Engine;

/// <summary>What a recorded <see cref="Command"/> does.</summary>
internal enum CommandKind
{
    BeginSample,
    EndSample,
    TakeTarget,
    ReleaseTarget,
    SetTarget,
    ClearTarget,
    SetViewport,
    SetScissor,
    SetMatrices,
    SetVector,
    SetNumbers,
    SetTexture,
    SetKeyword,
    DrawMesh,
    CopyTexture,
}
