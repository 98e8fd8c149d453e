/*
 * Offers a failing level another go and carries out the player's answer. showWarningDialogue picks
 * a lesson, a warning or failure; the warning's buttons then lead through TakeChoiceAndClose to a
 * help from stock, a purchase or a video reward. The second chance follows the same pattern with a
 * stock of its own. Successful answers end in PlayOn, which lets the held level run again, while
 * an empty stock leads to the shop with the hold still in place. The table's counters and flags
 * must be put right before PlayOn.
 */
namespace Fryhaven.Game.Kitchen;

// The two dialogs that give a failing level another go: the warning (out of time or customers) and the second chance.
public sealed partial class UiMAnager
{
    /// <summary>
    /// In gems, for one help of either kind and for a second chance alike.
    /// </summary>
    public const int HelpPrice = 40;
    public const int VideoSeconds = 20;
    /// <summary>
    /// Two warnings may open; the next call to showWarningDialogue fails the level.
    /// </summary>
    const int MostWarnings = 2;
    const int ExtraCustomers = 4;
    const int UpgradeLessonLevel = 8;
    const string UpgradeLesson = "upgradeTableEndTutorial";

    /// <summary>A player with no more gems than this, and no help in stock, is offered the video first.</summary>
    const int FewGems = 50;

    static readonly Pop PopAfterChoice = new(1.1f, 1, 0.3f);

    /// <summary>
    /// These texts repeat amounts that are set elsewhere: the seconds of a help come from
    /// timerOrCustomer.timeToAdd, and the 4 customers below from ExtraCustomers. Change them
    /// together.
    /// </summary>
    static readonly WarningWords OutOfTime = new("Out of Time!", "Want 40 Seconds More?", "20 Sec", "warningTimee");
    static readonly WarningWords OutOfCustomers =
        new("Out of Customers!", "Want 4 Customers More?", "1 Customer", "warningCustomers");

    // One entry for each layout: the regular one, then the one with the video.
    public Node[] warningDialogue = [];
    public Label[] warningHeading = [];
    public Label[] warningdialogueText = [];
    public Label[] totalNumberOfAvailableExtraCustomerOrSeconds = [];
    public Image[] imageOfAlertDialogue = [];
    public Image[] imageOfHelp = [];
    public Button[] boosterPurchaseButton = [];

    // One entry for each kind of warning: time, then customers.
    public Sprite[] iconOfAlertDialogue = [];
    public Sprite[] rv_SoloBoosterSprite = [];

    public Label rv_text = null!;
    public Image SolorRvImage = null!;
    public Label warning_Btn_Text = null!;
    /// <summary>
    /// Zero lets the next warning use the video layout; any other value selects the regular one.
    /// </summary>
    public int firstTimeWarning;

    public Node secondChanceDialogue = null!;
    public Label secondChanceText = null!;
    public Label totalNumberOfSecondChance = null!;
    public Image imageOfSecondChanceIcon = null!;
    public Sprite[] iconOfSecondChanceDialogue = [];
    public Button secondChanceGemBtn = null!;
    public Label second_Chance_Btn_Text = null!;

    /// <summary>
    /// Counts the warnings opened, not the misses: a miss that shows the upgrade lesson leaves it
    /// alone.
    /// </summary>
    int warningDialogueCounter;
    /// <summary>
    /// Set by OpenWarning, and needed by each of the warning's button handlers.
    /// </summary>
    Node warningDialogueToOpen = null!;

    /// <summary>
    /// The table's warning number 0 means the level is limited by time; any other value is treated
    /// as a customer limit.
    /// </summary>
    bool IsClockLevel => table.warningNumber == 0;

    int HelpsInStock => IsClockLevel ? Economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS : Economy.SET_GET_TOTAL_EXTRA_CUSTOMER;

    bool CanShowBuyWithGemBtn => HelpsInStock <= 0;

