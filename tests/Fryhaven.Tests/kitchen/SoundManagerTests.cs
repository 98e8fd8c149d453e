namespace Fryhaven.Tests;

public sealed class SoundManagerTests
{
    static SoundManager Sounds => SoundManager.instance;

    [Fact]
    public void Effects_obey_the_switch_from_the_first_frame()
    {
        using var game = new Headless().Set(GameConstants.soundStatus, 0).Prepare();
        List<(string, float)> heard = [];
        game.Stage.Mixer.Played += (sound, volume) => heard.Add((sound.Name, volume));

        Sounds.playSound();
        Sounds.buttonSound();
        Store.Delete(GameConstants.soundStatus);
        Sounds.playSound();
        Sounds.loadOrderSound(0.7f);
        Sounds.itemCookSound(1);
        Sounds.stopSound();
        Sounds.orderServeSound();

        Assert.Equal([("pop-up-1", 0.7f), ("cooking", 0.4f)], heard);
    }

    [Fact]
    public void The_track_chosen_while_music_is_off_plays_once_it_is_switched_on()
    {
        using var game = new Headless().Set(GameConstants.musicStatus, 0).Prepare();

        Sounds.changeTrack(Sounds.levelSelectionMusic, 0.2f);
        Assert.Null(game.Stage.Mixer.Music);

        game.Set(GameConstants.musicStatus, 1);
        Sounds.playMusic(0.3f);
        Assert.Equal((Sounds.levelSelectionMusic, 0.3f), (game.Stage.Mixer.Music, game.Stage.Mixer.MusicVolume));
    }
}
