namespace Orvel.Platform;

/// <summary>A field of an account that the player can set.</summary>
public enum AccountOrveldomDataField
{
    Username = 0,
    Firstname = 1,
    Lastname = 2,
    AvatarUrl = 3,
    Email = 4,
    Password = 5,
}
