namespace Fryhaven.Tools;

/// <summary>A restaurant's dishes, each as its order bubbles show it, laid out in rows on a page of bubbles.</summary>
public static class DishSheet
{
    public const int Columns = 10;

    /// <summary>A bubble's size, and the distance from one bubble to the next, in canvas units.</summary>
    public static readonly Vector2 Bubble = new(350, 325), Step = new(370, 345);

    /// <summary>One dish in one look: its pictures, where each stands, and the scale that fits it into a bubble.</summary>
    public sealed record Dish(string Product, OrderLayer[] Layers, Sprite? Front, float Scale);

    /// <summary>Stores one look of every upgrade of a restaurant.</summary>
    public static void Upgrade(Headless game, Restaurant place, int look)
    {
        game.Prepare();
        foreach (var item in Savings.UpgradesOf(place)) game.Set(item.Upgrade.Key, look);
    }

    /// <summary>Every dish that the restaurant's last level makes, as its bubbles show it with the upgrades of one look.</summary>
    public static List<Dish> Of(Headless game, Restaurant place, int look)
    {
        Upgrade(game, place, look);
        var bubble = game.OpenLevelOf(place, place.LastLevel).Find<OrderBubble>();
        // The festival's two kitchens share one recipe book, and each makes only part of it.
        var made = new Cookbook(Scenes.Root, place.Number).Menu.Select(way => way.Product).ToHashSet();
        return [.. place.Recipes.Products.Where(recipe => made.Contains(recipe.Id)).Select(recipe =>
        {
            var layers = bubble.LayersOf(0, recipe.Id, place.Number);
            return new Dish(recipe.Id, layers, OrderBubble.FrontOf(recipe.Id, place.Number), bubble.FitOf(layers));
        })];
    }

    public static int RowsOf(int dishes) => (dishes + Columns - 1) / Columns;

    /// <summary>Where the <paramref name="index"/>th dish of a look stands, with the looks one below another.</summary>
    public static Vector2 PlaceOf(int index, int dishes, int look, int looks) => new(
        Place.Row(index % Columns, Math.Min(Columns, dishes), Step.X),
        Place.Column(look * RowsOf(dishes) + index / Columns, looks * RowsOf(dishes), Step.Y));

    /// <summary>Opens a page of bubbles, each look's dishes in rows below the last look's.</summary>
    public static Headless Open(Headless game, IReadOnlyList<List<Dish>> looks) => game.Open(scene =>
    {
        scene.AddChild("Paper", size: Space.Size).Add(new Block { Tint = "#cfddd8" });
        foreach (var (look, dishes) in looks.Index())
        {
            foreach (var (index, dish) in dishes.Index())
            {
                var node = scene.Stretch("kitchen/bubble", PlaceOf(index, dishes.Count, look, looks.Count), Bubble).Node
                    .Group("Dish");
                node.SetScale(dish.Scale);
                foreach (var layer in dish.Layers.Where(layer => layer.Picture is not null)) node.Picture(layer.Picture, layer.At);
                if (dish.Front is { } front) node.Picture(front);
            }
        }
    });
}
