/*
 * Addresses a typed text to one player; the robbery message carries no outcome, only a prompt to
 * fetch it.
 */
namespace Orvel.Server;

/// <summary>A message pushed to a player's game.</summary>
internal sealed record DirectMessage(long Sender, long Receiver, long Type, string Data)
{
    private const long TheServer = 0;
    private const long RobberyType = 2;

    public static DirectMessage FetchRobberyStatus(long player) =>
        new(TheServer, player, RobberyType, "FETCH_ROBBERY_STATUS");
}
