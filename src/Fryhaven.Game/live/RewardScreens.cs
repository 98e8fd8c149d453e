namespace Fryhaven.Game.Live;

/// <summary>Puts the golden pass, the daily reward, the awards, the free gems and the event button on a map.</summary>
internal static class RewardScreens
{
    public static void AddTo(MapBuilder map)
    {
        var ui = map.Screen;
        var unlock = AwardScreens.AddUnlockPopUp(ui);
        var chain = ui.Node.Add(new AnimationManager
        {
            ticketManager = PassScreen.AddTo(map),
            dailyAchievements = AwardScreens.AddAchievements(map, unlock),
            achievementManager = AwardScreens.AddChallenges(map, unlock),
        });
        DailyRewardScreen.AddTo(map, chain.achievementManager);
        FreeGemScreens.AddLadder(map);
        FreeGemScreens.AddOffer(ui);
        if (ui.isEventmap) return;

        var button = MapBuilder.DockButton(map.RightDock, "Event Button", "live/snowman", "", ui.ShowEventDialogue, Hue.Red);
        ui.Node.Add(new EventButtonHandler { christMas = button.Node, dayCounter = button.Caption() });
    }

    /// <summary>A dialog of the screen that its close button simply closes.</summary>
    public static Node RewardDialog(this UI ui, string name, string title, Xy size, Hue hue)
    {
        Node panel = null!;
        return panel = ui.DialougParent.Dialog(name, title, size, () => ui.clickOnCrossOfDialogues(panel), hue);
    }

    /// <summary>A button that closes its dialog and leads on to the next level.</summary>
    public static Button PlayOnButton(this Node panel, string phrase, Xy at) => panel.Button(phrase, Hue.Green, at, () =>
    {
        UI.instance.clickOnCrossOfDialogues(panel);
        UI.instance.ShowNextkeyLevel();
    }, 680);

    /// <summary>The hidden "!" on a dock's button.</summary>
    public static Node Alert(this Node button) => button.Badge((84, 78), "!").Node.Parent!.Hidden();
}
