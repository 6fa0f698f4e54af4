/*
 * Shows whether a crew is unlocked, how strong it is and what it is doing. The status methods meet
 * in SetStatus, where null shows the ambush button and a text takes its place.
 */
namespace Orvel.Game;

/// <summary>One crew's slot on the crew page.</summary>
public sealed class RobberyInnerPanel : Component
{
    private const int MaxStrength = 300;

    public int crewId;
    public required SceneObject lockedGO;
    public required SceneObject unLockedGO;
    public required Button ambushButton;
    public required Label crewStatusText;
    public required SceneObject[] stars;

    private long secondsShown = -1;

    public void SetLocked(bool locked)
    {
        lockedGO.SetActive(locked);
        unLockedGO.SetActive(!locked);
    }

    /// <summary>
    /// Whole-number division, with at least one star: three stars are worth 100 points each, so 250
    /// shows two and 40 shows one.
    /// </summary>
    public void SetStrength(int strength) => stars.ShowFirst(Math.Max(1, strength / (MaxStrength / stars.Length)));

    public void SetCrewAvailable() => SetStatus(null);

    /// <summary>Available, but with no route chosen to send it to.</summary>
    public void SetCrewIdle() => SetStatus("Crew is\nready to ride!");

    public void SetCrewLyingInWait() => SetStatus("Crew is\nwaiting to ambush...");

    public void SetCrewLayingLow(long time)
    {
        // Rounds milliseconds to the nearest second, 1,499 to 1 and 1,500 to 2, and rewrites the
        // text only when that number changes.
        if ((time + 500) / 1000 is var seconds && seconds != secondsShown)
        {
            SetStatus("Crew is\nrecovering... " + TimeManager.GetFormattedTimeStr(time));
            // Set after SetStatus, which resets it to -1; the other way round, the text would be
            // rewritten on every call.
            secondsShown = seconds;
        }
    }

    private void SetStatus(string? status)
    {
        secondsShown = -1;
        ambushButton.SceneObject.SetActive(status is null);
        crewStatusText.SceneObject.SetActive(status is not null);
        crewStatusText.Text = status ?? "";
    }
}
