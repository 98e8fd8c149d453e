namespace Fryhaven.Game.Platform;

/// <summary>Whoever offers a product, and hands it over once it has been paid for.</summary>
internal interface Dravel_InAPP
{
    void PurchaseSuccessful(string sku);
}

/// <summary>The place where a product is paid for.</summary>
internal interface IStorefront
{
    /// <summary>Asks for the price; <paramref name="answer"/> hears whether it was paid.</summary>
    void Charge(StoreProduct product, decimal price, Action<bool> answer);
}

/// <summary>The way from a buy button, through the storefront, to the seller's grant.</summary>
internal static class Checkout
{
    /// <summary>Something has been bought since the game started.</summary>
    public static bool isPurchaseDone;

    public static IStorefront Storefront { get; set; } = new ConfirmationSheet();

    public static void Buy(string sku, Dravel_InAPP seller)
    {
        SoundManager.instance.buttonSound();
        if (StoreProducts.Find(sku) is not { } product || PriceList.Of(sku) is not { } price)
        {
            Toast.Show(Language.Translate("This item is not available right now."));
            return;
        }

        var isAnswered = false;
        Storefront.Charge(product, price, isPaid =>
        {
            if (isAnswered) return;
            isAnswered = true;
            if (!isPaid) return;
            isPurchaseDone = true;
            seller.PurchaseSuccessful(sku);
        });
    }

    /// <summary>A gold button that shows the product's price, named "TITLE Buy".</summary>
    public static Button BuyButton(this Node parent, string sku, Dravel_InAPP seller, Xy at, float width = 520,
        float height = 180, Sprite? icon = null) =>
        parent.Button(PriceList.TextOf(sku), Hue.Gold, at, () => Buy(sku, seller), width, height, icon)
            .Named($"{StoreProducts.Find(sku)?.Title} Buy");
}
