namespace Orvel.Platform;

/// <summary>Permissions and invitations on the Facebook network.</summary>
public interface IOrvelFacebook;
