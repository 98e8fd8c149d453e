namespace Fryhaven.Tests;

/// <summary>A missing picture is a blank layer in a bubble, which nothing else reports.</summary>
public class OrderPictureTests
{
    public static TheoryData<int> Numbers => [.. Restaurant.All.Select(place => place.Number)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Every_item_of_the_dishes_a_kitchen_makes_has_a_picture(int number)
    {
        var place = Restaurant.All.Single(place => place.Number == number);
        using var game = new Headless().OpenLevelOf(place, place.FirstLevel).Wait(1);
        Assert.Equal(number, GameEconomy.instance.gpNumber);
        // The two event kitchens share one book, and each makes only some of its dishes.
        var made = new Cookbook(Scenes.Root, number).Menu.Select(way => way.Product).ToHashSet();
        var items = place.Recipes.Products.Where(recipe => !place.IsEvent || made.Contains(recipe.Id))
            .SelectMany(recipe => recipe.Items).Distinct();
        Assert.NotEmpty(items);
        Assert.All(items, item => Assert.NotNull(ProductsGame.instance.getSprite(item, number)));
    }
}