    public void showWarningDialogue()
    {
        // The lesson replaces the warning completely, so it must be tried before anything is
        // counted or opened.
        if (ShowUpgradeLesson()) return;
        // Has to run before OpenWarning, which reads the layout choice made here.
        CheckForWarningDialouge();
        showGemsAndCoins();
        if (warningDialogueCounter >= MostWarnings) failLevel();
        else OpenWarning();
        LevelFacts.PutHintAway();
    }

    /// <summary>The first miss on level 8 teaches upgrading instead, provided that the lesson really appears.</summary>
    bool ShowUpgradeLesson()
    {
        if (table.levelNumber != UpgradeLessonLevel || table.isEventTable || StoredFlag.Get(UpgradeLesson)) return false;
        // Checked before the flag is stored, so a lesson that cannot appear is not marked as seen
        // and the ordinary warning follows.
        if (Tutorial.instance is not { } tutorial || !tutorial.HasStepToShow(UpgradeLesson)) return false;
        tutorial.sendIDForTutorial(UpgradeLesson);
        StoredFlag.Set(UpgradeLesson, true);
        return true;
    }

    void CheckForWarningDialouge()
    {
        // The comparison is strict: exactly 50 gems with no stock still gets the video, although
        // it would cover the price of 40.
        var hasMeans = Economy.SET_GET_TOTAL_GEMS_OF_GAME > FewGems || HelpsInStock > 0;
        if (hasMeans || Preferences.Instance.HideWarningRV) firstTimeWarning = 1;
    }

    void OpenWarning()
    {
        warningDialogueCounter++;
        var kind = IsClockLevel ? 0 : 1;
        var words = IsClockLevel ? OutOfTime : OutOfCustomers;
        // Fills both layouts, whichever one opens. The arrays used here need an entry for each
        // heading.
        for (var layout = 0; layout < warningHeading.Length; layout++)
        {
            imageOfAlertDialogue[layout].Sprite = iconOfAlertDialogue[kind];
            imageOfHelp[layout].Sprite = rv_SoloBoosterSprite[kind];
            warningHeading[layout].Phrase = words.Heading;
            warningdialogueText[layout].Phrase = words.Offer;
        }

        rv_text.Phrase = words.VideoOffer;
        SolorRvImage.Sprite = rv_SoloBoosterSprite[kind];
        warning_Btn_Text.Phrase = UseCaption(words.GiftMarker);
        RefreshWarningNumberCustomerorSeconds();
        // The video layout can open only once: the next line sets the field, so a second warning
        // is always the regular one.
        warningDialogueToOpen = warningDialogue[firstTimeWarning != 0 ? 0 : 1];
        firstTimeWarning = 1;
        showDialogue(warningDialogueToOpen);
    }

    static string UseCaption(string giftMarker) => IsFirstTime(giftMarker) ? "1 Free" : "Use";

    /// <summary>
    /// Refreshes the second chance as well as the warning, in both layouts. Gem buttons show only
    /// while the matching stock is empty, so a player uses up what is owned before buying.
    /// </summary>
    public override void RefreshWarningNumberCustomerorSeconds()
    {
        totalNumberOfSecondChance.Text = $"{Economy.SET_GET_TOTAL_SECOND_CHANCE}";
        secondChanceGemBtn.Node.Active = Economy.SET_GET_TOTAL_SECOND_CHANCE <= 0;
        foreach (var stock in totalNumberOfAvailableExtraCustomerOrSeconds) stock.Text = $"{HelpsInStock}";
        foreach (var buy in boosterPurchaseButton) buy.Node.Active = CanShowBuyWithGemBtn;
    }

    public void clickOnBuyButtonOfWarningDialogue()
    {
        if (TakeChoiceAndClose(warningDialogueToOpen)) UseHelp();
    }

