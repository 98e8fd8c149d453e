/*
 * Tests the recipe catalogue against the game's real content: matching a plate to a dish, listing
 * a dish's layers, covering what the levels order, and choosing order pictures. xUnit makes a new
 * instance of the class for each case, so each one gets its own prepared headless game, which
 * Dispose ends. The catalogue is reached through a static instance, so the game must be prepared
 * before it is used.
 */
namespace Fryhaven.Tests;

// Inside the namespace, so that an item's name wins over a restaurant's class of the same name.
using static Fryhaven.Game.State.GameConstants;

public sealed class CatalogueTests : IDisposable
{
    readonly Headless game = new Headless().Prepare();

    static ProductsGame Catalogue => ProductsGame.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 6, "table 0 Nashta")]
    [InlineData(1, 8, "Garbage")]
    [InlineData(2, 8, "Nashta 2")]
    [InlineData(3, 20, "Garbage")]
    [InlineData(4, 29, "Garbage")]
    [InlineData(5, 45, "Garbage")]
    [InlineData(6, 27, "Garbage")]
    [InlineData(7, 25, "Garbage")]
    [InlineData(8, 14, "None")]
    [InlineData(9, 12, "None")]
    [InlineData(10, 14, "None")]
    [InlineData(11, 13, "nashta.")]
    [InlineData(12, 18, "nashta.")]
    [InlineData(101, 14, "None")]
    [InlineData(102, 14, "None")]
    public void Every_recipe_is_recognised_in_any_order_and_a_wrong_dish_is_not(int restaurant, int products, string noMatch)
    {
        var recipes = Catalogue.RecipesOf(restaurant)!.Products.ToList();
        Assert.Equal(products, recipes.Count);
        foreach (var recipe in recipes)
        {
            var items = Catalogue.getIngridientsList(recipe.Id, restaurant)!.ToArray();
            Assert.All(Orderings(items), plate => Assert.Equal(recipe.Id, Catalogue.FindId(plate, restaurant)));
            // One layer too many, here the first one repeated, must not match. The result is the
            // restaurant's own no-match text, which the test data holds to the letter.
            Assert.Equal(noMatch, Catalogue.FindId([.. items, items[0]], restaurant));
            // A single trailing space makes an unknown item, so names are matched exactly. This
            // matters because some real names carry spaces, such as " TABLE_0_YELLOWJAM_ ".
            Assert.Equal(noMatch, Catalogue.FindId([items[0] + " ", .. items[1..]], restaurant));
        }
    }

    [Fact]
    public void Every_restaurant_has_a_recipe_for_every_dish_that_its_levels_order()
    {
        // Same compares references, so an equal copy of the recipe book would fail.
        Assert.All(Restaurant.All, place => Assert.Same(place.Recipes, Catalogue.RecipesOf(place.Number)));
        Assert.Empty(Restaurant.All.SelectMany(ContentCheck.Levels));

        // A book that is not the restaurant's own, as a copied descriptor would have, is found on the first star.
        var faults = ContentCheck.Levels(Table0.Restaurant with { Recipes = RecipeBook.Restaurant1 });
        Assert.Contains("content/levels/table0.json: star 1 of level 1 orders \"T0_B1\", which is not on the menu", faults);
    }

    [Fact]
    public void Recipes_list_their_layers_in_order_and_only_for_their_own_restaurant()
    {
        Assert.Equal(["TABLE_0_DONUT_", " TABLE_0_YELLOWJAM_ ", " TABLE_0_CHOCOLATE_ "],
            Catalogue.getIngridientsList("T0_B4", 0)!);
        Assert.Equal([table3IceCream_Biscuits, table3IceCream], Catalogue.getIngridientsList("T3_C2", 3)!);
        Assert.Equal([table_C_Hot_Drink, table_C_Slush_Orange], Catalogue.getIngridientsList("TC_S2", 102)!);
        Assert.Null(Catalogue.getIngridientsList("T0_B4", 1));
        Assert.Null(Catalogue.getIngridientsList("TC_A1", 13));
    }

    [Theory]
    [InlineData(0, "table0/donut-1")]
    [InlineData(1, "table0/donut-2")]
    [InlineData(7, "table0/donut-2")] // a level beyond the pictures must not cost the bubbles
    public void Order_pictures_follow_the_upgrade_and_may_be_shared_or_missing(int level, string expected)
    {
        game.Set(upgradeTable0Donut, level);

        Catalogue.loadTableStuff(0,
        [
            new(Table0Sprinkles, upgradeTable0Sprinkles),
            new(Table0_Donut, upgradeTable0Donut, "table0/donut-1", "table0/donut-2"),
            OrderPicture.Fixed(Table0Shake, expected),
        ]);

        Assert.Equal(expected, Catalogue.getSprite(Table0_Donut, 0)?.Name);
        Assert.Equal(expected, Catalogue.getSprite(Table0Shake, 0)?.Name);
        Assert.Null(Catalogue.getSprite(Table0Sprinkles, 0));
        // The donut has pictures, but they were loaded for restaurant 0 only, so restaurant 1
        // finds none.
        Assert.Null(Catalogue.getSprite(Table0_Donut, 1));
    }

    /// <summary>
    /// Puts each item first in turn and orders the rest, so three items give 3 x 2 x 1 = 6 plates.
    /// Except works on sets and would drop a repeated name altogether, so the items must be
    /// distinct for the plates to keep their full length.
    /// </summary>
    static IEnumerable<string[]> Orderings(string[] items) => items.Length < 2
        ? [items]
        : items.SelectMany(first => Orderings([.. items.Except([first])]).Select(rest => (string[])[first, .. rest]));
}
