using static Fryhaven.Game.Restaurants.Table7Tutorials;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The stall's floor plan, from the left: the tea pot and its cups, the egg boiler over the chicken steamer with their
/// holders, then noodles, dango and takoyaki, each as plates, toppings over their tray, and fryers. It has more stations
/// than any counter before it, so the counter is drawn a little smaller.
/// </summary>
internal sealed class StreetFoodStallScene
{
    const float CounterScale = 0.9f, TapMargin = 33;

    /// <summary>The egg cups and chicken plates are drawn small, so they are shown larger, as large as a cup elsewhere.</summary>
    const float HolderScale = 1.25f;

    readonly KitchenBuilder kitchen;

    StreetFoodStallScene(Node root) => kitchen = KitchenBuilder.Open<Table7, Table7_Customer>(root, "table7/room", "table7/counter")
        .With<Table7_CustomerManager>().With<Table7_ItemManager>().With<Table7_StoveManager>().With<Table7_PlateManager>()
        .With<Table7_ReadyToServeItemHolderManager>().With<Table7_OrderImagesHandler>();

    public static void Build(Node root)
    {
        var stall = new StreetFoodStallScene(root);
        stall.AddLane();
        stall.kitchen.Counter.SetScale(CounterScale);
        stall.AddEggsAndChicken();
        stall.AddTea();
        stall.AddNoodles();
        stall.AddDango();
        stall.AddTakoyaki();
        stall.kitchen.Dustbin((1300, 600));
        stall.kitchen.Finish();
        stall.kitchen.Lessons<Table7Tutorials>();
    }

    void AddLane()
    {
        var room = kitchen.Room;
        var lights = room.Picture("table7/lights", KitchenBuilder.At(640, 128)).Node;
        room.Picture("table7/bunting", KitchenBuilder.At(640, 196));
        room.Add(new Table7Animation
        {
            lights = lights,
            lanterns = [.. new[] { 118, 470, 810, 1162 }.Select(x => room.Picture("table7/lantern", KitchenBuilder.At(x, 210)).Node)],
        });
    }

    /// <summary>The first three holders are the eggs', the next three the chicken's; the cups come after them.</summary>
    void AddEggsAndChicken()
    {
        var boiler = new MakerArt("table7/egg-boiler", "table7/egg-half", Item: (0, 0))
        {
            InHolder = "table7/egg",
            Cover = "table7/egg-boiler-glass",
            Timer = (44, -58),
        };
        var (eggBoiler, eggHolders) = kitchen.HolderMachine<Table7_EggBoiler, Table7_Egg, Table7_EggHolder>("Egg Boiler", "Boiled Egg",
            boiler, new(85, 470, FromLevel: 216), new("Egg Holder", "table7/egg-holder", Lift: 12,
                new(166, 436, 0, 216), new(166, 484, 1, 216), new(166, 532, 2, 216)));
        eggBoiler.workingEffect = KitchenEffects.Steam(eggBoiler.Node, KitchenBuilder.Shift(0, -70));
        Reach(eggBoiler.plateItem!.Node, eggHolders);
        Enlarge(eggHolders);
        Teach(EggBoiler, eggBoiler.Node);
        Teach(Egg, eggHolders[0].positionOfItem[1]);

        var steamer = new MakerArt("table7/chicken-steamer", "table7/chicken", Item: (0, 0))
        {
            InHolder = "table7/chicken-piece",
            Working = "table7/steamer-lid",
            Resting = "table7/steamer-lid-open",
            Timer = (46, -60),
        };
        var (chickenSteamer, chickenHolders) = kitchen.HolderMachine<Table7_ChickenSteamer, Table7Chicken, Table7ChickenHolder>(
            "Chicken Steamer", "Steamed Chicken", steamer, new(85, 626, FromLevel: 226), new("Chicken Holder",
                "table7/chicken-holder", Lift: 10, new(170, 592, 0, 226), new(170, 638, 1, 226), new(170, 684, 2, 226)));
        Reach(chickenSteamer.plateItem!.Node, chickenHolders);
        Enlarge(chickenHolders);
        Teach(ChickenSteamer, chickenSteamer.Node);
        Teach(Chicken, chickenHolders[0].positionOfItem[1]);
    }

    /// <summary>The pot rests beside its cups with its spout at its home; it pours with its spout over a cup.</summary>
    void AddTea()
    {
        var art = new MakerArt("table7/tea-pot", "table7/tea", Item: (0, 0))
        {
            Empty = "table7/tea-cup",
            Filling = "table7/tea-fill",
            Working = "table7/tea-pot-pour",
            Timer = (97, -16),
        };
        var (pot, holders) = kitchen.Pourer<Table7_TeaPot, Table7_TeaCup, Table7TeaCupHolder>("Tea Pot", "Tea Cup", art,
            (-56, 420), (0, -110), "Tea Cup Holder", "table7/cup-holder", 18, (-40, 500, 0), (-40, 576, 1), (-40, 652, 2));

        Reach(null, holders);
        foreach (var cup in pot.cups) cup.Cup.Node.Get<Image>().TapMargin = TapMargin;

        // The pot works by itself, and its picture reaches over the first cup.
        pot.Node.Get<Image>().TakesTaps = false;

        // The stream falls straight down from the spout however far the pot leans.
        var upright = pot.workingEffect!.Group("Stream");
        upright.Rotation = 36;
        upright.Picture("table7/tea-stream", KitchenBuilder.Shift(0, 40));
        Teach(TeaCup, holders[0].positionOfItem[1]);
    }

