namespace Orvel.Server;

/// <summary>Who makes a call, known by the session key alone, and when.</summary>
internal readonly record struct Caller(long Id, long Now);
