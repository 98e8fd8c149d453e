/*
 * Drives the factory from stored values: the start of the batch, a ready flag, the production and
 * the storage capacity. Arriving at the map starts or resumes the countdown, which sets the ready
 * flag when the time is up; a paid delivery sets the same flag early. Collecting grants what fits,
 * clears both flag and start time, and tries to begin the next batch. Purchases change the stored
 * numbers, and Refresh then redraws the displays from them.
 */
namespace Fryhaven.Game.Live;

/// <summary>The cupcake factory: a batch every four hours, as far as the storage has room. Gems buy more of either.</summary>
internal sealed partial class CupcakeManager : Component
{
    const int maxproductionLimit = 20, MaxStorageLimit = 55, ProductionStep = 4, StorageStep = 10;
    const string ProductionKey = "CupcakeCurrentProduction", StorageKey = "CupcakeStorageCapacity", ReadyKey = "isCollactable";

    static readonly TimeSpan BatchTime = TimeSpan.FromHours(4) - TimeSpan.FromSeconds(1);
    static readonly StoredCountdown batch = new("cupcakestartTime");

    public UI ui = null!;
    public Node factoryPanel = null!, CollectCupcakePanel = null!, IncreaseStoragecapacityPanel = null!;

    Routine? countdown;

    /// <summary>
    /// Starts at 4 and grows in steps of 4 to 20. Capacity starts at 25 and grows in steps of 10 to
    /// 55, so both land exactly on their limits.
    /// </summary>
    static int currentproduction { get => Store.GetInt(ProductionKey, 4); set => Store.SetInt(ProductionKey, value); }
    static int StorageCapacity { get => Store.GetInt(StorageKey, 25); set => Store.SetInt(StorageKey, value); }
    static bool isCollectable { get => StoredFlag.Get(ReadyKey); set => StoredFlag.Set(ReadyKey, value); }
    static int Total => GameEconomy.instance.SET_GET_TOTAL_CUPCAKE_OF_GAME;
    /// <summary>
    /// Can be negative, because cupcakes from elsewhere are not held to the capacity: 30 in stock
    /// with a capacity of 25 give -5.
    /// </summary>
    static int Room => StorageCapacity - Total;

    /// <summary>A tap on the building. A factory that stands still tries to start again.</summary>
    public void Visit()
    {
        if (isCollectable) ShowCollectCupcakePanel();
        else if (batch.IsStarted || StartTimerofCupcakes(startfun: false)) Show(factoryPanel);
    }

    public void ShowCollectCupcakePanel() => Show(CollectCupcakePanel);

    public void ShowStoragePanel() => Show(IncreaseStoragecapacityPanel);

    /// <summary>Collects as much of the batch as the storage holds. With no room at all, the batch goes on waiting.</summary>
    public void AddCupcakestoEconomy()
    {
        if (!isCollectable) return;
        if (Room <= 0)
        {
            ShowStoragePanel();
            return;
        }

        // A batch of 8 with room for 3 grants 3, and the other 5 are gone, since collecting closes
        // the batch.
        var count = Math.Min(currentproduction, Room);
        new Reward(RewardType.CupCake, count).Grant();
        ui.shopUi.shop.UpdateBoosterCount();
        UI.PlayClosingSounds();
        ui.HideAllExtraInDialouge();
        collectCupCakes(count);
    }

    /// <summary>Finishes the running batch at once.</summary>
    public void DeliverCupcakes(int price)
    {
        if (isCollectable) return;
        // Below the top capacity, the batch must be smaller than the room before gems are taken.
        // At the top the test is waived, as there is no larger storage to offer.
        var fits = StorageCapacity >= MaxStorageLimit || currentproduction < Room;
        if (!fits) ShowStoragePanel();
        else if (!CupcakeTrade.Pay(price)) ui.openShopDialogue(factoryPanel);
        else
        {
            // The running countdown sees this flag at its next check and ends by itself.
            isCollectable = true;
            ShowCollectCupcakePanel();
        }
    }

    public void ExtraStorage(int price)
    {
        if (StorageCapacity >= MaxStorageLimit) return;
        if (CupcakeTrade.Pay(price))
        {
            StorageCapacity += StorageStep;
            Celebrate(storageBurst);
            return;
        }
        ui.HideAllExtraInDialouge();
        ui.shopUi.ShowShopDialogue();
    }

    /// <summary>
    /// The amount is the price; production grows by the fixed step.
    /// </summary>
    public void IncreaseFactoryProduction(int amount)
    {
        if (currentproduction >= maxproductionLimit) return;
        if (CupcakeTrade.Pay(amount))
        {
            currentproduction += ProductionStep;
            Celebrate(productionBurst);
        }
        else ui.openShopDialogue(factoryPanel);
    }

    protected override void OnFirstFrame() => StartTimerofCupcakes(startfun: true);

    void collectCupCakes(int count)
    {
        isCollectable = false;
        // Without this the old start time would be kept, and the next batch would be finished the
        // moment it began.
        batch.Clear();
        // The icons leave one after another, at 0.2, 0.4 and 0.6 seconds for three cupcakes.
        for (var i = 0; i < count; i++) CupcakeTrade.Fly(default, maptopleftcounText.Icon().Node, 0.5f, delay: 0.2f * (i + 1));
        StartTimerofCupcakes(startfun: false);
    }

    /// <param name="startfun">On arriving at the map the factory runs however many cupcakes there are.</param>
    bool StartTimerofCupcakes(bool startfun)
    {
        // Ends an earlier countdown, so that two loops do not run side by side.
        Stop(countdown);
        // Measured against the top capacity of 55, not the current one. With a production of 8, a
        // stock of 46 still starts a batch and 47 does not.
        if (!startfun && Total >= MaxStorageLimit - currentproduction)
        {
            Refresh();
            ui.SetTextToInfoDialougText(Language.Translate("MAX Storage is Full, Use current Cupcakes to Freeup Space!"));
            return false;
        }

        // A batch already under way keeps its start time, so returning to the map resumes it.
        if (!batch.IsStarted) batch.Start();
        countdown = Run(StartTimer());
        return true;
    }

    Steps StartTimer()
    {
        // When the batch is already ready or its time ran out while away, the loop is skipped and
        // the flag is set at once.
        while (!isCollectable && batch.Left(BatchTime) > TimeSpan.Zero)
        {
            Refresh();
            yield return Wait.RealSeconds(1);
        }
        isCollectable = true;
        if (factoryPanel.ActiveInTree) ShowCollectCupcakePanel();
        Refresh();
    }

    void Show(Node panel)
    {
        Refresh();
        ui.showDialogue(panel);
    }

    void Celebrate(Particles burst)
    {
        SoundManager.instance.upgradeItemSound();
        burst.Play();
        Refresh();
    }
}
