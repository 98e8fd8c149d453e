/*
 * Runs the cart through a cycle of baking, ready and collected, held in two stored flags and a
 * stored number of seconds. The first frame resumes a batch that was baking or starts one if the
 * cart is unlocked and empty. The countdown or a paid delivery ends in makeAppearCupCakes, and
 * collecting grants the cupcakes and starts the next batch. The remaining time comes from the
 * moment of saving, so baking goes on while the map is closed.
 */
namespace Fryhaven.Game.Live;

/// <summary>The cupcake maker, a cart beside the factory: small batches on its own clock, whatever is in storage.</summary>
internal sealed class CupCakeHandler : Component
{
    /// <summary>
    /// With 2 gems per cupcake, hurrying a batch of 5 costs 10.
    /// </summary>
    const int UnlockLevel = 12, MostDeliveries = 15, GemsPerCupcake = 2;
    const string ReadyKey = "isCupCakeMakerStartMAking";

    /// <summary>The moment at which the stored seconds were left.</summary>
    static readonly StoredCountdown saved = new(GameConstants.cupCakeMakerTimeInMiliSecondsToStore, inMilliseconds: true);

    public UpgradesAndLevelUI ui = null!;
    public Node makerPanel = null!, timerPart = null!, cupCakeAppear = null!, cupCakeForCollection = null!, padlock = null!;
    public Label textForMakerTimer = null!, deliveryPriceText = null!;
    public Image[] timerBars = [];
    public UpgradeGauge batchSize = null!;

    /// <summary>Minutes for a batch.</summary>
    public int timer;
    public int priceOfUpgradeMaker;

    /// <summary>Grows with the batch, so that hurrying the cart never undercuts the shop.</summary>
    static int priceOfInstantDelivery => GemsPerCupcake * Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME;

    static bool IsBaking
    {
        get => StoredFlag.Get(GameConstants.isTimerRunningForCupCakeMaker);
        set => StoredFlag.Set(GameConstants.isTimerRunningForCupCakeMaker, value);
    }

    /// <summary>
    /// Baking wins over the ready flag. With neither set, the cart is idle, as before its first
    /// batch.
    /// </summary>
    static bool IsReady => !IsBaking && StoredFlag.Get(ReadyKey);
    /// <summary>
    /// Stored seconds less the time since they were saved: 600 saved 250 seconds ago leave 350, and
    /// after 700 seconds the result stops at 0.
    /// </summary>
    static int SecondsLeft => (int)Math.Max(0, Store.GetInt(GameConstants.cupCakeMakerTimeToStore, 0) - SecondsSinceSaved);
    static long SecondsSinceSaved => (long)saved.Elapsed.TotalSeconds;
    static GameEconomy Economy => GameEconomy.instance;

    /// <summary>A tap on the cart.</summary>
    public void Visit()
    {
        if (padlock.Active) ui.clickOnCupCakeMaker();
        else if (IsReady) collectCupCakes();
        else ui.showDialogue(makerPanel);
    }

    public void DeliverNow()
    {
        if (!IsBaking) return;
        if (CupcakeTrade.Pay(priceOfInstantDelivery)) makeAppearCupCakes();
        else ui.openShopDialogue(makerPanel);
    }

    public void Upgrade()
    {
        // This counter both limits the upgrades and fills the gauge; it rises by one together with
        // the batch size.
        if (Economy.SET_GET_NUMBER_OF_DELIVERY_CUPCAKE >= MostDeliveries) return;
        if (!CupcakeTrade.Pay(priceOfUpgradeMaker))
        {
            ui.openShopDialogue(makerPanel);
            return;
        }

        // Assigning adds.
        Economy.SET_GET_NUMBER_OF_DELIVERY_CUPCAKE = 1;
        Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME = 1;
        SoundManager.instance.upgradeItemSound();
        Refresh();
    }

    protected override void OnFirstFrame()
    {
        // A stored level of 10 gives 11 and stays locked; 11 gives 12 and opens the cart.
        padlock.Active = Store.GetInt(GameConstants.levelNumber, 0) + 1 < UnlockLevel;
        if (IsBaking) Run(counterStartForcupCakeMaker());
        else if (!IsReady && !padlock.Active) startCupCakeMaking();
        Refresh();
    }

    protected override void OnDestroy()
    {
        // SecondsLeft is worked out before Save restarts the clock. Storing one without the other
        // would count the elapsed time twice or lose it.
        if (IsBaking) Save(SecondsLeft);
    }

    static void Save(int secondsLeft)
    {
        saved.Start();
        Store.SetInt(GameConstants.cupCakeMakerTimeToStore, secondsLeft);
    }

    void startCupCakeMaking()
    {
        IsBaking = true;
        StoredFlag.Set(ReadyKey, false);
        // The timer is in minutes, the stored value in seconds.
        Save(timer * 60);
        Run(counterStartForcupCakeMaker());
    }

    Steps counterStartForcupCakeMaker()
    {
        while (SecondsLeft > 0)
        {
            Refresh();
            yield return Wait.RealSeconds(1);
        }
        makeAppearCupCakes();
    }

    /// <summary>
    /// Reached from the countdown and from DeliverNow. Stopping the routines at the end matters for
    /// the second case, where the countdown is still waiting and would otherwise finish the batch
    /// again.
    /// </summary>
    void makeAppearCupCakes()
    {
        IsBaking = false;
        StoredFlag.Set(ReadyKey, true);
        if (makerPanel.ActiveInTree) ui.clickOnCrossOfDialogues(makerPanel);
        Refresh();
        StopRoutines();
    }

    void collectCupCakes()
    {
        // The flying cupcakes are for show; the whole batch is granted at once, before they set
        // off.
        var count = Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME;
        new Reward(RewardType.CupCake, count).Grant();
        SoundManager.instance.sparckleSound();
        for (var i = 0; i < count; i++) CupcakeTrade.Fly(cupCakeAppear.WorldPosition, cupCakeForCollection, Dice.Range(1f, 4f));
        startCupCakeMaking();
    }

    void Refresh()
    {
        (timerPart.Active, cupCakeAppear.Active) = (IsBaking, IsReady);
        textForMakerTimer.Text = CupcakeTrade.TimeText(TimeSpan.FromSeconds(IsBaking ? SecondsLeft : 0));
        deliveryPriceText.Text = $"{priceOfInstantDelivery}";
        foreach (var bar in timerBars) bar.Fill = IsBaking ? CupcakeTrade.Progress(SecondsLeft, timer * 60) : 1;
        batchSize.Show(Economy.SET_GET_DELIVERY_CUPCAKE_OF_GAME, 1,
            (float)Economy.SET_GET_NUMBER_OF_DELIVERY_CUPCAKE / MostDeliveries);
    }
}
