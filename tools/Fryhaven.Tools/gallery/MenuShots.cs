/*
 * Reaches its screens in two ways. Launch starts the game as a player would and stops at the
 * first-run questions, which Menu skips by storing the privacy answer first; Settings and Help
 * launch nothing and open a bare scene with a background and the settings screen. States that
 * depend on outside conditions, such as a failed save, a newer version or a lost network, are
 * forced through static members.
 */
namespace Fryhaven.Tools;

/// <summary>The main menu, the loading scene, the settings screen and the test panel.</summary>
sealed class MenuShots : IGalleryArea
{
    /// <summary>
    /// Used both as the text to tap and, by position, for the shot's number: settings-help-1 is
    /// Cooking. Reordering the list renames the pictures.
    /// </summary>
    static readonly IReadOnlyList<string> HelpTopics =
        ["Cooking", "Serving", "Throwing Away", "Stars and Keys", "Upgrades", "Boosters and Lives"];

    public IEnumerable<Shot> Shots =>
    [
        new("menu", game => Menu(game).Wait(1)),
        new("menu-language", game => Launch(game)),
        new("menu-music", game => Launch(game).Tap("OK").Wait(1.5f)),
        new("menu-settings", game => Menu(game).Tap("Menu Settings").Wait(1)),
        new("menu-exit", game => Menu(game).Tap("Exit").Wait(1)),
        new("menu-not-saved", game =>
        {
            // Menu has to come first, as the dialog is shown over a scene that is already open.
            Menu(game);
            SaveFailedDialog.Show();
            game.Wait(1);
        }),
        new("menu-update", game =>
        {
            (GameConstants.showUpdatePanel, GameConstants.versionNumber) = (true, 9999);
            Menu(game);
        }),
        new("menu-maps-download", game =>
        {
            Menu(game);
            AddressableManager.instance.downloadPanel!.Open();
            AddressableManager.instance.downloadPanel.ShowProgress(0.6f);
        }),
        new("menu-offline", game =>
        {
            // Cut before the launch, so that the menu comes up offline.
            Network.IsReachable = false;
            Menu(game.Set(GameConstants.levelNumber, 60)).Wait(1);
        }),
        new("menu-loading", game => game.Open(SceneNames.Loading).Wait(0.5f)),
        new("menu-loading-pan", game => game.Set("loadingAnimation", 1).Set("loading...", 2).Open(SceneNames.Loading).Wait(0.4f)),
        new("settings", game => Settings(game)),
        new("settings-community", game => Settings(game).Tap("Community Tab")),
        new("settings-support", game => Settings(game).Tap("Support Tab")),
        new("settings-avatar", game => Settings(game).Tap("Avatar").Wait(1.2f)),
        new("settings-notifications", game => Settings(game).Tap("Notifications").Wait(1.2f)),
        new("settings-discard", game => Settings(game).Tap("Discard Mode").Wait(1.2f)),
        new("settings-download", game =>
        {
            // The card is opened and handed to the manager before DownloadAllData, which thus
            // starts with a panel in place and the network already off.
            var card = Settings(game).Tap("Close Button").Wait(1).Find<DownloadPanel>();
            Network.IsReachable = false;
            card.Open();
            AddressableManager.instance.downLoadAll_UIPanel = card;
            AddressableManager.instance.DownloadAllData();
        }),
        new("settings-help", game => Help(game)),
        .. HelpTopics.Select((topic, index) => new Shot($"settings-help-{index + 1}", game => Help(game).Tap(topic).Wait(0.5f))),
        new("settings-test-panel", game => game.Open(scene => TestPanel.AddTo(scene, default)).Tap("Test Panel Button").Wait(1),
            Development: true),
    ];

    static Headless Launch(Headless game) => game.Launch().Wait(2.5f);

    /// <summary>
    /// Stored before the launch, as it is then that the questions would appear.
    /// </summary>
    static Headless Menu(Headless game) => Launch(game.Set("HasAgreedWithPrivacy", 1));

    static Headless Settings(Headless game) => game.Prepare().Open(scene =>
    {
        scene.Picture("menu/horizon");
        SettingsScreen.AddTo(scene, (1770, 930));
    }).Tap("Settings Button").Wait(0.5f);

    static Headless Help(Headless game) => Settings(game).Tap("Support Tab").Tap("Help").Wait(1.2f);
}
