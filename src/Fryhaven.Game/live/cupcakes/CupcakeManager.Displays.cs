namespace Fryhaven.Game.Live;

// What the factory shows on the map and in its dialogs. All of it follows from the stored numbers.
internal sealed partial class CupcakeManager
{
    const int StorageLevels = 5;

    /// <summary>The smoke of a factory at work, and the sign over one whose batch is waiting.</summary>
    public Node cupcakefactory = null!, readySign = null!;
    public Node CupcakeTimerPanel = null!;
    public Label remainingtimetext = null!, timelimit = null!, CollectCupcakecount = null!, maptopleftcounText = null!;
    public Button cupCakeMapCornerButton = null!;
    public Image batchBar = null!;

    public UpgradeGauge production = null!, storage = null!;
    public Particles productionBurst = null!, storageBurst = null!;
    public Label stockText = null!, storagelevenumberText = null!, skipkedcupcakes = null!;
    public Node Skippingblock = null!;

    int shownTotal = -1;

    // Cupcakes also come from the shop, the maker and rewards.
    protected override void OnFrame()
    {
        if (shownTotal != Total) Refresh();
    }

    void Refresh()
    {
        shownTotal = Total;
        cupCakeMapCornerButton.Interactable = readySign.Active = isCollectable;
        if (isCollectable) maptopleftcounText.Phrase = "Collect";
        else maptopleftcounText.SetNumber(Total);

        cupcakefactory.Active = CupcakeTimerPanel.Active = batch.IsStarted && !isCollectable;
        remainingtimetext.Text = timelimit.Text = CupcakeTrade.TimeText(batch.Left(BatchTime));
        batchBar.Fill = CupcakeTrade.Progress(batch.Left(BatchTime).TotalSeconds, BatchTime.TotalSeconds);
        CollectCupcakecount.SetNumber(currentproduction);
        production.Show(currentproduction, ProductionStep, (float)currentproduction / maxproductionLimit);

        var level = StorageLevels - (MaxStorageLimit - StorageCapacity) / StorageStep;
        storagelevenumberText.SetPhrase("Level {0}", level);
        storage.Show(StorageCapacity, StorageStep, (float)level / StorageLevels);
        stockText.Text = $"{Total}/{StorageCapacity}";
        Skippingblock.Active = Room > 0;
        skipkedcupcakes.SetPhrase("{0} Cupcakes", Room);
    }
}