    public void ClickBuyBossterOnGem()
    {
        if (!TakeChoiceAndClose(warningDialogueToOpen)) return;
        // A paid help goes into stock and UseHelp takes it out again at once. With 39 gems nothing
        // is paid, the stock stays empty and UseHelp opens the shop.
        if (PayForHelp()) AddHelps(1);
        UseHelp();
    }

    /// <summary>The reward of the warning's video: some seconds, or one customer.</summary>
    public void Give1FreeCustomerOrTime(int sec)
    {
        if (TakeChoiceAndClose(warningDialogueToOpen)) get_Free_Extra_Customer_Seconds_Rewards(sec);
    }

    /// <summary>
    /// Bypasses the stock, so the reward neither needs nor uses up a help. On a customer level the
    /// seconds are ignored and one customer is sent.
    /// </summary>
    void get_Free_Extra_Customer_Seconds_Rewards(int sec)
    {
        if (IsClockLevel)
        {
            RestartClock(sec);
        }
        else
        {
            CallCustomersBack(1);
            table.SendSingleCustomer();
        }

        PlayOnAfterWarning();
    }

    void UseHelp()
    {
        // Leaves before PlayOn, so the level stays held while the player shops. The warning is
        // handed over as the dialog to return to.
        if (HelpsInStock <= 0)
        {
            openShopDialogue(warningDialogueToOpen);
            return;
        }

        AddHelps(-1);
        if (IsClockLevel)
        {
            RestartClock(timerOrCustomer.timeToAdd);
            GameEconomy.Challenges.UseMoreTimePowerUp += 1;
        }
        else
        {
            CallCustomersBack(ExtraCustomers);
            table.startSendCustomers();
            GameEconomy.Challenges.UseMoreCustomerPowerUp += 1;
        }

        PlayOnAfterWarning();
    }

    /// <summary>
    /// The count is a change, handed to the setter as it is: callers pass 1 to add a help and -1 to
    /// take one, and no total is worked out here.
    /// </summary>
    void AddHelps(int count)
    {
        if (IsClockLevel) Economy.SET_GET_TOTAL_EXTRA_TIME_SECONDS = count;
        else Economy.SET_GET_TOTAL_EXTRA_CUSTOMER = count;
    }

    /// <summary>
    /// Sets both customer counters to zero before sending starts. The seconds are added to what is
    /// left on the clock, and addSecondsTime leaves it stopped; this method does not start it.
    /// </summary>
    void RestartClock(int seconds)
    {
        table.isTimeOut = false;
        timerOrCustomer.addSecondsTime(seconds);
        table.customerCounter = table.customersInOut = 0;
        table.startSendCustomers();
    }

    /// <summary>
    /// With 20 customers in the level and 4 called back, the counter becomes 16 and the HUD shows
    /// 4. If the level has only 3, the counter stops at 0. The caller must start the sending
    /// afterwards.
    /// </summary>
    void CallCustomersBack(int count)
    {
        // The table has made some attempts beyond its last customer by now; those are taken back as well.
        table.customerCounter = Math.Max(0, table.totalCustomersOfLevel - count);
        table.customersInOut -= count;
        timerOrCustomer.decreaseCustomer(count);
    }

    void PlayOnAfterWarning()
    {
        // The level must no longer count as completed by the time PlayOn releases it.
        table.isGameCompleted = false;
        PlayOn(warningDialogueToOpen, IsClockLevel ? "extra_time" : "extra_customer");
    }

    /// <summary>Declines the warning or the second chance, which fails the level.</summary>
    public void clickOnNoButtonOfWarningDialogues(Node warningDialogues)
    {
        if (!warningDialogues.TakeChoice()) return;
        PlayClosingSounds();
        TakeBackTickets();
        // Failing is passed as the callback of the close, so it waits for the dialog to go.
        warningDialogues.Close(new Pop(1.1f, 0.3f, 0.3f), failLevel);
    }

