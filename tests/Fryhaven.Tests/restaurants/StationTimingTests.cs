using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Tests;

/// <summary>When the later restaurants' stoves and machines are done, in game seconds after the tap, frame by frame.</summary>
public class StationTimingTests
{
    /// <summary>A frame and a little: what a step of the clock can add to a wait.</summary>
    const double Slack = 0.03;

    static Headless Open(int level, bool isEvent, string orders, params (string, int)[] stored) =>
        new MadeUpStar(orders) { Level = level, IsEvent = isEvent, Stored = stored }.Open();

    /// <summary>The game seconds from now until the condition first holds.</summary>
    static double SecondsUntil(Headless game, Func<bool> condition, float atMost = 40)
    {
        for (var frame = 0; frame <= atMost * Stage.FramesPerSecond; frame++, game.Step())
            if (condition()) return frame * (double)Stage.FrameSeconds;
        throw new PlayException($"Still waiting after {atMost} s");
    }

    /// <summary>The game seconds from a tap just made until the condition first holds: the tap's own frame counts.</summary>
    static double SecondsAfterTap(Headless game, Func<bool> condition) => Stage.FrameSeconds + SecondsUntil(game, condition);

    /// <summary>Taps the shelves in turn, the last one at the moment that the times are taken from.</summary>
    static Headless TapInTurn(Headless game, string shelves)
    {
        var taps = shelves.Split(',');
        foreach (var shelf in taps[..^1]) game.Tap(shelf).Wait(0.5f);
        return game.Tap(taps[^1]);
    }

    // Before it cooks, food that is dropped in falls for 0.3 s and settles for 0.2 s; food set in place only settles, and a
    // cup filled where it stands or a turkey put in its oven starts at once. The burn ends with the timer's 0.1 s settle, on
    // the frame that it is due, however the flame that shows part of the way through divides it.
    [Theory]
    [InlineData(125, false, "T4_E1", "Cupcake", "Cupcake Baker 1", 0.2, 1 / 3.0)]
    [InlineData(125, false, "T4_E1", "Cake", "Cake Oven 1", 0.5, 0.5)]
    [InlineData(160, false, "T5_D1", "Rice", "Rice Pot 1", 0.5, 1 / 3.0)]
    [InlineData(205, false, "T6_C1", "Milk,Custard Powder", "Custard Stove 1", 0.2, 0)] // no flame at all
    [InlineData(205, false, "T6_C1", "Pie", "Pie Oven 1", 0.2, 1 / 3.0)]
    [InlineData(240, false, "T7_D1", "Dango", "Dango Fryer 1", 0.5, 1 / 3.0)]
    [InlineData(240, false, "T7_D1", "Noodles", "Noodle Wok 1", 0.5, 1 / 3.0)]
    [InlineData(315, false, "T9_B1", "BBQ Tray", "Barbecue Grill 1", 0.5, 1 / 3.0)]
    [InlineData(315, false, "T9_C1", "Rib Rack 1", "Rib Griddle 1", 0.5, 1 / 3.0)]
    [InlineData(350, false, "T10_B1", "Dumpling Board", "Dumpling Pan 1", 0.5, 1 / 3.0)]
    [InlineData(390, false, "T11_D1", "Sturgeon", "Sturgeon Pan 1", 0.5, 1 / 3.0)]
    [InlineData(440, false, "T12_D1", "Pork", "Pork Range 1", 0.5, 1 / 3.0)]
    [InlineData(15, true, "TC_A1", "Turkey 1", "Oven 1", 0, 0)]
    [InlineData(20, true, "TC_A1", "Ice Cream 1", "Ice-Cream Machine 1", 0, 0)]
    public void Food_is_cooked_flames_and_burns_on_its_stoves_own_beat(int level, bool isEvent, string orders, string shelves,
        string stoveName, double before, double flameShare)
    {
        using var game = Open(level, isEvent, orders);
        var stove = game.Find(stoveName).Get<Stove>();
        var (cook, burn) = (stove.Kind.CookSeconds(GameEconomy.instance), stove.Kind.BurnSeconds(GameEconomy.instance));

        TapInTurn(game, shelves);
        var cooked = SecondsAfterTap(game, () => stove.itemOnStove is { isCooked: true });
        var flame = flameShare > 0 ? cooked + SecondsUntil(game, () => stove.Burninganimantion.Active) : -1;
        var burnt = (flameShare > 0 ? flame : cooked) + SecondsUntil(game, () => stove.itemOnStove is { isBurnt: true });

        Assert.Equal(before + cook, cooked, Slack);
        Assert.Equal(burn + 0.1, burnt - cooked, Stage.FrameSeconds / 2);
        if (flameShare > 0) Assert.Equal(before + cook + burn * flameShare, flame, 2 * Slack);
        else Assert.False(stove.Burninganimantion.Active);
    }

    [Fact]
    public void A_dumpling_pans_lid_shuts_once_the_dumplings_have_dropped_in()
    {
        using var game = Open(350, false, "T10_B1").Tap("Dumpling Board");
        var pan = game.Find("Dumpling Pan 1").Get<Stove>();
        var dropped = SecondsAfterTap(game, () => pan.door!.Node.Active);
        Assert.Equal(0.3, dropped, Slack);
        Assert.False(pan.itemOnStove!.Node.Active);
    }

