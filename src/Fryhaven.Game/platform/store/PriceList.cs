using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fryhaven.Game.Platform;

/// <summary>What each product costs, read from config/prices.json. A product without a price is not for sale.</summary>
public static partial class PriceList
{
    static Listing? listing;

    public static string CurrencySymbol => Listed.CurrencySymbol;

    static Listing Listed => listing ??=
        JsonSerializer.Deserialize(File.ReadAllText(ContentFiles.PathOf("config/prices.json")), PricesJson.Default.Listing)!;

    public static decimal? Of(string sku) => Listed.Prices.TryGetValue(sku, out var price) ? price : null;

    public static string TextOf(string sku) => Of(sku) is { } price ? Text(price) : "-";

    public static string Text(decimal price) => CurrencySymbol + price.ToString("0.00", CultureInfo.InvariantCulture);

    internal sealed record Listing(string CurrencySymbol, Dictionary<string, decimal> Prices);

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    [JsonSerializable(typeof(Listing))]
    sealed partial class PricesJson : JsonSerializerContext;
}
