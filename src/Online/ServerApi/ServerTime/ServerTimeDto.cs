/*
 * Carries one reading of the server's clock, under the attribute's name when serialized; both
 * constructors with a parameter end in the same assignment.
 */
using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>The server's clock, in milliseconds since 1970.</summary>
public sealed class ServerTimeDto
{
    [DataMember(Name = "serverTimeInMillis")] public long ServerTimeInMillis;

    public ServerTimeDto()
    {
    }

    public ServerTimeDto(ServerTimeDto other)
        : this(other.ServerTimeInMillis)
    {
    }

    public ServerTimeDto(long serverTimeInMillis)
    {
        ServerTimeInMillis = serverTimeInMillis;
    }
}
