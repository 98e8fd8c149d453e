/*
 * Exercises the Table 5 kitchen through play: pans and plates of different upgrade levels, the
 * holders for fried rice, lemon and coconut, the ice cups, the animation and sound of its
 * machines, its lessons and one upgrade button. Most tests open a made-up level, tap a machine,
 * wait for its batch and read the station that should have received it. The animation tests look
 * at a machine in mid-work, so their waits are tied to how long it takes.
 */
namespace Fryhaven.Tests;

public class RiceAndIceTests
{
    /// <summary>
    /// Level 160 is past the last lesson level used here, 155, and a test's own order may be one
    /// that it never serves.
    /// </summary>
    static Headless Open(string orders, params (string, int)[] stored) =>
        new MadeUpStar(orders) { Level = 160, Stored = stored }.Open();

    /// <summary>
    /// The result is the smaller of portions and plates, each being its level plus one: pan level 2
    /// makes three portions, plate level 1 offers two plates, so two are filled.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(2, 2, 3)]
    [InlineData(2, 1, 2)] // the third portion has no plate and is lost
    public void One_pan_of_chicken_fills_as_many_plates_as_its_level_and_the_plates_allow(int panLevel, int plateLevel, int filled)
    {
        using var game = Open("T5_D1", (GameConstants.unlockTable5ChickenStove, panLevel),
            (GameConstants.unlockTable5CuttleFishPlates, plateLevel));
        game.Cook("Chicken", "Grill Pan 1").Tap("Grill Pan 1");
        Assert.Equal(filled, game.Table.plateManager.plates.Count(plate => plate.idOfProduct == "T5_B1"));
        // The pan is free again even when a portion found no plate.
        Assert.True(game.Table.stoveManager.stoves.OfType<Table5_ChickenStove>().Single().isFree);
    }

    [Fact]
    public void Fried_rice_waits_in_its_holder_until_a_rice_plate_can_take_it()
    {
        using var game = Open("T5_D1").Tap("Rice Fryer").Wait(9);
        var holder = game.Find<Table5_RiceHolder>();
        // The rice goes to the holder without a second tap on the fryer.
        Assert.Equal(GameConstants.table5SushiAdon, holder.foodInHolder?.Kind.Name);

        game.Tap("Fried Rice Holder 1").Wait(1); // no plate holds rice yet
        Assert.NotNull(holder.foodInHolder);
        Assert.True(game.IsActive("Fried Rice Portion"));

        // The same tap that was refused above works once a plate holds plain rice.
        game.Cook("Rice", "Rice Pot 1").Tap("Rice Pot 1").Tap("Fried Rice Holder 1");
        Assert.Equal(("T5_A5", 16), game.DishOn("Rice Plate 1"));
        Assert.True(holder.isFree);
    }

    /// <summary>
    /// Ice is 9, syrup adds 6 and a fruit 5. With the banana first only the syrup counts, 9 + 6 =
    /// 15; in the last row the second fruit adds nothing and the price stays at 20.
    /// </summary>
    [Theory]
    [InlineData("Banana,Red Syrup", "T5_C1", 15)] // a fruit before any syrup finds no cup and is lost
    [InlineData("Red Syrup,Banana", "T5_C3", 20)]
    [InlineData("Blue Syrup,Strawberries,Berries", "T5_C8", 20)]
    public void Shaved_ice_takes_a_syrup_and_then_one_fruit(string toppings, string dish, int price)
    {
        using var game = Open("T5_D1").Tap("Ice Crusher").Wait(9);
        // Plain ice already has a price, but its id is Garbage until a syrup goes on.
        Assert.Equal(("Garbage", 9), game.DishOn("Ice Cup 1"));
        foreach (var topping in toppings.Split(',')) game.Tap(topping);
        Assert.Equal((dish, price), game.DishOn("Ice Cup 1"));
    }

