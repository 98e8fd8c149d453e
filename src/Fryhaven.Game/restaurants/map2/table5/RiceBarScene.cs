/*
 * Lays out the bar by static Build, which opens a KitchenBuilder with the table's managers, lets
 * each Add method place one group of stations, and then finishes the kitchen and attaches the
 * lessons. Stations reach the lessons by number: Teach files a node under a position constant of
 * Table5Tutorials, and a lesson step later points at that position. Between them the Add methods
 * fill all the positions from 0 to 24, so a new constant there needs a Teach here. The levels
 * given to the spots must agree with the levels of the cues and lessons.
 */
using static Fryhaven.Game.Restaurants.Table5Tutorials;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The bar's floor plan, from the left: coconuts, shaved ice, the grill, rice plates with their seafood, the rice fryer and
/// the lemon cutter, and the rice pots.
/// </summary>
internal sealed class RiceBarScene
{
    readonly KitchenBuilder kitchen;

    /// <summary>
    /// Each With names one of the bar's own manager classes, which are empty subclasses declared
    /// beside Table5, so the builder gets this restaurant's types without any extra behaviour.
    /// </summary>
    RiceBarScene(Node root) => kitchen = KitchenBuilder.Open<Table5, Table5_Customer>(root, "table5/room", "table5/counter")
        .With<Table5_CustomerManager>().With<Table5_ItemManager>().With<Table5_StoveManager>().With<Table5_PlateManager>()
        .With<Table5_ReadyToServeItemHolderManager>().With<Table5_OrderImagesHandler>();

    /// <summary>
    /// Table5.Restaurant passes this method as its scene builder; the private constructor leaves it
    /// as the way in.
    /// </summary>
    public static void Build(Node root)
    {
        var bar = new RiceBarScene(root);
        bar.kitchen.Room.Picture("table5/eaves", KitchenBuilder.At(640, 75));
        bar.AddCoconuts();
        bar.AddIce();
        bar.AddCuttlefish();
        bar.AddRice();
        bar.AddFriedRiceAndLemons();
        bar.kitchen.Dustbin((1232, 462));
        bar.kitchen.Finish();
        // Comes last because the lesson steps refer to stations by position, and the Add calls
        // above are what fill those positions.
        bar.kitchen.Lessons<Table5Tutorials>();
    }

    void AddCoconuts()
    {
        var art = new MakerArt("table5/coconut-cutter", "table5/coconut", Item: (0, 20))
        {
            Working = "table5/coconut-cutting",
            Timer = (60, -30),
        };
        // The third number of each holder spot is the upgrade level that opens it: two places side
        // by side for levels 0 and 1, and a third centred below them for level 2.
        var (cutter, holders) = kitchen.Machine<Table5_CoconutMaker, Table5_Coconut, Table5_CoconutHolder>("Coconut Cutter",
            "Coconut", art, (64, 462), new("Coconut Holder", "table5/coconut-stand", Lift: 24, (32, 606, 0), (92, 606, 1),
                (62, 655, 2)));
        Teach(CoconutCutter, cutter.Node);
        // The first holder is the one open at level 0, so the lesson points at a place that a
        // player without upgrades has too.
        Teach(CoconutHolder, holders[0].Node);
    }

    void AddIce()
    {
        var art = new MakerArt("table5/ice-crusher", "table5/ice", Item: (0, 30)) { Working = "table5/ice-crushing", Timer = (60, -30) };
        Teach(IceMaker, kitchen.PlateMachine<Table5_IceMaker, Table5_Ice>("Ice Crusher", "Crushed Ice", art, (180, 462)).Node);
        var cups = kitchen.Plates<Table5_iceCups>("Ice Cup", "table5/ice-cup", lift: 10, Spot.Column(274, 458));
        foreach (var cup in cups) cup.eventTicket = null;
        Teach(IceCup, cups[0].Node);

        // Bottle only returns its node, so the call to Teach is made here, whereas AddOn makes its
        // own. Red syrup is there from 131, the bar's first level, because T5_C1 needs it.
        Teach(RedSyrup, Bottle<Table5_RedFlavour>("Red Syrup", "red-syrup", (152, 604), 131));
        Teach(BlueSyrup, Bottle<Table5_PurpleFlavour>("Blue Syrup", "blue-syrup", (206, 604), 137));
        // The last number is the level that brings the fruit. 143, 147 and 153 match T5_C3, T5_C4
        // and T5_C5 in the cups' cues and in Table5Tutorials; change one alone and the lesson and
        // its fruit no longer arrive together.
        AddOn<Table5_Banana>(Banana, "Banana", "banana", (341, 452), 143);
        AddOn<Table5_Berries>(Berries, "Berries", "berries", (341, 526), 147);
        AddOn<Table5_Strabery>(Strawberries, "Strawberries", "strawberry", (341, 600), 153);
    }

