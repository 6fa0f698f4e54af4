using System.Text.Json.Serialization;

namespace Orvel.Online;

/// <summary>A crash as it is stored until the next start.</summary>
public sealed class CrashReportDto
{
    /// <summary>Seconds since 1970.</summary>
    public ulong TimeStampUtc;

    public string? OsVersion = "";
    public string? GameVersion = "";
    public string? EngineName = "";
    public string? EngineVersion = "";
    public string? Message = "";
    public string? LoadAddress = "";
    public string? NativeStackTrace = "";
    public string? InternalStackTrace = "";
    public string? InternalMessage = "";
    [JsonIgnore] public Dictionary<string, string>? CustomFields;
    public List<string>? Breadcrumbs = [];
}
