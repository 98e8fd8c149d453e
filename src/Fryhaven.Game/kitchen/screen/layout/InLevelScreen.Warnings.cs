/*
 * Builds the offers of extra time, extra customers or a second chance that can save a failing
 * level. HelpDialog makes the common layout and returns its parts as a HelpLayout, which the two
 * Add methods distribute over ui's fields. The warning comes in two versions, without and with a
 * free video, held in arrays where index 0 is the plain one and 1 the one with video. The streak
 * sign is shared with the exit dialog.
 */
namespace Fryhaven.Game.Kitchen;

// The dialogs that offer a failing level another go.
internal sealed partial class InLevelScreen
{
    void AddWarnings()
    {
        // Time comes first and customers second in both arrays, the same order as the clock and
        // customers pictures of TimerOrCustomer.
        ui.iconOfAlertDialogue = ["level/out-of-time", "level/out-of-customers"];
        ui.rv_SoloBoosterSprite = ["icons/extra-time", "icons/extra-customers"];

        var regular = HelpDialog("Warning Dialogue", "", 1900, ui.clickOnBuyButtonOfWarningDialogue, ui.ClickBuyBossterOnGem);
        var withVideo =
            HelpDialog("Video Warning Dialogue", "", 2500, ui.clickOnBuyButtonOfWarningDialogue, ui.ClickBuyBossterOnGem);
        // Fills the room that the wider panel leaves. The offer card ends at 380 + 460 - 300 = 540
        // and this plaque starts at 860 - 280 = 580; their top edges meet at 430.
        var video = withVideo.Panel.Plaque((860, -42), (560, 944), Hue.Blue).Node;
        video.Glow((0, 220), 520, Palette.White);
        ui.SolorRvImage = video.Picture(null, (0, 220), 320).Bobbing();
        ui.rv_text = video.Text("", (0, -70), 84);
        video.VideoButton("Free", (0, -320), new() { uiManager = ui, cutomerOrTimeReward = true }, 480)
            .Named("Warning Video Button");

        HelpLayout[] layouts = [regular, withVideo];
        // All these arrays are drawn from the same list, so one index picks parts of the same
        // dialog throughout.
        ui.warningDialogue = [.. layouts.Select(layout => layout.Panel)];
        ui.warningHeading = [.. layouts.Select(layout => layout.Panel.Heading())];
        ui.warningdialogueText = [.. layouts.Select(layout => layout.Words)];
        ui.imageOfAlertDialogue = [.. layouts.Select(layout => layout.Trouble)];
        ui.imageOfHelp = [.. layouts.Select(layout => layout.Help)];
        ui.totalNumberOfAvailableExtraCustomerOrSeconds = [.. layouts.Select(layout => layout.Stock)];
        ui.boosterPurchaseButton = [.. layouts.Select(layout => layout.Buy)];
        ui.warning_Btn_Text = regular.Use.Caption();
    }

    void AddSecondChance()
    {
        var layout = HelpDialog("Second Chance Dialogue", "Second Chance", 2300,
            ui.clickOnBuyButtonOfSecondChanceDialogue, ui.BuySecondChanceOnGemDirect);
        // The extra width here is for a fourth button in the row, not for a side plaque, so the
        // shift that HelpDialog applied is undone.
        layout.Panel.Find("Offer")!.X = 0;
        layout.Help.Sprite = "icons/second-chance";
        layout.Use.Node.Parent!.VideoButton("Free", default, new() { uiManager = ui, scondeChanceboost = true }, 490)
            .Named("Second Chance Video Button");

        ui.secondChanceDialogue = layout.Panel;
        ui.secondChanceText = layout.Words;
        ui.imageOfSecondChanceIcon = layout.Trouble;
        ui.totalNumberOfSecondChance = layout.Stock;
        ui.secondChanceGemBtn = layout.Buy;
        ui.second_Chance_Btn_Text = layout.Use.Caption();
        ui.iconOfSecondChanceDialogue = ["level/angry-customer", "level/burnt-pan", "level/full-bin"];
    }

    /// <summary>
    /// What went wrong, the help that would mend it, and the choices. A wider panel has room to spare on its right.
    /// </summary>
    HelpLayout HelpDialog(string name, string title, float width, Action use, Action buy)
    {
        var panel = Dialogs.Dialog(name, title, (width, 1340), hue: Hue.Red);
        // Keeps the offer in the left 1900 of the panel: a width of 1900 gives 0, and 2500 gives
        // -300.
        var offer = panel.Group("Offer", ((1900 - width) / 2, 0));
        var trouble = Illustration(offer, null, (-470, 110), 600);
        var card = offer.Card((380, 110), (920, 640)).Node;
        var words = card.Text("", (0, 190), 76, lines: 2);
        var tile = card.Tile(Hue.Violet, (0, -115), 330).Node;
        var help = tile.Picture(null, default, 240).Pulsing();
        var stock = tile.Badge((150, 140));

        var choices = offer.Lineup("Choices", (0, -415));
        // The handler serves every dialog built here, so it is passed the panel that was given up.
        choices.Button("Give Up", Hue.Red, default, () => ui.clickOnNoButtonOfWarningDialogues(panel), 540);
        var buyButton = choices.PriceButton(UiMAnager.HelpPrice, "icons/gem", default, buy, 400);
        var useButton = choices.Button("Use", Hue.Green, default, use, 520);
        AddStreakWarning(panel);
        return new(panel, trouble, words, help, stock, buyButton, useButton);
    }

    /// <summary>A sign under a dialog whose way out would end the player's streak.</summary>
    void AddStreakWarning(Node panel)
    {
        // Hangs below the panel whatever its height: at 1340 the centre is -670 - 110 = -780, and
        // the top edge, at -690, clears the panel by 20.
        var sign = panel.Plaque((0, -panel.Size.Y / 2 - 110), (1500, 180), Hue.Red).Named("Streak Warning").Node;
        sign.Picture("icons/trophy", (-660, 10), 190);
        sign.Text("Your winning streak will be lost!", (100, 6), 63, 1200);
        // Each call appends one sign and one number, so the arrays grow together. UiMAnager's
        // ShowWarningStreakPanel goes through them all, and a new dialog with a sign needs no
        // further wiring.
        ui.streakWarningPanel = [.. ui.streakWarningPanel, sign];
        ui.streakNo = [.. ui.streakNo, sign.Badge((-570, -35))];
    }

    sealed record HelpLayout(Node Panel, Image Trouble, Label Words, Image Help, Label Stock, Button Buy, Button Use);
}
