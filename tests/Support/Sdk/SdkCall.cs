namespace Orvel.Support;

/// <summary>One call that reached the <see cref="ScriptedSdk"/>, with its texts decoded.</summary>
public sealed record SdkCall(string EntryPoint, object?[] Arguments)
{
    public override string ToString() =>
        $"{EntryPoint}({string.Join(", ", Arguments.Select(argument => argument ?? "NULL"))})";
}
