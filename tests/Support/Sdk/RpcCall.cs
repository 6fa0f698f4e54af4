namespace Orvel.Support;

/// <summary>A call to the game server that the <see cref="ScriptedSdk"/> has accepted.</summary>
public sealed record RpcCall(int RequestId, string Method, string Params);
