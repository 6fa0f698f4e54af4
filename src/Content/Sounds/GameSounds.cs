namespace Orvel.Content;

/// <summary>The sound of every audio event of the game. All are synthesized; none comes from a file.</summary>
public static class GameSounds
{
    public static SoundBank Bank { get; } = Fill();

    /// <summary>The template of the object that plays them.</summary>
    public static AudioManager Manager(SceneObject parent) =>
        parent.Child("Audio").Add(new AudioManager { Bank = Bank });

    // In the order in which a player first hears them.
    private static SoundBank Fill()
    {
        var bank = new SoundBank();
        InterfaceSounds.AddTo(bank);
        bank.Add("MusicMenu", MapMusic.Compose, loops: true);
        TradeSounds.AddTo(bank);
        RewardSounds.AddTo(bank);
        bank.Add("MusicRegion", RegionMusic.Compose, loops: true);
        BanditSounds.AddTo(bank);
        bank.Add("robbery_ingame_music", NightMusic.Compose, loops: true);
        bank.Add("robbery_outcome_tension_music", NightMusic.ComposeStandoff, loops: true);
        return bank;
    }
}
