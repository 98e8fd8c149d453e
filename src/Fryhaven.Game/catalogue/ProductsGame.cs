namespace Fryhaven.Game.Catalogue;

/// <summary>The catalogue of all restaurants: what a product is made of, what a plate has become, and how orders look.</summary>
internal sealed class ProductsGame : Component
{
    public static ProductsGame instance = null!;

    readonly Dictionary<int, Dictionary<string, Sprite>> orderImages = [];

    /// <summary>Every restaurant's recipes, by its number; the event restaurants share theirs.</summary>
    public IReadOnlyDictionary<int, RecipeBook> recipeBooks = new Dictionary<int, RecipeBook>();

    /// <summary>A restaurant's recipes; null for a number that no restaurant has.</summary>
    public RecipeBook? RecipesOf(int tableNumber) => recipeBooks.GetValueOrDefault(tableNumber);

    /// <summary>A product's item names, bottom layer first; null when the restaurant has no such product.</summary>
    public IReadOnlyList<string>? getIngridientsList(string? idOfString, int tableNumber) =>
        RecipesOf(tableNumber)?.Find(idOfString)?.Items;

    /// <summary>The product that these items make in a restaurant, or that restaurant's id for a dish nobody orders.</summary>
    public string FindId(IReadOnlyList<string> ingridients, int tableNumber) =>
        (RecipesOf(tableNumber) ?? throw new ArgumentOutOfRangeException(nameof(tableNumber))).Identify(ingridients);

    /// <summary>Chooses a restaurant's order pictures by the upgrades bought so far. Every level does so as it starts.</summary>
    public void loadTableStuff(int tableNumber, IEnumerable<OrderPicture> pictures) =>
        orderImages[tableNumber] = pictures
            .Where(picture => picture.Looks.Length > 0)
            .ToDictionary(picture => picture.ItemName, picture => picture.Current);

    /// <summary>The bubble picture of an item; null when the restaurant has loaded none for it.</summary>
    public Sprite? getSprite(string spriteName, int tableNumber) =>
        orderImages.GetValueOrDefault(tableNumber)?.GetValueOrDefault(spriteName);

    protected override void OnWake() => instance = this;
}
