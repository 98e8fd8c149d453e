/*
 * Gives products one look on every shelf and offer: BundleCard lists all that a bundle holds,
 * PackCard shows a single amount, and both look up the product by its sku and leave the purchase
 * to the seller passed in. Contents turns goods, tickets and flags into icons and picks the grid
 * that makes them largest in the given box; the offer dialogs use it without a card.
 */
namespace Fryhaven.Game.Live;

/// <summary>What lies over the shop, which itself lies over the screen's dialogs.</summary>
internal static class ShopLayers
{
    public const int Offers = Layers.Shop + 2, Checkout = Layers.Shop + 4;
}

/// <summary>How a product looks wherever it is on sale.</summary>
internal static class ProductCards
{
    /// <summary>
    /// Wide is two Narrow cards and a gap of 20 (585 + 20 + 585 = 1190), so rows of both kinds line
    /// up. Change them together.
    /// </summary>
    public const float Height = 710, Wide = 1190, Narrow = 585;

    /// <summary>A wide card: the picture on the left, all that is in the bundle and its price on the right.</summary>
    public static Node BundleCard(this Node parent, string sku, Dravel_InAPP seller, Xy at, Hue hue, string? sticker = null)
    {
        var product = StoreProducts.Get(sku);
        var card = parent.Plaque(at, (Wide, Height), hue).Named(product.Title).Node;
        card.Rays((-365, 40), 440, Palette.White);
        card.Picture(product.Picture, (-365, 35), 420);
        card.Title(product.Title, (0, 278), 72, Wide - 120);
        card.Card((205, -48), (700, 520));
        card.Contents(product, (205, -48), (680, 500));
        card.BuyButton(sku, seller, (-365, -240), 390, 156);
        if (sticker is not null)
            card.Stretch(Hue.Red.Of("badge"), (-410, 358), (400, 84)).Node.Title(sticker, (0, 2), 46, 350);
        return card;
    }

    /// <summary>A narrow card, for a product that is one heap of something or one customer.</summary>
    public static Node PackCard(this Node parent, string sku, Dravel_InAPP seller, Xy at, Hue hue)
    {
        var product = StoreProducts.Get(sku);
        var card = parent.Plaque(at, (Narrow, Height), hue).Named(product.Title).Node;
        card.Glow((0, 70), 520, Palette.White);
        card.Text(product.Title, (0, 275), 54, Narrow - 60);
        // A product with exactly one good shows that good's amount; with none or several it falls
        // back to its tickets. If that is 0, as for a customer, no number is drawn and the picture
        // sits lower.
        var amount = product.Goods is [var heap] ? heap.Amount : product.Tickets;
        card.Picture(product.Picture, (0, amount > 0 ? 80 : 40), 340);
        if (amount > 0) card.Title($"{amount}", (0, -95), 88);
        card.BuyButton(sku, seller, (0, -240), 440, 156);
        return card;
    }

    /// <summary>Everything that a product gives, as icons with amounts that fill a box.</summary>
    public static void Contents(this Node parent, StoreProduct product, Xy at, Xy box)
    {
        List<(Sprite Icon, string Amount)> items = [.. product.Goods.Select(reward => (reward.Icon, AmountOf(reward)))];
        if (product.Tickets > 0) items.Insert(0, ("shop/ticket", $"{product.Tickets}"));
        items.AddRange(PremiumCustomer.All.Where(customer => product.Flags.Contains(customer.Key))
            .Select(customer => (Figures.Portrait(customer.Figure), "")));
        // Inserted at the front after the tickets were, so the crown comes before them.
        if (product.Flags.Contains(GameConstants.goldenT_Purchase)) items.Insert(0, ("icons/crown", ""));
        // Either flag, or both, gives a single icon.
        if (product.Flags.Any(flag => flag is GameConstants.isRemoveAds or AdsManager_AdmobMediation.removeAdsValue))
            items.Add(("shop/no-ads", ""));

        // Tries each column count and keeps the one with the largest cells. Five items in a box of
        // 680 by 500 give cells of 100, 167, 227, 170 and 136 for one to five columns, so three
        // win. At least one item is needed, as MaxBy throws on an empty range of numbers.
        var columns = Enumerable.Range(1, items.Count).MaxBy(CellSize);
        var rows = RowsOf(columns);
        // The cap keeps a lone item from filling the box: 680 by 500 would allow 500.
        var cell = MathF.Min(CellSize(columns), 340);
        var step = new Vector2(MathF.Min(box.X / columns, cell * 1.2f), cell);
        var group = parent.Group("Contents", at);
        foreach (var (index, (icon, amount)) in items.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            // A short last row is spaced by its own count: with five items in three columns, the
            // second row is laid out for two.
            var x = Place.Row(column, Math.Min(columns, items.Count - row * columns), step.X);
            var picture = group.Picture(icon, (x, Place.Column(row, rows, step.Y) + cell * 0.06f), cell * 0.76f).Node;
            if (amount != "") picture.Title("", (0, cell * -0.37f), cell * 0.26f, step.X).Text = amount;
        }

        // Division rounded up: five items over three columns give (5 + 2) / 3 = 2 rows.
        int RowsOf(int across) => (items.Count + across - 1) / across;
        float CellSize(int across) => MathF.Min(box.X / across, box.Y / RowsOf(across));
    }

    /// <summary>
    /// Lives are divided by 60 to read as hours, so 1200 shows as "20 h".
    /// </summary>
    static string AmountOf(Reward reward) => reward.Kind switch
    {
        RewardType.Coins or RewardType.Gems => $"{reward.Amount}",
        RewardType.LifeRv => $"{reward.Amount / 60} h",
        _ => reward.AmountText,
    };
}
