/*
 * Checks that a local override hides the scripted case 3 until it is removed.
 */
using Orvel.Platform;

namespace Orvel.Online.Tests;

public sealed class AbtestOverrideTests
{
    [Fact]
    public void AnOverrideHidesTheSdksCaseAndEachChangeIsAnnounced()
    {
        using var sdk = new ScriptedSdk { Results = { ["osdk_abtests_get_user_ab_case"] = 3 } };
        var tests = new OrvelAbtestsWithOverrides();
        List<(uint, bool)> seen = [];
        // The handler reads back during the event, so a change must be in force before it is
        // announced. Case 0 still counts as an override.
        tests.OnUpdated += _ => seen.Add((tests.GetUserAbCase("prices"), tests.IsAbTestOverriden("prices")));

        tests.SetTemporaryOverrideABTest("other", 9);
        tests.SetTemporaryOverrideABTest("prices", 0);
        tests.RemoveTemporaryOverrideABTest("prices");

        Assert.Equal([(3u, false), (0u, true), (3u, false)], seen);
    }
}
