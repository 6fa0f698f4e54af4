/*
 * Lets the monkey loose on each opening in turn and fails if the game logs a message, a scene
 * cannot be left or the change log reports a change saved in pieces. The auditor counts the
 * dealings it sees, which are printed at the end to show how much the round really covered.
 */
namespace Orvel.Game.Tests;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int ActionsPerVisit = 250;

    public static TheoryData<int> Rounds => LongRun.Rounds(usually: Openings.Count, inFull: 200);

    [Theory]
    [MemberData(nameof(Rounds))]
    public void NothingCrashesNoScreenIsATrapAndTheBooksBalance(int round)
    {
        // Word of a robbery travels in real time, so only the long run, which need not repeat exactly, has rivals.
        using var game = Openings.Begin(round, server => server with { HouseRivals = LongRun.IsOn });
        var (monkey, auditor) = (new Monkey(game, seed: round), new Auditor(game));
        var inPieces = new List<string>();
        using var changes = ChangeLog.Follow(game, inPieces.Add);
        var actions = LongRun.IsOn ? 1000 : ActionsPerVisit;
        try
        {
            for (var done = 1; done <= actions; done++)
            {
                monkey.Act();
                // The short run looks for the way out once, after its last action; the long run
                // does so after actions 250, 500, 750 and 1000.
                if (done % ActionsPerVisit == 0)
                {
                    monkey.LeaveScene();
                }
            }

            Assert.Empty(game.Messages);
            Assert.True(inPieces.Count == 0, string.Join("\n", inPieces));
        }
        catch
        {
            // The checks stand inside the try as well, so their failures also print the trail.
            output.WriteLine(monkey.Trail);
            throw;
        }

        var dealings = auditor.Seen.Select(seen => $"{seen.Value} {seen.Key}");
        output.WriteLine($"{actions} actions: {string.Join(", ", dealings)}");
    }
}
