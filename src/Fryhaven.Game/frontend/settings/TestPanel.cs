namespace Fryhaven.Game.Frontend;

/// <summary>Lays out the development panel. Players never see it, so its texts are not translated.</summary>
internal static class TestPanel
{
    /// <summary>Adds the panel and the button that opens it; outside development it adds nothing.</summary>
    public static Button? AddTo(Node parent, Xy buttonAt)
    {
        if (!Device.IsDevelopment) return null;
        var root = parent.Group("Test Panel");
        root.WorldPosition = default;
        Node panel = null!;
        // The size of the ad test panel that opens over it, so that one hides it whole.
        panel = root.Dialog("Test Dialog", "", (3400, 1800), () => panel.Close(Pop.Away), Hue.Violet);
        panel.Heading().Text = "Test Panel";

        var totals = panel.Card((0, 600), (3000, 170)).Node;
        var script = panel.Add(new TestingScript
        {
            curcoins = totals.Text("", (-1000, 0), width: 900),
            curGems = totals.Text("", default, width: 900),
            curLevel = totals.Text("", (1000, 0), width: 900),
        });
        foreach (var (index, (caption, tap)) in Shortcuts(script, TestingAdmobMediation.AddTo(root)).Index())
        {
            Xy at = (Place.Row(index % 4, 4, 760), 370 - index / 4 * 205);
            var button = panel.Button("", Hue.Blue, at, null, 730, 180).Named(caption);
            button.Caption().Text = caption;
            button.Clicked = () => tap(button.Caption());
        }
        return parent.IconButton("Test Panel Button", "icons/bolt", Hue.Violet, buttonAt, () => panel.Open(Pop.Dialog), 150);
    }

    /// <summary>Each shortcut is handed its button's caption, in which some of them report.</summary>
    static (string Caption, Action<Label> Tap)[] Shortcuts(TestingScript script, Node adPanel) =>
    [
        ("Coins +1000", _ => script.CoinsIncriment()),
        ("Gems +100", _ => script.GemsIncriment()),
        ("Level +1", _ => script.IncrimentSingleLevel()),
        ("Level -1", _ => script.LevelNumberDecriment()),
        ("End of map 1", _ => script.IncrimentMap1()),
        ("End of map 2", _ => script.IncrimentMap2()),
        ("End of map 3", _ => script.IncrimentMap3()),
        ("Full energy", _ => TestingScript.FullEnergy()),
        ("Tickets +10", _ => script.AddTicket()),
        ("Streak +1", _ => TestingScript.Incriment_StreakLevel()),
        ("Ad counter +1", TestingScript.ShowLevelAfterLevel),
        ("Lesson text bar", TestingScript.ChangeTextBarValue),
        ("Video multiplier", _ => script.HideUI()),
        ("Reload scene", _ => TestingScript.ReloadScene()),
        ("Open map 1", _ => TestingScript.ReloadMap1()),
        ("Open restaurant 3", _ => TestingScript.LoadScene3()),
        ("Forget downloads", _ => AddressableManager.DeleteAllAddressablePrefs()),
        ("Interstitial gate", _ => TestingScript.ShowInterstitial()),
        ("Rewarded video", _ => TestingScript.ShowRewardedVideo()),
        ("Ad inspector", _ => TestingScript.CheckAdmobSDK()),
        ("Ad formats", _ => adPanel.Open(Pop.Dialog)),
    ];
}