    void AddCuttlefish()
    {
        var plates = kitchen.Plates<Table5_ChickenPlate>("Grill Plate", "table5/chicken-plate", lift: 0, Spot.Column(434, 458));
        foreach (var plate in plates) plate.eventTicket = null;
        Teach(ChickenPlate, plates[0].Node);
        AddOn<Table5_RedSauce>(RedSauce, "Red Sauce", "red-sauce", (525, 458), 135);
        // The label and pictures say vegetables, while the class, the lesson position and the
        // stored keys say white sauce.
        AddOn<Table5_WhiteSauce>(WhiteSauce, "Vegetables", "vegetables", (525, 534), 141);

        var pan = new StoveArt("table5/chicken-pan", Food: (0, -8)) { Sizzle = "kitchen/oil-bubbles", Timer = (52, -30) };
        // A single spot gives a single pan, since this stove's upgrades add portions and not more
        // pans.
        Teach(ChickenStove, kitchen.Stoves<Table5_ChickenStove>("Grill Pan", pan, new Spot(598, 620))[0].Node);
        Teach(Chicken, kitchen.Food<Table5_Chicken>("Chicken",
            new("table5/chicken-tray", "table5/chicken-raw", "table5/chicken", "table5/chicken-burnt"), (614, 468)).Node);
    }

    void AddRice()
    {
        Teach(RicePlate, kitchen.Plates<Table5_RicePlate>("Rice Plate", "table5/rice-plate", lift: 0, Spot.Column(728, 458))[0].Node);
        // Here too the label and pictures differ from the class: crabs show as asparagus, and
        // mussels on the next row as avocado. The levels follow T5_A2, T5_A3, T5_A4 and T5_A7.
        Seafood<Table5_Crab>(Crabs, "Asparagus", "asparagus", (819, 446), 133);
        Seafood<Table5_Mussels>(Mussels, "Avocado", "avocado", (819, 516), 145);
        Seafood<Table5_Shrimps>(Shrimps, "Shrimps", "shrimps", (819, 586), 151);
        Seafood<Table5_Chilli>(Chilli, "Chillies", "chilli", (819, 656), 155);

        var pot = new StoveArt("table5/rice-stove", Food: (0, -14)) { Lid = "table5/rice-stove-lid", Timer = (48, -36) };
        Teach(RiceStove, kitchen.Stoves<Table5_Rice1Stove>("Rice Pot", pot, Spot.Column(1136, 446, step: 74))[0].Node);
        Teach(Rice, kitchen.Food<Table5_Rice1>("Rice",
            new("table5/rice-sack", "table5/rice-raw", "table5/rice", "table5/rice-burnt"), (1232, 592)).Node);
    }

