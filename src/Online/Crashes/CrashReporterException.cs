namespace Orvel.Online;

/// <summary>The crash reporter cannot work with its configuration.</summary>
public sealed class CrashReporterException(string message) : Exception(message);
