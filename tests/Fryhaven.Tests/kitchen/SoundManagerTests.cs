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
        Sounds.itemCookSound();
        Sounds.stopSound();
        Sounds.orderServeSound();

        Assert.Equal([("pop-up-1", 0.7f), ("cooking", 1f)], heard);
    }

    [Fact]
    public void The_track_chosen_while_music_is_off_plays_once_it_is_switched_on()
    {
        using var game = new Headless().Set(GameConstants.musicStatus, 0).Prepare();

        Sounds.changeTrack(Sounds.levelSelectionMusic);
        Assert.Null(game.Stage.Mixer.Music);

        game.Set(GameConstants.musicStatus, 1);
        Sounds.playMusic();
        Assert.Equal((Sounds.levelSelectionMusic, SoundManager.MusicVolume), (game.Stage.Mixer.Music, game.Stage.Mixer.MusicVolume));
    }

    // How loud each sound is against the others is written in its score, so the game plays every effect as it is written and
    // every tune at the one music volume: in a kitchen, on the map and in the menu, and again once music is switched back on.
    [Fact]
    public void Every_tune_plays_at_the_music_volume_and_every_effect_as_it_is_written()
    {
        (string Key, int Value) On = (GameConstants.musicStatus, 1);
        List<(string Sound, float Volume)> played = [];
        List<(string Scene, float Volume)> music = [];
        void Listen(Headless game, string scene, Action play)
        {
            game.Stage.Mixer.Played += (sound, volume) => played.Add((sound.Name, volume));
            play();
            music.Add((scene, game.Stage.Mixer.MusicVolume));
            game.Set(GameConstants.musicStatus, 0);
            Sounds.stopMusic();
            game.Set(GameConstants.musicStatus, 1);
            Sounds.playMusic();
            music.Add((scene + " again", game.Stage.Mixer.MusicVolume));
        }

        using (var kitchen = new MadeUpStar("T11_D1", "T11_D1", "T11_D1") { Level = 390, Patience = 4, Stored = [On] }.Open())
            Listen(kitchen, "kitchen", () => kitchen.Tap("Sturgeon").Wait(20)); // it cooks and burns, and guests come and go
        using (var map = new Headless().Set(On.Key, On.Value).WithLevelsDone(15))
            Listen(map, "map", () => map.OpenMap().Tap("Challenges Button").Wait(1));
        using (var menu = new Headless().Set(On.Key, On.Value))
            Listen(menu, "menu", () => menu.Open(SceneNames.MainMenu).Wait(1));

        Assert.Contains(played, sound => sound.Sound.StartsWith("customer-leaves"));
        Assert.All(played, sound => Assert.Equal(1, sound.Volume));
        Assert.All(music, tune => Assert.True(tune.Volume == SoundManager.MusicVolume, tune.Scene));
    }
}
