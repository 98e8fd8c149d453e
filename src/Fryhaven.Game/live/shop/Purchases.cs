namespace Fryhaven.Game.Live;

/// <summary>What every seller does with a completed purchase.</summary>
internal static class Purchases
{
    /// <summary>Stores the product's goods, counts and reports the purchase, and only then shows it on the counters.</summary>
    public static void Complete(string sku, string? reportedAs = null)
    {
        var product = StoreProducts.Find(sku);
        product?.Grant();
        GameConstants.IsIAPDone = true;
        if ((reportedAs ?? product?.ReportedAs) is { } item)
            AnalyticEvents.Instance.LogIn_app_purchaseEvent(sku, item, PriceList.CurrencySymbol,
                (float)(PriceList.Of(sku) ?? 0), true);
        UploadDataToServer.instance.MoneizationPostMan(true, sku);

        SoundManager.instance.coinsAddSound();
        ShowStock();
        if (Gives(RewardType.Coins)) UI.instance.PlayCoinParticle();
        if (Gives(RewardType.Gems)) UI.instance.PlayGemParticle();
        Celebrate();

        bool Gives(RewardType kind) => product?.Goods.Any(reward => reward.Kind == kind) == true;
    }

    /// <summary>Brings every counter of the screen in line with the player's stock.</summary>
    public static void ShowStock()
    {
        var ui = UI.instance;
        ui.ShowCoins();
        ui.ShowGems();
        ui.updateBoosterText();
        ui.RefreshWarningNumberCustomerorSeconds();
        ui.shopUi.Refresh();
        if (ui is not UiMAnager level) return;
        level.table.updateCandies();
        level.table.updateCupcakes();
    }

    static void Celebrate()
    {
        var confetti = Scenes.Root.Confetti((0, -200));
        confetti.Node.OnLayer(Layers.Rewards);
        confetti.AfterRealTime(3.5f, confetti.Node.Destroy);
    }
}