    [Fact]
    public void The_crusher_fills_only_empty_cups_and_loses_the_rest_of_its_batch()
    {
        using var game = Open("T5_D1", (GameConstants.upgradeTable5IceMaker, 1)).Tap("Ice Crusher").Wait(9);
        // The syrup marks the first cup before the second batch, so a cup that was filled again
        // would lose its T5_C1.
        game.Tap("Red Syrup").Tap("Ice Crusher").Wait(9);
        Assert.Equal(["T5_C1", "Garbage"], game.Table.plateManager.plates.OfType<Table5_iceCups>()
            .Where(cup => !cup.isLocked).Select(cup => cup.idOfProduct));
        // Counts the whole scene, so a lost portion that left a node behind would be noticed.
        Assert.Equal(2, game.Stage.Root.Subtree().Count(node => node.Name == "Crushed Ice Portion"));
    }

    [Fact]
    public void The_lemon_cutter_halves_and_slices_a_lemon_twice_in_six_strokes_and_puts_its_knife_away()
    {
        using var game = Open("T5_D1");
        var cutter = game.Find<Table5_LemonMaker>();
        var (knife, lemon) = (cutter.knife!, cutter.animatedLemon!);
        // Taken before the tap, while the knife is at rest, as the base for measuring the stroke.
        var raised = knife.Rotation;
        game.Tap("Lemon Cutter");
        List<string> cuts = [];
        var lowest = raised;
        while (cutter.isWorking)
        {
            // The picture is sampled every 0.02 seconds and noted only when it differs from the
            // last one, so the list holds changes, not samples.
            if (lemon.Node.Active && (cuts.Count == 0 || cuts[^1] != lemon.Sprite!.ShortName)) cuts.Add(lemon.Sprite!.ShortName);
            // The knife's rotation grows as it comes down, so its lowest point is the largest
            // value.
            lowest = Math.Max(lowest, knife.Rotation);
            game.Wait(0.02f);
        }
        Assert.Equal(["lemon-cut-whole", "lemon-cut-half", "lemon-cut-slices", "lemon-cut-whole", "lemon-cut-half",
            "lemon-cut-slices"], cuts);
        // Sampling can miss the exact bottom of a stroke, hence the tolerance of half a degree.
        Assert.Equal(raised + Table5_LemonMaker.Stroke, lowest, 0.5f);
        Assert.False(knife.Active || lemon.Node.Active);
        Assert.Equal(0, cutter.counter);
        // The lemon still has to reach its holder after the cutter has stopped.
        game.Wait(1);
        Assert.Equal(GameConstants.table5Lemon, game.Find<Table5_LemonHolder>().foodInHolder?.Kind.Name);
    }

    [Fact]
    public void The_rice_fryer_fades_its_raw_rice_into_fried_rice_and_clears_both_when_done()
    {
        // Four seconds in, the change is about half done, so both pictures must be near half
        // opacity; five more seconds take the batch past its end.
        using var game = Open("T5_D1").Tap("Rice Fryer").Wait(4);
        var fryer = game.Find<Table5_SushiMaker>();
        var (raw, fried) = (fryer.workingEffect!.Get<Image>(), fryer.ripening!);
        Assert.InRange(raw.Alpha, 0.4f, 0.6f);
        Assert.InRange(fried.Alpha, 0.4f, 0.6f);
        // The fried picture must let taps through even while it is visible.
        Assert.False(fried.TakesTaps);
        game.Wait(5);
        Assert.False(raw.Node.Active || fried.Node.Active);
    }

    /// <summary>
    /// Sixteen sounds fit eight seconds because the first comes at 0 and the last at 7.5. The
    /// crusher sounds at 0, 3 and 6.
    /// </summary>
    [Theory]
    [InlineData("Coconut Cutter", "salad", 16)] // at once and every half second of eight
    [InlineData("Ice Crusher", "pouring", 3)] // every three seconds
    [InlineData("Lemon Cutter", "salad", 12)]
    public void A_machine_at_work_repeats_its_sound_until_the_batch_is_made(string machine, string sound, int times)
    {
        using var game = Open("T5_D1");
        List<string> heard = [];
        SoundManager.instance.playSound();
        // Listening starts only now, so anything played earlier is not counted.
        game.Stage.Mixer.Played += (played, _) => heard.Add(played.Name);
        game.Tap(machine).Wait(10);
        Assert.Equal(times, heard.Count(name => name == sound));
        // The finishing sound is heard once, so the ten seconds cover exactly one finished batch.
        Assert.Single(heard, "cooked");
    }

