/*
 * Checks how fetched settings reach the game: good values are applied, unfit ones are left out one
 * by one, and a broken file changes nothing. Values must be in place before Launch, which reads
 * them. The results are looked up in Preferences, GameConstants, the store and the game's log.
 */
using System.Globalization;

namespace Fryhaven.Tests;

public class RemoteValueTests
{
    [Fact]
    public void Fetched_values_take_effect_and_a_bad_one_is_skipped_alone()
    {
        var culture = CultureInfo.CurrentCulture;
        // In this culture the point groups digits, so a parse that followed it would turn 1.5 into
        // 15.
        CultureInfo.CurrentCulture =
            new("") { NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            using var game = new Headless().SetRemote("can_show", 1).SetRemote("game_version", 1.5)
                .SetRemote("interstitial_frequency", 0).SetRemote("free_coins_amount", -5).SetRemote("Admob_rewarded_percent", 0)
                .SetRemote("show_after_level", "7").Launch().Step();
            var settings = Preferences.Instance;
            Assert.Equal((1.5m, 7, false), (GameConstants.versionNumber, GameConstants.adsCounter, GameConstants.showAdOnPause));
            // 0 and -5 are refused and the defaults 90 and 10 stay, but 0 is a valid percentage
            // and is taken.
            Assert.Equal((90, 10, 0),
                (settings.Interstitial_frequency, settings.Free_coins_amount, settings.Admob_rewarded_percent));
            Assert.Equal(1, Store.GetInt("EnableTutorialTextBar", 0));
            Assert.Contains(game.Logged, entry => entry.Severity == Severity.Warning && entry.Text.Contains("can_show"));
        }
        finally
        {
            // Put back even after a failed assert, so the odd culture can't reach other tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("""{ "interstitial_frequency": 5, """)]
    [InlineData("[5]")]
    [InlineData("")]
    public void A_malformed_file_leaves_the_game_on_its_defaults(string text)
    {
        using var game = new Headless().Set("HasAgreedWithPrivacy", 1);
        File.WriteAllText(Path.Combine(Device.DataFolder, RemoteValues.FileName), text);
        game.Launch().WaitUntil(() => game.CanTap("Play"));
        Assert.Equal((90, true), (Preferences.Instance.Interstitial_frequency, Preferences.Instance.EnableTutorialTextBar));
        // Exactly one warning must name the file, for an empty file as well.
        Assert.Single(game.Logged, entry => entry.Severity == Severity.Warning && entry.Text.Contains(RemoteValues.FileName));
    }

    [Fact]
    public void A_development_run_leaves_its_forced_switches_out_of_the_save()
    {
        using var game = new Headless(development: true).Launch().Wait(1);
        Assert.Equal((0, 0), (Store.GetInt("Hide2ndChance", 0), Store.GetInt("Rv2X", 0)));
    }
}
