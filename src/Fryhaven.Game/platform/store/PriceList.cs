using System.Globalization;
using System.Text.Json;

namespace Fryhaven.Game.Platform;

/// <summary>What each product costs, read from config/prices.json. A product without a price is not for sale.</summary>
internal static class PriceList
{
    static Listing? listing;

    public static string CurrencySymbol => Listed.CurrencySymbol;

    static Listing Listed => listing ??= Read(File.ReadAllText(ContentFiles.PathOf("config/prices.json")));

    public static decimal? Of(string sku) => Listed.Prices.TryGetProperty(sku, out var price) ? price.GetDecimal() : null;

    public static string TextOf(string sku) => Of(sku) is { } price ? Text(price) : "-";

    public static string Text(decimal price) => CurrencySymbol + price.ToString("0.00", CultureInfo.InvariantCulture);

    // Kept as the document's own object, which the language tables have made ready to read by the time the first map
    // opens with the store's buttons: a serializer, or a table of prices, would first be compiled in the middle of that.
    static Listing Read(string json)
    {
        using var file = JsonDocument.Parse(json);
        var root = file.RootElement;
        var prices = root.GetProperty("prices").Clone();
        foreach (var price in prices.EnumerateObject()) _ = price.Value.GetDecimal(); // a price that is no number fails here
        return new(root.GetProperty("currencySymbol").GetString() ?? "", prices);
    }

    sealed record Listing(string CurrencySymbol, JsonElement Prices);
}
