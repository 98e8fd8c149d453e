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

    /// <summary>
    /// The volume of every tune, wherever it plays and however it comes back: the tunes are written at one loudness, so that
    /// none is louder than another as played, and each effect is written to stand clear above them.
    /// </summary>
    public const float MusicVolume = 0.3f;

    public void changeTrack(Sound track)
    {
        this.track = track;
        playMusic();
    }

    /// <summary>Plays the current track, unless the player has switched music off.</summary>
    public void playMusic()
    {
        if (StoredFlag.Get(GameConstants.musicStatus)) Mixer.PlayMusic(track ?? mainMenuMusic, MusicVolume);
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
