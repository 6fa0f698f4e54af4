namespace Orvel.Online;

/// <summary>Which application, version and build a crash report speaks of.</summary>
public interface ICrashReporterConfiguration
{
    string AppName { get; }

    /// <summary>The version as X.Y.Z.</summary>
    string AppVersion { get; }

    string BuildVersion { get; }
}
