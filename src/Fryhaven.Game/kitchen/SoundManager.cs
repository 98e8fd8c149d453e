namespace Fryhaven.Game.Kitchen;

/// <summary>The one sound player of the game: its music, its effects and the player's switches for both.</summary>
public sealed partial class SoundManager : Component
{
    public static SoundManager instance = null!;

    public readonly Sound mainMenuMusic = "menu";
    public readonly Sound levelSelectionMusic = "map";

    /// <summary>The tune of each restaurant, by number; the event restaurants play the first.</summary>
    public Sound[] gamePlayMusic = [];

    // Its own dice, so that switching sound on or off never changes what happens in a game.
    readonly Random variety = new(1);
    Sound? track;
    bool effectsAreOn;

    static Mixer Mixer => Stage.Current.Mixer;

    public void changeTrack(Sound track, float volume = 1)
    {
        this.track = track;
        playMusic(volume);
    }

    /// <summary>Plays the current track, unless the player has switched music off.</summary>
    public void playMusic(float volume)
    {
        if (StoredFlag.Get(GameConstants.musicStatus)) Mixer.PlayMusic(track ?? mainMenuMusic, volume);
    }

    public void stopMusic() => Mixer.StopMusic();

    /// <summary>Lets effects be heard, unless the player has switched them off.</summary>
    public void playSound() => effectsAreOn |= StoredFlag.Get(GameConstants.soundStatus, whenAbsent: true);

    public void stopSound()
    {
        effectsAreOn = false;
        Mixer.StopEffects();
    }

    protected override void OnWake()
    {
        instance = this;
        playSound();
    }

    void Play(float volume, params ReadOnlySpan<Sound> scores)
    {
        if (effectsAreOn) Mixer.Play(scores[variety.Next(scores.Length)], volume);
    }
}