    /// <summary>
    /// targetNumber picks both the text and the icon, so the two arrays must share one order.
    /// </summary>
    public void showSecondChanceDialogue(int targetNumber)
    {
        // Held here, ahead of the opening, so that a quick answer cannot release the level before
        // the hold exists.
        GameHold.Hold(secondChanceDialogue);
        RefreshWarningNumberCustomerorSeconds();
        secondChanceText.Phrase = GameConstants.secondChanceString[targetNumber];
        imageOfSecondChanceIcon.Sprite = iconOfSecondChanceDialogue[targetNumber];
        second_Chance_Btn_Text.Phrase = UseCaption("secondChaceFirst_");
        showDialogue(secondChanceDialogue);
    }

    public void clickOnBuyButtonOfSecondChanceDialogue()
    {
        if (TakeChoiceAndClose(secondChanceDialogue)) UseSecondChance();
    }

    public void BuySecondChanceOnGemDirect()
    {
        if (!TakeChoiceAndClose(secondChanceDialogue)) return;
        // As with the helps, the purchase passes through the stock; without enough gems
        // UseSecondChance finds it empty and opens the shop.
        if (PayForHelp()) Economy.SET_GET_TOTAL_SECOND_CHANCE = 1;
        UseSecondChance();
    }

    /// <summary>The reward of the second chance's video.</summary>
    public void GiveScondeChance()
    {
        // Stocked before the button's handler runs, because that handler spends from stock. If the
        // dialog's choice is already taken, the second chance is not spent.
        Economy.SET_GET_TOTAL_SECOND_CHANCE = 1;
        clickOnBuyButtonOfSecondChanceDialogue();
    }

    void UseSecondChance()
    {
        // Cleared on both paths, even when the empty stock sends the player to the shop.
        table.isCallforSecondChanceGone = false;
        if (Economy.SET_GET_TOTAL_SECOND_CHANCE <= 0)
        {
            openShopDialogue(secondChanceDialogue);
            return;
        }

        // Customers get their full time back only when the side target is the one about angry
        // customers.
        if (table.sideTarget == Economy.customerAngryStatusNumber) table.giveFullTimeToAllCustomer();
        table.isSecondChanceAvail = true;
        // Restarts the tick with a full second to go; on customer levels it has no effect.
        timerOrCustomer.resumeClockTime();
        Economy.SUBTRACT_TOTAL_SECOND_CHANCE(1);
        table.stoveManager.ResetItemCookingTime();
        PlayOn(secondChanceDialogue, "second_chance");
    }

    /// <summary>
    /// A false result means the choice was refused, and the caller must then do nothing, or a
    /// second tap could spend twice. The closing sounds are left out after a video, but the flag is
    /// only read here. The caller goes on at once, without waiting for the dialog to leave.
    /// </summary>
    static bool TakeChoiceAndClose(Node dialogue)
    {
        if (!dialogue.TakeChoice()) return false;
        if (!GameConstants.soundAfterVideo) PlayClosingSounds();
        dialogue.Close(PopAfterChoice);
        return true;
    }

    /// <summary>
    /// Takes all or nothing: 40 gems pay and leave 0, while 39 are left untouched.
    /// </summary>
    static bool PayForHelp()
    {
        if (Economy.SET_GET_TOTAL_GEMS_OF_GAME < HelpPrice) return false;
        Economy.SUBTRACT_TOTAL_GEMS_OF_GAME(HelpPrice);
        return true;
    }

    /// <summary>
    /// The dialog must be the one that holds the level, as the release is made in its name. This
    /// also undoes DisablePauseBtn.
    /// </summary>
    void PlayOn(Node dialogue, string analyticsEvent)
    {
        enableTopUI();
        GameHold.Release(dialogue);
        pauseBtn.Interactable = true;
        Analytics.Send(analyticsEvent);
    }

    /// <summary>What a warning says, and the key that remembers its first, free use.</summary>
    sealed record WarningWords(string Heading, string Offer, string VideoOffer, string GiftMarker);
}
