/*
 * Exercises the settings screen and the separate test panel in a headless game. Most tests start
 * from InSettings, which opens a scene with only the settings in it and taps the button that shows
 * them; after that they tap by name and compare the store, GameConstants, the toast or the
 * requests recorded by FakeContent. Language and stored values are shared static state, so a test
 * that changes the language puts it back.
 */
namespace Fryhaven.Tests;

public class SettingsTests
{
    static Headless InSettings() =>
        new Headless().Prepare().Open(scene => SettingsScreen.AddTo(scene, default)).Tap("Settings Button").Wait(0.5f);

    /// <summary>German names the settings' longest buttons; their captions shrink before they touch the icon or an end.</summary>
    [Theory]
    [InlineData("Notifications Button", null)]
    [InlineData("Language Button", null)]
    [InlineData("More languages Button", "Language Button")]
    public void A_long_caption_keeps_room_beside_its_icon_and_the_button_s_ends(string name, string? opening)
    {
        using var game = InSettings();
        Language.Current = "de";
        // The language button under "More languages" can be found only after its dialog has been
        // opened, hence the extra tap.
        if (opening is not null) game.Tap(opening).Wait(0.5f);
        var face = game.Find(name);
        var button = face.Get<Graphic>().Bounds.Transform(face.WorldMatrix);
        var text = face.Find("Caption")!.Get<Label>().Bounds.Transform(face.Find("Caption")!.WorldMatrix);
        // Inside the rim, which takes a sixth of the button's height at either end.
        var rim = button.Size.Y * 0.17f;
        // With an icon the caption must start 20 units right of it; without one it must start 20
        // units inside the left rim.
        var start = face.Find("Icon") is { } icon ? icon.Get<Graphic>().Bounds.Transform(icon.WorldMatrix).Max.X : button.Min.X + rim;
        Assert.True(text.Min.X - start >= 20 && button.Max.X - rim - text.Max.X >= 20, $"{text} in {button}");
        Language.Current = Language.English;
    }

    [Fact]
    public void Music_that_was_never_switched_on_shows_off_until_the_first_tap()
    {
        using var game = InSettings();
        var music = game.Find("Music Switch").Get<Toggle>();
        Assert.False(music.IsOn);
        game.Tap(music.Node);
        Assert.Equal((1, true), (Store.GetInt("MusicStatus"), music.IsOn));
    }

    [Fact]
    public void A_failed_download_of_everything_offers_a_retry_that_carries_on()
    {
        using var game = InSettings();
        var content = new FakeContent("Table 4");
        // The first tap opens the download panel and the second, on the panel's own button, starts
        // the download.
        game.Tap("Download All").Wait(0.2f).Tap("Download All");
        Assert.Equal("Downloading Already start", Toast.Current);
        // Closing the panel must not stop the download: in the three seconds after it, the
        // requests go on until Table 4 fails and ends the run.
        game.Tap("Close Button").Wait(3);
        Assert.Equal(["Table 2", "Table 3", "Table 4"], content.Asked);

        content.Failing.Clear();
        game.Tap("Retry").WaitUntil(() => GameConstants.DownloadAllData == 1, 10).Tap("Settings Button").Wait(0.5f);
        // Tables 2 to 12 make eleven requests, and Table 4 is asked for twice, which gives 12.
        // Starting over from Table 2 would give 14.
        Assert.Equal(12, content.Asked.Count);
        Assert.False(game.CanTap("Download All") || game.IsActive("Download Panel"));
    }

    [Fact]
    public void Downloading_everything_when_it_is_all_here_says_so_and_opens_no_panel()
    {
        using var game = InSettings();
        var content = new FakeContent();
        // Marks restaurants 2 to 12 as downloaded, the same eleven that a full download asks for.
        for (var restaurant = 2; restaurant <= 12; restaurant++) Store.SetInt(GameConstants.addressables_Data + $"Table {restaurant}", 1);
        game.Tap("Download All").Wait(0.1f);
        Assert.Equal("Everything is already downloaded", Toast.Current);
        Assert.False(game.IsActive("Download Panel") || game.CanTap("Download All"));
        Assert.Empty(content.Asked);
    }

    [Fact]
    public void Choices_in_the_sub_dialogs_are_stored()
    {
        using var game = InSettings().Tap("Discard Mode").Wait(1.2f).Tap("Triple tap");
        Assert.Equal((false, 3), (GameConstants.isDoubleTapActive, GameConstants.DiscardModeTapNo));
        // The option in force cannot be tapped again.
        Assert.False(game.Find("Triple tap").Get<Button>().Interactable);
        game.Tap("Close Button").TapWhenReady("Avatar").Wait(1.2f).Tap("Avatar 4");
        Assert.Equal(4, Store.GetInt("profilePicNumber"));
        game.Tap("Close Button").TapWhenReady("Notifications").Wait(1.2f).Tap("Daily quests Switch");
        // The default of 1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Store.GetInt("Daily_Quest_Notification", 1));
    }

    [Fact]
    public void Support_opens_one_letter_with_blanks_escaped()
    {
        using var game = InSettings().Tap("Support");
        var contact = game.Find("Contact Us Button").WorldPosition;
        // Two taps at one spot, with no wait between them, must still open a single link;
        // Assert.Single below fails on a second.
        game.TapAt(contact).TapAt(contact).Wait(1);
        Assert.Equal(
            $"mailto:support@example.com?subject=Zestoria%20issue%20V%3A{Device.Version}%20ID%20{GameConstants.ClientId}%20Android%20"
            + "&body=The%20issue%20of%20Zestoria%20Fryhaven%20is%20Following.%0A",
            Assert.Single(game.OpenedLinks).AbsoluteUri);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_test_panel_exists_only_in_development(bool development)
    {
        using var game = new Headless(development: development).Open(scene => TestPanel.AddTo(scene, default));
        Assert.Equal(development, game.CanTap("Test Panel Button"));
        if (!development) return;
        game.Tap("Test Panel Button").Wait(0.5f).Tap("End of map 1").Tap("Level +1");
        // "Level +1" adds one to both numbers, so "End of map 1" has to leave them at 90.
        Assert.Equal((91, 91), (Store.GetInt("LevelNumber"), Store.GetInt("KeyValueOfResturent")));
    }
}
