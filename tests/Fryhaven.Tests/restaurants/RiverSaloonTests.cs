/*
 * Plays one restaurant's kitchen through a headless game, by taps and waits, and checks the
 * plates, guests, prices and stored marks that come of them. Open starts a level with made-up
 * orders and stored upgrade levels, for the tests of dishes, machines and holders. The tests of
 * upgrade steps and buttons stop at Prepare and read the numbers with no level open, while the
 * lesson tests enter a level through Headless.InLevel and follow the tutorial tap by tap. Waits
 * are in game seconds and must outlast the cooking, filling or flight that they cover.
 */
using Prices = Fryhaven.Game.State.GameEconomy.Table11Economy;

namespace Fryhaven.Tests;

public class RiverSaloonTests
{
    /// <summary>
    /// The stored pairs are upgrade keys with their levels, set before the level opens, because
    /// pans, boards and cups are locked or open according to them.
    /// </summary>
    static Headless Open(string orders, params (string, int)[] stored) =>
        new MadeUpStar(orders) { Level = 390, Stored = stored }.Open();

    static ReadyToServeItemHolder Holder(Headless game, string name) => game.Find(name).Get<ReadyToServeItemHolder>();

    static UpgradeItems Button(string title) => Table11_Upgrades.All().Single(item => item.Upgrade.Title == title);

    // The lamps hang behind the guests, in the gaps between their heads, so that neither swings onto a head, whoever sits.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_hanging_lamps_swing_clear_of_every_seated_guests_head(int seed)
    {
        using var game = new MadeUpStar("T11_D1", "T11_D1", "T11_D1", "T11_D1") { Level = 390 }.OpenIn(new Headless(seed)).WaitForGuests(4);
        var lamps = game.Find<Table11Animation>().lamps;
        // Bounds are local to a picture, so its world matrix brings heads and lamps into one space
        // where their areas can be compared.
        static Area Of(Graphic picture) => picture.Bounds.Transform(picture.Node.WorldMatrix);
        // Sixteen looks 0.4 s apart cover 6 s of the swing, and the lamps are measured anew in
        // each look because they move.
        for (var look = 0; look < 16; look++, game.Wait(0.4f))
        {
            foreach (var guest in game.Guests().Where(guest => guest.isWaiting))
            {
                // The head and its hair, but not the moods that rise over it.
                var head = guest.Node.Subtree()
                    .Where(node => node.Name == "Head" && node.ActiveInTree).SelectMany(node => node.Subtree())
                    .Where(node => node.ActiveInTree && node.Parent?.Name != "Mood" && node.Name != "Mood")
                    .Select(node => node.TryGet<Graphic>()).OfType<Graphic>().Select(Of).ToList();
                // Assert.All passes on an empty list, so a head that was not found, say after a
                // node is renamed, must fail here.
                Assert.NotEmpty(head);
                foreach (var lamp in lamps.Select(lamp => Of(lamp.Get<Graphic>())))
                    Assert.All(head, part => Assert.True(part.Intersect(lamp).IsEmpty, $"a lamp {lamp} on a head {part}"));
            }
        }
    }

    /// <summary>
    /// The blini prices are sums: blini at 13, sour cream at 6, red caviar at 7 and black caviar at
    /// 6 give 26, 25, 26 and 19. A plate that matches no dish keeps its price under the id
    /// "nashta.". The second helping of tomatoes still leaves T11_B2, whose lesson adds a single
    /// topping.
    /// </summary>
    [Theory]
    [InlineData("Sturgeon", "Sturgeon Pan 1", "Sturgeon Plate 1", "Potatoes,Cherry Tomatoes", "T11_B4", 26)]
    [InlineData("Sturgeon", "Sturgeon Pan 1", "Sturgeon Plate 1", "Cherry Tomatoes,Cherry Tomatoes", "T11_B2", 20)]
    [InlineData("Blini", "Blini Pan 1", "Blini Plate 1", "Sour Cream,Red Caviar", "T11_C5", 26)]
    [InlineData("Blini", "Blini Pan 1", "Blini Plate 1", "Black Caviar,Sour Cream", "T11_C4", 25)]
    [InlineData("Blini", "Blini Pan 1", "Blini Plate 1", "Red Caviar,Black Caviar", "nashta.", 26)] // nobody orders both caviars
    [InlineData("Blini", "Blini Pan 1", "Blini Plate 1", "Sour Cream", "nashta.", 19)] // nor cream on plain blini
    public void Toppings_make_one_dish_in_any_order(string food, string pan, string plate, string toppings, string dish, int price)
    {
        using var game = Open("T11_D1").Cook(food, pan).Tap(pan);
        foreach (var topping in toppings.Split(',')) game.Tap(topping);
        Assert.Equal((dish, price), game.DishOn(plate));
    }

    [Fact]
    public void A_pirozhok_takes_one_topping_which_is_paid_once()
    {
        using var game = Open("T11_D1").Tap("Pirozhki Oven").Wait(10).Tap("Garlic").Wait(0.5f).Tap("Yogurt").Wait(0.5f);
        Assert.Equal(("T11_A3", Prices.PRICE_OF_TABLE_11_PIROZHKI + Prices.PRICE_OF_TABLE_11_GARLIC), game.DishOn("Pirozhki Board 1"));
        // The line above would follow a change in the price constants, while the literal 21 holds
        // their sum in place.
        Assert.Equal(("T11_A3", 21), game.DishOn("Pirozhki Board 1"));
    }

