/*
 * Fills stoves with cooked food that has no plate or holder to go to, and checks that a quick pair
 * of taps bins it while slower taps leave it alone. Two tests play one barbecue order by hand,
 * with and without the no-burn boost, and a third walks through the stoves of the listed kitchens.
 * Timing carries the meaning: taps with no wait between them form a quick pair, and a wait of half
 * a second keeps them apart.
 */
using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Tests;

/// <summary>A stove that holds cooked food nothing takes can always be cleared, even when nothing burns.</summary>
public class WayOutTests
{
    /// <summary>
    /// The boost is stored as two values, its own key and the number owned.
    /// </summary>
    static readonly (string, int)[] NoBurn = [(noBurnStove, 1), (numberOfNoBurnBoosts, 1)];

    static readonly (string, int)[] NoBurnAndInstant = [.. NoBurn, (instantCooking, 1), (numberOfInstantCookBoosts, 1)];

    /// <summary>A customer's order in each restaurant that has stoves, for a level that has all of them.</summary>
    public static TheoryData<int, string> Kitchens => new()
    {
        { 4, "T4_E1" }, { 5, "T5_D1" }, { 6, "T6_C1" }, { 7, "T7_D1" }, { 8, "T8_A1" }, { 9, "T9_A1" }, { 10, "T10_B1" },
        { 11, "T11_D1" }, { 12, "T12_D1" }, { 101, "TC_A1" }, { 102, "TC_A1" },
    };

    static Stove Grill(Headless game, int number) => game.Find($"Barbecue Grill {number}").Get<Stove>();

    /// <summary>
    /// An empty grill does not match the pattern, so the wait goes on until all the named grills
    /// hold food that is cooked.
    /// </summary>
    static Headless Cooked(Headless game, params int[] grills) =>
        game.WaitUntil(() => grills.All(number => Grill(game, number).itemOnStove is { isCooked: true }));

    [Fact]
    public void Vegetables_that_fill_both_grills_and_the_pan_under_no_burn_are_binned_by_quick_taps_so_the_skewers_can_cook()
    {
        using var game = new MadeUpStar("T9_B2") { Level = 310, Stored = NoBurn }.Open();
        // Both grills cook vegetables, and the tap on grill 1 then moves its portion to the pan,
        // which leaves no place for the next ones.
        Cooked(game.Tap("Vegetable Basket").Tap("Vegetable Basket"), 1, 2).Tap("Barbecue Grill 1");
        // Grill 1 is filled again, so the tray is tapped with no grill free and its food cannot
        // start.
        Cooked(game.Wait(0.5f).Tap("Vegetable Basket"), 1).Tap("BBQ Tray").Wait(0.5f);
        Assert.False(Grill(game, 1).isFree || Grill(game, 2).isFree);

        // One tap finds the pan taken and leaves them; taps further apart than a quick pair do no more.
        game.Tap("Barbecue Grill 1").Wait(0.5f).Tap("Barbecue Grill 1").Wait(0.5f);
        Assert.NotNull(Grill(game, 1).itemOnStove);
        // No wait lies between these two taps, which makes them the quick pair that bins the food.
        game.Tap("Barbecue Grill 1").Tap("Barbecue Grill 1");
        Assert.True(Grill(game, 1).isFree);

        // The freed grill now cooks from the tray, and the vegetables kept in the pan complete the
        // dish, so binning has not blocked the order.
        Cooked(game.Wait(0.5f).Tap("BBQ Tray"), 1).Tap("Barbecue Grill 1").Wait(0.5f).Tap("Vegetable Pan 1").Wait(0.5f);
        Assert.Equal("T9_B2", game.DishOn("BBQ Platter 1").Id);
    }

    [Fact]
    public void Food_that_will_burn_is_not_binned_by_quick_taps_before_it_has_burnt()
    {
        using var game = new MadeUpStar("T9_B2") { Level = 310 }.Open();
        // The same crowding without the boost: the pan is taken by grill 1's portion, and grill 2
        // keeps its own.
        Cooked(game.Tap("Vegetable Basket").Tap("Vegetable Basket"), 1, 2).Tap("Barbecue Grill 1").Wait(0.5f);
        game.Tap("Barbecue Grill 2").Tap("Barbecue Grill 2");
        Assert.True(Grill(game, 2).itemOnStove is { isCooked: true });
    }

    // Cooks portions on every stove of a kitchen, under no burn, until one finds no plate or holder; a quick second tap then
    // bins it and frees the stove.
    [Theory, MemberData(nameof(Kitchens))]
    public void Every_stove_can_be_cleared_of_cooked_food_that_nothing_takes(int number, string orders)
    {
        var place = Restaurant.All.Single(restaurant => restaurant.Number == number);
        using var game = new MadeUpStar(orders) { Level = place.LastLevel, IsEvent = place.IsEvent, Stored = NoBurnAndInstant }.Open();
        var shelves = game.Table.itemManager.items.OfType<CookingItem>().Where(shelf => shelf.Node.ActiveInTree).ToList();
        Assert.NotEmpty(shelves);
        foreach (var shelf in shelves)
        {
            // A shelf with no bound stove is compared with the stove itself and so accepts any
            // that cooks its food, while a bound shelf accepts only its own. Locked stoves are
            // left out.
            var stoves = game.Table.stoveManager.stoves
                .Where(stove => !stove.isLocked && stove.Kind.Cooks(shelf.Kind.Name) && (shelf.boundStove ?? stove) == stove)
                .ToList();
            // Some stoves need another item put on before the food. It is found by its route and
            // name, and tapped ahead of each portion.
            var firstStep = stoves[0].Kind.FirstStep is { } step
                ? game.Table.itemManager.items.Single(item => item.Kind.Route == Route.FirstStep && item.Kind.Name == step)
                : null;
            Stove? holding = null;
            // Eight portions bound the search: plates and holders must fill up by then, or the
            // assertion after the loop names the shelf.
            for (var portion = 0; portion < 8 && holding is null; portion++)
            {
                if (firstStep is not null) game.Tap(firstStep.Node).Wait(0.3f);
                game.Tap(shelf.Node).WaitUntil(() => stoves.Exists(stove => stove.itemOnStove is { isCooked: true }));
                var stove = stoves.First(stove => stove.itemOnStove is { isCooked: true });
                // If the food leaves, a place was free and the next portion follows. If it stays,
                // this tap is already the first of the quick pair.
                game.Tap(stove.Node);
                if (stove.itemOnStove is not null) holding = stove;
                else game.Wait(0.5f);
            }
            Assert.True(holding is not null, $"{shelf.Node.Name}'s plates never filled up");
            // The second tap must come with no wait after the one in the loop, or the two would
            // not count as a pair.
            game.Tap(holding.Node);
            Assert.True(holding.isFree, $"{holding.Node.Name} still holds {shelf.Node.Name}");
            // Keeps the next shelf's taps from pairing with this one.
            game.Wait(0.5f);
        }
    }
}
