namespace Fryhaven.Tests;

/// <summary>A missing picture is a blank layer in a bubble, which nothing else reports.</summary>
public class OrderPictureTests
{
    public static TheoryData<int> FirstLevels => [.. Restaurant.All.Select(place => place.FirstLevel)];

    [Theory]
    [MemberData(nameof(FirstLevels))]
    public void Every_item_of_a_restaurants_recipes_has_a_picture(int level)
    {
        using var game = new Headless().OpenLevel(level).Wait(1);
        var restaurant = GameEconomy.instance.gpNumber;
        var items = RecipeBook.Of(restaurant)!.Products.SelectMany(recipe => recipe.Items).Distinct();
        Assert.All(items, item => Assert.NotNull(ProductsGame.instance.getSprite(item, restaurant)));
    }
}
