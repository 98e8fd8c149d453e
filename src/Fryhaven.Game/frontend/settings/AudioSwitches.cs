namespace Fryhaven.Game.Frontend;

/// <summary>
/// Keeps the switch on its node showing the sound effects' setting; they are on until the player says otherwise.
/// </summary>
internal sealed class SoundSwitch : Component
{
    protected override void OnEnable() => Node.Get<Toggle>().IsOn = Store.GetInt(GameConstants.soundStatus, 1) == 1;

    public static void Switch(bool on)
    {
        Store.SetInt(GameConstants.soundStatus, on ? 1 : 0);
        if (on) SoundManager.instance.playSound();
        else SoundManager.instance.stopSound();
        SoundManager.instance.buttonSound();
    }
}

/// <summary>Keeps the switch on its node showing the music's setting; it is off until the player asks for it.</summary>
internal sealed class MusicSwitch : Component
{
    protected override void OnEnable() => Node.Get<Toggle>().IsOn = Store.GetInt(GameConstants.musicStatus, 0) == 1;

    public static void Switch(bool on)
    {
        SoundManager.instance.buttonSound();
        Store.SetInt(GameConstants.musicStatus, on ? 1 : 0);
        if (on) SoundManager.instance.playMusic();
        else SoundManager.instance.stopMusic();
    }
}
