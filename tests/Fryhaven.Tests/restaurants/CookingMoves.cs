namespace Fryhaven.Tests;

static class CookingMoves
{
    /// <summary>Puts food on and waits until it is done.</summary>
    public static Headless Cook(this Headless game, string food, string stove) =>
        game.Tap(food).WaitUntil(() => game.Find(stove).Get<Stove>().itemOnStove is { isCooked: true });

    public static (string Id, int Price) DishOn(this Headless game, string plate) =>
        game.Find(plate).GetInChildren<OrderServingScript>() is { } dish ? (dish.idOfProduct, dish.priceOfServingItem) : default;

    /// <summary>Taps what stands on a holder, which covers the holder itself.</summary>
    public static Headless TapDishOn(this Headless game, string holder) =>
        game.Tap(game.Find(holder).GetInChildren<OrderServingScript>()!.Node);
}
