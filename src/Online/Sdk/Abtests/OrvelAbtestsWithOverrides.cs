namespace Orvel.Platform;

/// <summary>An A/B-test module in which a developer can force a case until the game ends.</summary>
public sealed class OrvelAbtestsWithOverrides : OrvelAbtests
{
    private readonly Dictionary<string, uint> temporaryOverrides = [];

    public override uint GetUserAbCase(string testName) =>
        temporaryOverrides.TryGetValue(testName, out var forced) ? forced : base.GetUserAbCase(testName);

    public void SetTemporaryOverrideABTest(string abTestName, uint value)
    {
        temporaryOverrides[abTestName] = value;
        AnnounceUpdate();
    }

    public void RemoveTemporaryOverrideABTest(string abTestName)
    {
        temporaryOverrides.Remove(abTestName);
        AnnounceUpdate();
    }

    public bool IsAbTestOverriden(string abTestName) => temporaryOverrides.ContainsKey(abTestName);

    private void AnnounceUpdate() =>
        OrvelCoreUtility.SimulateEvent(this, EventAbtestsUpdated.Number, new EventAbtestsUpdated(Dummy: false));
}