    void AddNoodles()
    {
        var bowls = kitchen.Plates<Table7NoodlesPlate>("Noodle Bowl", "table7/noodle-bowl", lift: 0, Spot.Column(250, 470));
        foreach (var bowl in bowls) bowl.eventTicket = null;
        Teach(NoodlesPlate, bowls[0].Node);
        AddOn<Table7Corn>(Corn, "Corn", "table7/corn-bowl", "table7/corn", (360, 470), 222);
        Teach(Noodles, kitchen.Food<Table7Noodles>("Noodles",
            new("table7/noodles-tray", "table7/noodles-raw", "table7/noodles", "table7/noodles-burnt"), (360, 580)).Node);

        var wok = new StoveArt("table7/noodle-fryer", Food: (0, -16), FoodScale: 0.8f) { Timer = (52, -44) };
        Teach(NoodlesFryer, kitchen.Stoves<Table7NoodlesStove>("Noodle Wok", wok, Spot.Column(480, 470))[0].Node);
    }

    void AddDango()
    {
        var plates = kitchen.Plates<Table7DangoPlate>("Dango Plate", "table7/dango-plate", lift: 0, Spot.Column(605, 470));
        foreach (var plate in plates) plate.eventTicket = null;
        Teach(DangoPlate, plates[0].Node);
        AddOn<Table7_Strabery>(Strawberry, "Dango Strawberry", "table7/strawberry-bowl", "table7/strawberry", (715, 448), 215);
        AddOn<Table7_BlackSeed>(BlackSeed, "Black Seed", "table7/black-seed-jar", "table7/black-seed", (715, 518), 221);
        AddOn<Table7_MapleSyrup>(MapleSyrup, "Maple Syrup", "table7/maple-syrup-bottle", "table7/maple-syrup", (715, 588), 225);
        Teach(Dango, kitchen.Food<Table7_Dango>("Dango",
            new("table7/dango-tray", "table7/dango-raw", "table7/dango", "table7/dango-burnt"), (715, 674)).Node);

        var fryer = new StoveArt("table7/dango-fryer", Food: (0, -18), FoodScale: 0.8f) { Timer = (52, -44) };
        Teach(DangoFryer, kitchen.Stoves<Table7DangoFryer>("Dango Fryer", fryer, Spot.Column(835, 470))[0].Node);
    }

    void AddTakoyaki()
    {
        Teach(TakoyakiPlate,
            kitchen.Plates<Table7TakoyakiPlate>("Takoyaki Boat", "table7/takoyaki-boat", lift: 0, Spot.Column(960, 470))[0].Node);
        AddOn<Table7GreenLever>(GreenLaver, "Green Laver", "table7/green-laver-shaker", "table7/green-laver", (1070, 448), 217);
        AddOn<Table7RedSauce>(RedSauce, "Takoyaki Red Sauce", "table7/red-sauce-bottle", "table7/red-sauce", (1070, 518), 223);
        AddOn<Table7GreenSauce>(GreenSauce, "Takoyaki Green Sauce", "table7/green-sauce-bottle", "table7/green-sauce",
            (1070, 588), 227);
        Teach(Takoyaki, kitchen.Food<Table7Takoyaki>("Takoyaki", new("table7/takoyaki-tray", "table7/takoyaki-raw",
            "table7/takoyaki-cooked", "table7/takoyaki-burnt", InDish: "table7/takoyaki"), (1070, 674)).Node);

        var pan = new StoveArt("table7/takoyaki-pan", Food: (0, -10)) { Timer = (52, -44) };
        Teach(TakoyakiFryer, kitchen.Stoves<Table7TakoyakiFryer>("Takoyaki Pan", pan, Spot.Column(1190, 470))[0].Node);
    }

    /// <summary>The holders and what rests in them are small, so they take taps a little beyond their edges.</summary>
    static void Reach(Node? piece, IEnumerable<ReadyToServeItemHolder> holders)
    {
        piece?.Get<Image>().TapMargin = TapMargin;
        foreach (var holder in holders) holder.Node.Get<Image>().TapMargin = TapMargin;
    }

    /// <summary>
    /// Shows holders, with what rests in them and the faint holder under a lock, at <see cref="HolderScale"/>; the padlock
    /// stays as large as every other.
    /// </summary>
    static void Enlarge(IEnumerable<ReadyToServeItemHolder> holders)
    {
        foreach (var holder in holders)
        {
            holder.Node.SetScale(HolderScale);
            holder.lockImage?.Children[0].SetScale(HolderScale);
        }
    }

    void AddOn<T>(int inLessons, string name, Looks shelf, Looks inDish, Spot at, int fromLevel) where T : Item, new() =>
        Teach(inLessons, kitchen.Ingredient<T>(name, shelf, inDish, at, fromLevel).Node);

    void Teach(int position, Node target) => kitchen.Teach(position, target);
}
