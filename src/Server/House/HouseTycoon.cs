namespace Orvel.Server;

/// <summary>A computer-run player.</summary>
/// <param name="WagonsSold">Its earnings in each region, counted in usual wagon loads.</param>
/// <param name="WagonsRobbed">Its crew's loot in each region to begin with, counted the same way.</param>
internal sealed record HouseTycoon(
    long Id, string Name, string CrewName, int CrewStrength, double WagonsSold, double WagonsRobbed)
{
    /// <summary>A ladder to climb: the first is passed in minutes, the last about when a region is won.</summary>
    public static readonly IReadOnlyList<HouseTycoon> All =
    [
        new(1, "Tilly Marsh", "The Tin Cups", 80, 1.9, 2.3),
        new(2, "Otis Crane", "Crane's Coyotes", 110, 7.3, 0.6),
        new(3, "Ada Thornquist", "The Night Owls", 140, 21.7, 12.4),
        new(4, "Barnaby Slate", "Slate's Rattlers", 180, 58.1, 5.2),
        new(5, "Cordelia Voss", "The Velvet Gang", 240, 137.3, 27.9),
    ];

    public static HouseTycoon? WithId(long id) => All.FirstOrDefault(tycoon => tycoon.Id == id);
}