    [Fact]
    public void A_coconut_that_nobody_ordered_is_never_thrown_away()
    {
        using var game = Open("T5_B1").Tap("Coconut Cutter").Wait(9);
        var coconut = game.Find<Table5_CoconutHolder>().itemInHolder!;
        game.Tap(coconut.Node).Tap(coconut.Node).Tap(coconut.Node).Wait(1);
        // Compares the object itself, since a new coconut in the holder would otherwise hide that
        // the first was thrown away.
        Assert.Same(coconut, game.Find<Table5_CoconutHolder>().itemInHolder);
        Assert.False(coconut.IsInFlight);
    }

    /// <summary>
    /// The numbers are indexes into tutorialLevel5Text, one for each tap. A sentence that stays for
    /// two taps is listed twice, such as 12 for T5_A5.
    /// </summary>
    [Theory]
    [InlineData(131, GameConstants.table5CoconutClickToturial, new[] { 0, 1, 2, 3, 4, 2, 5, 6, 21, 7, 8 })]
    [InlineData(133, "T5_A2", new[] { 0, 1, 9, 2 })]
    [InlineData(135, "T5_B2", new[] { 3, 4, 15, 2 })]
    [InlineData(137, "T5_C2", new[] { 5, 20, 21 })]
    [InlineData(139, "T5_A5", new[] { 0, 1, 12, 12, 2 })]
    [InlineData(141, "T5_B3", new[] { 3, 4, 16, 2 })]
    [InlineData(143, "T5_C3", new[] { 5, 6, 17, 21 })]
    [InlineData(145, "T5_A3", new[] { 0, 1, 10, 2 })]
    [InlineData(147, "T5_C4", new[] { 5, 6, 18, 21 })]
    [InlineData(149, "T5_A6", new[] { 0, 1, 13, 13, 2 })]
    [InlineData(151, "T5_A4", new[] { 0, 1, 11, 2 })]
    [InlineData(153, "T5_C5", new[] { 5, 6, 19, 21 })]
    [InlineData(155, "T5_A7", new[] { 0, 1, 14, 2 })]
    public void A_lesson_leads_to_its_dish_step_by_step(int level, string taught, int[] sentences)
    {
        using var game = Headless.InLevel(level);
        foreach (var sentence in sentences)
        {
            game.WaitUntil(() => Tutorial.instance!.WantedTap is not null);
            Assert.Equal(GameConstants.tutorialLevel5Text[sentence], game.LessonText);
            game.TapAsTaught();
        }
        Assert.Equal(1, Store.GetInt(taught));
        game.WaitUntil(() => game.Table.currentCoins > 0);
    }

    [Fact]
    public void A_lessons_level_played_again_after_a_later_one_is_an_ordinary_level()
    {
        // Progress is first filled up to 133 and the stored level then raised to 140, so level 133
        // is a replay.
        using var game = new Headless().Prepare().StoreProgressUpTo(133).Set(GameConstants.levelNumber, 140);
        var place = Restaurant.OfLevel(133)!;
        // The level must be read before the scene opens, because Open is given only the scene's
        // name.
        Assert.True(place.Read(133, 1));
        game.Open(place.SceneName).Wait(3);
        Assert.False(game.Table.isUnlockItemTutorial);
        Assert.False(game.Table.TeachesOrders);
    }

    [Fact]
    public void The_ice_cup_button_sells_nothing_and_counts_as_finished()
    {
        // With a million coins, a button that is not affordable cannot be so for want of money.
        using var game = new Headless().Prepare().WithLevelsDone(160).Set(GameConstants.totalCoins, 1_000_000);
        var cups = Table5_Upgrades.All().Single(item => item.Upgrade.Key == GameConstants.unlockTable5IceCup);
        Assert.Equal(26, Table5_Upgrades.All().Length);
        Assert.True(cups.isUpgradedComplete);
        Assert.False(cups.IsAffordable);
    }
}