    // A machine whose timer settles once it is full hands out its batch 0.1 s after the making time; one whose timer does not
    // hands it out on the dot.
    [Theory]
    [InlineData(125, "T4_E1", "Brownie Oven", 0, false)]
    [InlineData(160, "T5_D1", "Ice Crusher", 0.1, false)]
    [InlineData(160, "T5_D1", "Lemon Cutter", 0.1, false)]
    [InlineData(160, "T5_D1", "Coconut Cutter", 0.1, false)]
    [InlineData(160, "T5_D1", "Rice Fryer", 0.1, false)]
    [InlineData(205, "T6_C1", "Donut Oven", 0.1, false)]
    [InlineData(205, "T6_C1", "Coconut Machine", 0.1, false)]
    [InlineData(240, "T7_D1", "Egg Boiler", 0.1, false)]
    [InlineData(240, "T7_D1", "Chicken Steamer", 0.1, false)]
    [InlineData(240, "T7_D1", "Egg Boiler", 0.1, true)]
    [InlineData(350, "T10_B1", "Vatrushka Oven", 0.1, false)]
    [InlineData(390, "T11_D1", "Pirozhki Oven", 0.1, false)]
    [InlineData(350, "T10_B1", "Rye Bread Oven", 0, true)]
    public void A_machine_hands_out_its_batch_when_its_timer_has_settled(int level, string orders, string machineName,
        double settle, bool instant)
    {
        using var game = instant
            ? Open(level, false, orders, (instantCooking, 1), (numberOfInstantCookBoosts, 1))
            : Open(level, false, orders);
        var machine = game.Find(machineName).Get<Maker>();
        var making = instant ? 0 : machine.Kind.Seconds(GameEconomy.instance);

        game.Tap(machine.Node);
        Assert.Equal(making + settle, SecondsAfterTap(game, () => !machine.isWorking), Slack);
    }

    [Fact]
    public void A_detox_dispenser_pours_the_next_glass_once_its_timer_has_settled()
    {
        using var game = new MadeUpStar("T8_C1", "T8_C1") { Level = 280 }.Open().WaitForGuests(1); // the level goes on
        var dispenser = game.Find("Detox Dispenser").Get<Maker>();
        game.WaitUntil(() => game.Table.readyToServeItemHolderManager.Held.Any(glass => glass.CanBeServed)).Tap("Detox Coaster 1");
        SecondsUntil(game, () => dispenser.isWorking);
        Assert.Equal(dispenser.Kind.Seconds(GameEconomy.instance) + 0.1, SecondsUntil(game, () => !dispenser.isWorking), Slack);
    }

    [Fact]
    public void A_syrup_tapped_before_the_crushers_timer_has_settled_finds_no_ice_and_is_lost()
    {
        using var game = Open(160, false, "T5_D1").Tap("Ice Crusher");
        game.Step((int)MathF.Round(8.04f * Stage.FramesPerSecond));
        game.Tap("Red Syrup").Wait(1);
        Assert.Equal(["TABLE5_ICE_CUP", table5Ice], game.Find("Ice Cup 1").Get<Plate>().orderNames);
    }

    [Fact]
    public void A_rye_bread_oven_holds_its_slices_until_its_timer_has_settled()
    {
        using var game = Open(350, false, "T10_B1");
        var oven = game.Find("Rye Bread Oven").Get<Maker>();
        game.Tap(oven.Node);
        Assert.Equal(oven.Kind.Seconds(GameEconomy.instance) + 0.1, SecondsAfterTap(game, () => oven.stock > 0), Slack);
        Assert.False(oven.isWorking);
    }

    // The spoon reaches the glass in a quarter of the making time and fills it in the rest; the glass takes a tap once the
    // timer over it has settled.
    [Theory]
    [InlineData(350, false, "T10_E1", "Tea Glass 1")]
    [InlineData(10, true, "TC_C1", "Cocoa Mug 1")]
    public void A_served_glass_is_refilled_and_takes_a_tap_once_its_timer_has_settled(int level, bool isEvent, string orders,
        string glassName)
    {
        using var game = new MadeUpStar(orders, orders) { Level = level, IsEvent = isEvent }.Open().WaitForGuests(1); // it goes on
        var glass = game.Find(glassName).Get<ReadyToServeItems>();
        game.WaitUntil(() => glass.CanBeServed).Tap(glass.Node);
        SecondsUntil(game, () => glass.IsInFlight);
        SecondsUntil(game, () => !glass.IsInFlight);
        Assert.Equal(glass.maker.Kind.Seconds(GameEconomy.instance) + 0.1, SecondsUntil(game, () => glass.CanBeServed), Slack);
    }

    [Theory]
    [InlineData(350, false, "T10_E1", "Tea Glass 1")]
    [InlineData(10, true, "TC_C1", "Cocoa Mug 1")]
    public void Instant_making_refills_a_served_glass_at_once(int level, bool isEvent, string orders, string glassName)
    {
        using var game = Open(level, isEvent, orders, (instantCooking, 1), (numberOfInstantCookBoosts, 1)).WaitForGuests(1);
        var glass = game.Find(glassName).Get<ReadyToServeItems>();
        game.WaitUntil(() => glass.CanBeServed).Tap(glass.Node);
        SecondsUntil(game, () => glass.IsInFlight);
        SecondsUntil(game, () => !glass.IsInFlight);
        Assert.InRange(SecondsUntil(game, () => glass.CanBeServed), 0, Slack);
    }
}