    /// <summary>
    /// An oven at level n gives n + 1 pieces and n + 1 open boards: level 0 fills the first board,
    /// level 2 all three.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { true, false, false })]
    [InlineData(2, new[] { true, true, true })]
    public void The_oven_bakes_one_piece_more_for_each_upgrade_and_a_board_for_each(int oven, bool[] held)
    {
        using var game = Open("T11_D1", (GameConstants.upgradeTable11PirozhkiMaker, oven)).Tap("Pirozhki Oven").Wait(10);
        var boards = game.Table.readyToServeItemHolderManager.readyToServeHolder.OfType<Table11_PirozhkiHolder>();
        Assert.Equal(held, boards.Select(board => board.itemInHolder is not null));
        Assert.Equal(oven + 1, boards.Count(board => !board.isLocked));
    }

    [Fact]
    public void The_jug_fills_its_open_cups_in_turn_and_each_cup_is_its_holders_item()
    {
        // Level 1 opens two of the three cups, and the jug starts to pour without a tap.
        using var game = Open("T11_D1", (GameConstants.upgradeTable11TeaPot, 1));
        var jug = game.Find("Berry Jug").Get<Pourer>();
        var cups = game.Table.readyToServeItemHolderManager.readyToServeHolder.OfType<Table11TeaCupHolder>().ToArray();
        // Stopping at the moment the first cup fills shows the second still empty, so the cups
        // fill one after another and not together.
        game.WaitUntil(() => cups[0].itemInHolder is not null);
        Assert.Equal([true, false, false], cups.Select(cup => cup.itemInHolder is not null));
        game.Wait(7);
        Assert.Equal([true, true, false], cups.Select(cup => cup.itemInHolder is not null));
        Assert.Same(cups[0].itemInHolder, game.Find("Berry Drink 1").Get<Table11_TeaCup>());
        Assert.False(jug.isWorking);
    }

    [Fact]
    public void A_cup_full_when_auto_serve_starts_is_served()
    {
        // Seven seconds fill the cup before auto-serve begins, so it is not enough to serve cups
        // at the moment they fill: starting auto-serve must also look at those already full.
        using var game = Open("T11_D1").Wait(7).WaitForGuests(1);
        game.Table.autoServePowerUpisActive();
        game.Wait(0.5f);
        Assert.Equal([Customer.Served], game.Guests()[0].orderId);
        Assert.Equal(GameEconomy.instance.PRICE_OF_Table_11_JUICE, game.Guests()[0].rewardOfItems);
    }

    [Fact]
    public void Pans_open_with_their_upgrades_and_their_lids_follow_them()
    {
        using var game = Open("T11_D1", (GameConstants.unlockTable11SturgeonStove, 2));
        var pans = game.Table.stoveManager.stoves.OfType<Table11_SturgeonStove>().ToArray();
        Assert.All(pans, pan => Assert.False(pan.isLocked));
        Assert.Equal(pans[0].lidLooks![2], pans[0].lid!.Get<Image>().Sprite);
        Assert.All(game.Table.stoveManager.stoves.OfType<Table11_BliniStove>().Skip(1), pan => Assert.True(pan.isLocked));
    }

    [Theory]
    [InlineData("Sturgeon Pans", 7, 11, 4, 16)]
    [InlineData("Blini Pans", 6, 11, 3, 16)]
    public void Pan_steps_cook_faster_and_burn_later(string title, int cook1, int burn1, int cook2, int burn2)
    {
        using var game = new Headless().Prepare();
        var effect = Button(title).Upgrade.Effect;
        // Apply writes a step's times into the economy, so these functions read them anew at each
        // call. A value kept from before the second Apply would still be the first step's.
        int Cook() => title == "Sturgeon Pans" ? Prices.COOKING_TIME_OF_TABLE_11_Sturgeon : Prices.COOKING_TIME_OF_TABLE_11_Blini;
        int Burn() => title == "Sturgeon Pans" ? Prices.BURNING_TIME_OF_TABLE_11_STURGEON : Prices.BURNING_TIME_OF_TABLE_11_BLINI;
        effect.Apply(0);
        Assert.Equal((cook1, burn1), (Cook(), Burn()));
        effect.Apply(1);
        Assert.Equal((cook2, burn2), (Cook(), Burn()));
    }

