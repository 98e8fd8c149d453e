/*
 * Shows the stored lives or the running unlimited period, and sells all the missing lives at once
 * for gems. ShowState redraws the counter and the dialog together from stored values. The
 * handler's once-a-second loop calls it too, so anything else written to these labels and buttons
 * lasts only until the next pass. The dialog's tap handlers act only if TakeChoice lets them, and
 * end in Close.
 */
namespace Fryhaven.Game.Kitchen;

// The counter in the map's top bar, and the dialog that sells the missing lives.
internal sealed partial class EnergyHandler
{
    public UI ui = null!;

    public Label lifeCountText = null!, energyTimerText = null!;
    public Node unlimitedIcon = null!;

    public Node energyBuyDialogue = null!, buyButtonOfBuyEnergy = null!, watchVideoButton = null!, okButton = null!;
    public Label energyBuyInfo = null!, textForEnergyRefillTimer = null!, fullEnergyText = null!;
    public Node[] lifes = [];

    /// <summary>
    /// Worked out afresh at each read: 3 of 5 lives leave 2 missing, which at 20 gems each makes
    /// 40.
    /// </summary>
    static int priceOfEnerygies => gemsPerEnergy * MissingLives;
    static bool CanAffordLives => GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME >= priceOfEnerygies;

    bool IsAnotherDialogueOpen =>
        ui.shopDialogue?.ActiveInTree == true || ui.DialougParent.Children.Any(dimmer => dimmer.ActiveInTree);

    public void clickOnBuyEnergyDialogue()
    {
        if (IsAnotherDialogueOpen) return;
        UI.PlayClosingSounds();
        // Redrawn before opening, or the dialog could start with figures up to a second old.
        ShowState();
        energyBuyDialogue.Open(new Pop(1.1f, 1, 0.3f));
        ui.lastDialogueOpened = energyBuyDialogue;
    }

    public void clickOnBuyEnergyButton()
    {
        if (!energyBuyDialogue.TakeChoice()) return;
        if (!CanAffordLives)
        {
            Close(then: () => ui.openShopDialogue(energyBuyDialogue));
            return;
        }

        // The price follows the life count, so the gems must be taken before setFullEnergy changes
        // that count.
        GameEconomy.instance.SUBTRACT_TOTAL_GEMS_OF_GAME(priceOfEnerygies);
        ui.ShowGems();
        setFullEnergy();
        Close();
    }

    public void clickOnCrossOfDialogues()
    {
        if (energyBuyDialogue.TakeChoice()) Close();
    }

    void Close(Action? then = null)
    {
        UI.PlayClosingSounds();
        energyBuyDialogue.Close(Pop.Away, then);
    }

    void ShowState()
    {
        unlimitedIcon.Active = energyTimerText.Node.Active = IsUnlimited;
        lifeCountText.Node.Active = !IsUnlimited;
        lifeCountText.SetNumber(Lives);
        for (var life = 0; life < lifes.Length; life++) lifes[life].Active = life < Lives || IsUnlimited;

        var isOnSale = MissingLives > 0 && !IsUnlimited;
        buyButtonOfBuyEnergy.Active = watchVideoButton.Active = isOnSale;
        okButton.Active = !isOnSale;
        if (isOnSale) ShowOffer();
        else fullEnergyText.Phrase = "You have full energy";

        // A clock with nothing to count is left out rather than shown empty.
        textForEnergyRefillTimer.Node.Active = isOnSale || IsUnlimited;
        // Must be set before the next statement, which reuses this text in the dialog's unlimited
        // line.
        energyTimerText.Text = AsClock(UnlimitedLeft);
        textForEnergyRefillTimer.Text = IsUnlimited
            ? Language.Translate("Enjoy Unlimited Energy for ") + energyTimerText.Text
            : $"{Language.Translate("Time to Refill: ---")} {AsClock(TimeSpan.FromSeconds(refillClock.SecondsLeft))}";
    }

    void ShowOffer()
    {
        var energies = Language.Translate(MissingLives == 1 ? "Energy By" : "Energies By");
        var price = $"{priceOfEnerygies} {Language.Translate("Diamonds")}";
        fullEnergyText.Text = $"{Language.Translate("Get")} {MissingLives} {energies} {price}";
        // When gems are short the button reads Buy instead of a price, and a tap on it leads to
        // the shop.
        if (CanAffordLives) energyBuyInfo.SetNumber(priceOfEnerygies);
        else energyBuyInfo.Phrase = "Buy";
    }

    /// <summary>
    /// Hours appear only once the whole minutes exceed 60: 60 minutes 30 seconds reads 60:30, and
    /// 61 minutes reads 1:01:00. Hours do not wrap at a day, so 25 hours reads 25:00:00.
    /// </summary>
    static string AsClock(TimeSpan time) => (int)time.TotalMinutes > 60
        ? $"{(int)time.TotalHours}:{time.Minutes:00}:{time.Seconds:00}"
        : $"{(int)time.TotalMinutes}:{time.Seconds:00}";
}
