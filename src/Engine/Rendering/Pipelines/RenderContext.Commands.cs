/*
 * Plays a recorded command buffer back in its recorded order. Execute hands each command, with its
 * slice of the buffer's numbers, to Run, which calls the device, changes the shared global shader
 * values or draws. Target references are looked up only as a step runs, through Find and Require,
 * so the camera target is that of the last SetUpCamera, until EndFrame drops it.
 */
using System.Runtime.InteropServices;

namespace Orvel.Engine;

public sealed partial class RenderContext
{
    /// <summary>Carries out a buffer's steps and leaves the buffer as it is.</summary>
    public void Execute(CommandBuffer buffer)
    {
        if (buffer.Name != "")
        {
            Device.BeginSample(buffer.Name);
        }

        foreach (ref readonly var command in buffer.Commands)
        {
            Run(command, buffer.Numbers[command.Numbers]);
        }

        if (buffer.Name != "")
        {
            Device.EndSample(buffer.Name);
        }
    }

    public void ExecuteAndClear(CommandBuffer buffer)
    {
        Execute(buffer);
        buffer.Clear();
    }

    public void ExecuteAndReturn(CommandBuffer buffer)
    {
        Execute(buffer);
        buffer.Return();
    }

    private void Run(in Command command, ReadOnlySpan<float> numbers)
    {
        // The same floats seen as matrices, 16 to each: 32 floats give the view and projection
        // that SetMatrices needs, and a remainder short of 16 is left out.
        var matrices = MemoryMarshal.Cast<float, Matrix4x4>(numbers);
        switch (command.Kind)
        {
            case CommandKind.BeginSample:
                Device.BeginSample(command.Label);
                break;
            case CommandKind.EndSample:
                Device.EndSample(command.Label);
                break;
            case CommandKind.TakeTarget:
                Globals.SetTexture(command.Property, targets.Take(command.Property, command.Description));
                break;
            // The guard itself does the releasing, and the global is emptied only when it returns
            // true.
            case CommandKind.ReleaseTarget when targets.Release(command.Property):
                // Or a later camera would read what this one drew.
                Globals.SetTexture(command.Property, null);
                break;
            case CommandKind.SetTarget:
                SetTarget(command.Target, command.Other);
                break;
            case CommandKind.ClearTarget:
                Device.Clear(Color.FromVector4(command.Vector));
                break;
            case CommandKind.SetViewport:
                SetViewport(command.Area!.Value);
                break;
            // No area lifts the scissor, whereas a viewport step must carry one.
            case CommandKind.SetScissor:
                SetScissor(command.Area);
                break;
            case CommandKind.SetMatrices:
                SetMatrices(matrices[0], matrices[1]);
                break;
            case CommandKind.SetVector:
                Globals.SetVector(command.Property, command.Vector);
                break;
            case CommandKind.SetNumbers:
                Globals.SetNumbers(command.Property, numbers);
                break;
            case CommandKind.SetTexture:
                Globals.SetTexture(command.Property, Find(command.Target));
                break;
            case CommandKind.SetKeyword:
                // Outlasts the buffer: later draws also choose their shader variant by these
                // keywords.
                graphics.Keywords = graphics.Keywords.With(command.Keywords, command.On);
                break;
            case CommandKind.DrawMesh:
                DrawMesh(command, matrices);
                break;
            case CommandKind.CopyTexture when command.Area is { } area:
                // A camera without a target texture passes null here, where Require would throw.
                Device.CopyArea(
                    Require(command.Other), command.Target == BuiltinTarget.Camera ? camera?.Target : Require(command.Target),
                    area);
                break;
            case CommandKind.CopyTexture:
                Device.Copy(Require(command.Other), Require(command.Target));
                break;
        }
    }

    /// <summary>
    /// Also resets the viewport to fit the new target, so a SetViewport step must follow the
    /// SetTarget it is meant for. The scissor stays as it was.
    /// </summary>
    private void SetTarget(TargetRef color, TargetRef depth)
    {
        if (color == BuiltinTarget.Camera)
        {
            Device.SetTarget(camera?.Target, null);
            SetViewport(camera?.PixelRect ?? new Rect(0f, 0f, Screen.Width, Screen.Height));
            return;
        }

        var texture = Require(color);
        Device.SetTarget(texture, depth == default ? null : Require(depth));
        SetViewport(new Rect(0f, 0f, texture.Width, texture.Height));
    }

    /// <summary>
    /// Draws one pass or all of them: of three passes, AllPasses takes i through 0, 1 and 2, while
    /// a Pass of 1 stops before 2 and draws passes[1] alone.
    /// </summary>
    private void DrawMesh(in Command command, ReadOnlySpan<Matrix4x4> placement)
    {
        var passes = command.Material!.Shader.Passes;
        var all = command.Pass == CommandBuffer.AllPasses;
        for (var i = all ? 0 : command.Pass; i < (all ? passes.Count : command.Pass + 1); i++)
        {
            Draw(command.Mesh!, command.Material, passes[i], placement, command.Overrides, default);
        }
    }

    /// <summary>
    /// Null for the camera when none is set up or it has no target; otherwise a texture in the
    /// reference wins over its name.
    /// </summary>
    private Texture? Find(TargetRef target) =>
        target == BuiltinTarget.Camera ? camera?.Target : target.Texture ?? targets[target.Name];

    private RenderTexture Require(TargetRef target) => Find(target) as RenderTexture
        ?? throw new InvalidOperationException(
            $"There is no render target \"{target.Texture?.Name ?? target.Name.ToString()}\".");
}