    [Fact]
    public void The_jug_and_its_drink_are_bought_once_for_both_restaurants_that_pour_them()
    {
        using var game = new Headless().Prepare().Set(GameConstants.levelNumber, 365);
        var (jug, drink) = (Button("Berry Jug"), Button("Berry Drink"));
        jug.Upgrade.Effect.Apply(0);
        // This sets the other restaurant's own key, and the level is then read through this
        // restaurant's button, which shows that the two share it.
        game.Set(GameConstants.upgradeTable12TeaPot, 1);
        Assert.Equal((5, 5), (GameEconomy.instance.TIMER_OF_Table_11_JUICER, GameEconomy.Table12Economy.TIMER_OF_Table_12_JUICER));
        Assert.Equal(1, Button("Berry Jug").Level); // the grand hall's button offers its second step too
        jug.Upgrade.Effect.Apply(1);
        Assert.Equal((3, 3), (GameEconomy.instance.TIMER_OF_Table_11_JUICER, GameEconomy.Table12Economy.TIMER_OF_Table_12_JUICER));

        drink.Upgrade.Effect.Apply(0);
        Assert.Equal((8, 8), (GameEconomy.instance.PRICE_OF_Table_11_JUICE, GameEconomy.Table12Economy.PRICE_OF_Table_12_Tea));
    }

    [Fact]
    public void Buttons_open_once_the_level_before_the_one_they_name_is_finished()
    {
        // A button opens at its unlockLevelNumber less one: River Sturgeon names 361, is shut at
        // level number 359 and open at 360.
        using var game = new Headless().Prepare().Set(GameConstants.levelNumber, 359);
        Assert.All(Table11_Upgrades.All(), button => Assert.False(button.isUnlocked));
        Assert.Equal(361, Button("River Sturgeon").unlockLevelNumber);
        Assert.Equal(377, Button("Sour Cream").unlockLevelNumber);

        game.Set(GameConstants.levelNumber, 360);
        string[] open = ["River Sturgeon", "Golden Blini", "Pirozhki", "Sturgeon Plates", "Blini Plates", "Sturgeon Pans",
            "Blini Pans", "Pirozhki Oven", "Berry Jug", "Berry Drink"];
        // Both lists are sorted because the order of the buttons is not at stake. These ten of the
        // 17 titles are open at 360, which leaves seven still shut.
        Assert.Equal(open.Order(), Table11_Upgrades.All().Where(button => button.isUnlocked).Select(button => button.Upgrade.Title).Order());
        Assert.Equal(17, Table11_Upgrades.All().Select(button => button.Upgrade.Title).Distinct().Count());
    }

    /// <summary>
    /// The numbers index tutorialTextTable11. The plain steps are 3, 4 for pirozhki, 0, 1, 2 for
    /// sturgeon and 5, 6, 7 for blini, and a lesson puts its topping sentences before the last of
    /// them. T11_B4 joins 12 from T11_B2 and 13 from T11_B3, which makes 0, 1, 12, 13, 2.
    /// </summary>
    [Theory]
    [InlineData(363, "T11_A2", new[] { 3, 9, 4 })]
    [InlineData(365, "T11_B2", new[] { 0, 1, 12, 2 })]
    [InlineData(367, "T11_C2", new[] { 5, 6, 11, 7 })]
    [InlineData(369, "T11_A3", new[] { 3, 15, 4 })]
    [InlineData(371, "T11_B3", new[] { 0, 1, 13, 2 })]
    [InlineData(373, "T11_C3", new[] { 5, 6, 10, 7 })]
    [InlineData(375, "T11_B4", new[] { 0, 1, 12, 13, 2 })]
    [InlineData(377, "T11_C4", new[] { 5, 6, 10, 14, 7 })]
    [InlineData(379, "T11_C5", new[] { 5, 6, 11, 14, 7 })]
    public void A_lesson_leads_to_its_dish_step_by_step(int level, string taught, int[] sentences)
    {
        using var game = Headless.InLevel(level);
        foreach (var sentence in sentences)
        {
            // WantedTap is null while no step asks for a tap, so the sentence is read, and the tap
            // made, once the next step has come up.
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null);
            Assert.Equal(GameConstants.tutorialTextTable11[sentence], game.LessonText);
            game.TapAsTaught();
        }
        Assert.Equal(1, Store.GetInt(taught));
        game.WaitUntil(() => game.Table.currentCoins > 0);
    }

    /// <summary>
    /// The first level's customers come one by one. The cup's step waits for the first who wants a drink, though the raw
    /// blini asks for it too, and it is marked done as it shows.
    /// </summary>
    [Fact]
    public void The_first_level_teaches_all_four_dishes_one_customer_at_a_time()
    {
        using var game = Headless.InLevel(361);
        var shown = new List<string>();
        for (var step = 0; step < 9; step++)
        {
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null);
            shown.Add(game.LessonText!);
            var drinkWanted = game.Guests().Any(guest => guest.orderId.Contains("T11_D1"));
            // One flag is expected of both marks, so a mark set too early fails as surely as one
            // set too late. Reading them before the tap shows that the tap is not what sets them.
            Assert.Equal((drinkWanted, drinkWanted), (Store.GetInt(GameConstants.table11drinkholder) == 1, Store.GetInt("T11_D1") == 1));
            game.TapAsTaught();
        }
        Assert.Equal(new[] { 3, 4, 0, 1, 2, 5, 6, 7, 8 }.Select(text => GameConstants.tutorialTextTable11[text]), shown);
        Assert.All(new[] { "T11_A1", "T11_B1", "T11_C1", "T11_D1" }, id => Assert.Equal(1, Store.GetInt(id)));
    }
}
