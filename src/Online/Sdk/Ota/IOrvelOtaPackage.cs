namespace Orvel.Platform;

/// <summary>Installed over-the-air packages.</summary>
public interface IOrvelOtaPackage;
