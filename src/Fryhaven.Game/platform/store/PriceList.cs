using System.Globalization;
using System.Text.Json;

namespace Fryhaven.Game.Platform;

/// <summary>What each product costs, read from config/prices.json. A product without a price is not for sale.</summary>
public static class PriceList
{
    static Listing? listing;

    public static string CurrencySymbol => Listed.CurrencySymbol;

    static Listing Listed => listing ??=
        JsonSerializer.Deserialize<Listing>(File.ReadAllText(ContentFiles.PathOf("config/prices.json")),
            JsonSerializerOptions.Web)!;

    public static decimal? Of(string sku) => Listed.Prices.TryGetValue(sku, out var price) ? price : null;

    public static string TextOf(string sku) => Of(sku) is { } price ? Text(price) : "-";

    public static string Text(decimal price) => CurrencySymbol + price.ToString("0.00", CultureInfo.InvariantCulture);

    sealed record Listing(string CurrencySymbol, Dictionary<string, decimal> Prices);
}
