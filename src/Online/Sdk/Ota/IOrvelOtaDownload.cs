namespace Orvel.Platform;

/// <summary>Downloads of over-the-air packages.</summary>
public interface IOrvelOtaDownload;