    void AddFriedRiceAndLemons()
    {
        var fryer = new MakerArt("table5/fried-rice-maker", "table5/fried-rice", Item: (0, 10))
        {
            Working = "table5/fried-rice-raw",
            Ripening = "table5/fried-rice",
            InHolder = "table5/fried-rice-made",
        };
        // The fryer and its holders both start at 139, the level of T5_A5, whose lesson has a step
        // for each of them.
        var fryerAt = new Spot(906, 462, FromLevel: 139);
        Teach(FriedRiceMaker, kitchen.PlateMachine<Table5_SushiMaker, Table5_Sushi>("Rice Fryer", "Fried Rice", fryer, fryerAt).Node);
        // Row spaces the places 58 apart, so these stand at x 884, 942 and 1000, opened by upgrade
        // levels 0, 1 and 2.
        var friedRice = kitchen.Holders<Table5_RiceHolder>("Fried Rice Holder", "table5/fried-rice-stand", lift: 4,
            [.. Row(884, 598, 139)]);
        Teach(FriedRiceHolder, friedRice[0].Node);

        var cutter = new MakerArt("table5/lemon-cutter", "table5/lemon", Item: (0, 10)) { InHolder = "table5/lemon-made", Timer = (60, -30) };
        var cutterAt = new Spot(1018, 462, FromLevel: 149);
        var lemonCutter = kitchen.PlateMachine<Table5_LemonMaker, Table5_Lemon>("Lemon Cutter", "Lemon", cutter, cutterAt);
        // Without this the cutter still works but shows no cutting, because startMaker runs the
        // animation only when knife is set.
        GiveKnife(lemonCutter);
        Teach(LemonCutter, lemonCutter.Node);
        var lemons = kitchen.Holders<Table5_LemonHolder>("Lemon Holder", "table5/lemon-stand", lift: 4, [.. Row(946, 654, 149)]);
        Teach(LemonHolder, lemons[0].Node);
    }

    /// <summary>The lemon lies on the cutter's board, under a knife hinged at its right.</summary>
    static void GiveKnife(Table5_LemonMaker cutter)
    {
        // The order matters: LemonCuttingAnimation picks a picture by counter % 3, so 0 must be
        // the whole lemon, 1 the half and 2 the slices.
        cutter.animatedSprites = [.. new[] { "whole", "half", "slices" }.Select(cut => Sprite.Named("table5/lemon-cut-" + cut))];
        // Lemon and knife start hidden; the animation shows both when a run begins and hides them
        // again at its end.
        cutter.animatedLemon = cutter.Node.Picture(cutter.animatedSprites[0], KitchenBuilder.Shift(LemonAt.X, LemonAt.Y)).Hidden();
        // The rotation set below is the rest position that the animation reads back. From -30, a
        // Stroke of 42 turns the blade to 12, and then it returns to -30.
        var knife = cutter.knife = cutter.Node.Picture("table5/knife", KitchenBuilder.Shift(HingeAt.X, HingeAt.Y)).Node.Hidden();
        (knife.Pivot, knife.Rotation) = (Sprite.Named("table5/knife").Origin, KnifeRaised);
    }

    /// <summary>
    /// Offsets from the cutter's own node, not places in the room, so they hold wherever the cutter
    /// stands.
    /// </summary>
    static readonly (float X, float Y) LemonAt = (0, -26), HingeAt = (34, -30);

    /// <summary>The knife rests raised, and a stroke brings its blade down through the lemon.</summary>
    const float KnifeRaised = -30;

    /// <summary>Three places side by side, the first for a new player and one for each upgrade.</summary>
    static IEnumerable<Spot> Row(float left, float y, int fromLevel) =>
        Enumerable.Range(0, 3).Select(place => new Spot(left + 58 * place, y, place, fromLevel));

    /// <summary>
    /// One picture name gives two sprites: red-syrup becomes table5/red-syrup-bottle for the
    /// container and table5/red-syrup for what goes into the cup.
    /// </summary>
    Node Bottle<T>(string name, string picture, Spot at, int fromLevel) where T : Item, new() =>
        kitchen.Ingredient<T>(name, $"table5/{picture}-bottle", $"table5/{picture}", at, fromLevel).Node;

    /// <summary>What lies ready on the cutting board.</summary>
    void Seafood<T>(int inLessons, string name, string picture, Spot at, int fromLevel) where T : Item, new() =>
        Teach(inLessons, kitchen.Ingredient<T>(name, $"table5/{picture}-dish", $"table5/{picture}", at, fromLevel).Node);

    /// <summary>
    /// Follows the same naming with a bowl, so each picture passed in needs both a plain sprite and
    /// one ending in -bowl.
    /// </summary>
    void AddOn<T>(int inLessons, string name, string picture, Spot at, int fromLevel) where T : Item, new() =>
        Teach(inLessons, kitchen.Ingredient<T>(name, $"table5/{picture}-bowl", $"table5/{picture}", at, fromLevel).Node);

    /// <summary>
    /// The position must be one of the Table5Tutorials constants, the same number that a lesson
    /// step gives as its target.
    /// </summary>
    void Teach(int position, Node target) => kitchen.Teach(position, target);
}
