/*
 * Lays out the kebab house on the screen and tells the tutorial which node each lesson position
 * points at. Build() is the way in: it opens the kitchen with its managers, adds the stations
 * group by group, and finishes the kitchen before it starts the lessons. The Add methods share one
 * KitchenBuilder, and most of them register lesson targets through Teach(). Two kinds of number
 * run side by side here, levels and lesson positions, and some of them have the same name.
 */
using static Fryhaven.Game.Restaurants.Table8Tutorials;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The kebab house's floor plan, from the left: the detox dispenser and the fryer with their holders, the rice cauldron and
/// the curry stove, rice plates, meatball pans, bread boards with their sauces, and the charcoal grills.
/// </summary>
internal sealed class KebabHouseScene
{
    /// <summary>
    /// Levels from which these stations appear. They hide the lesson positions of the same names
    /// that the using line brings in, so a position has to be written Table8Tutorials.Rice. A bare
    /// Rice passed to Teach would mean 253 where position 8 is needed.
    /// </summary>
    const int Rice = 253, Fries = 257, Curry = 261;

    readonly KitchenBuilder kitchen;

    /// <summary>
    /// The managers are attached here, before any station is added to the kitchen.
    /// </summary>
    KebabHouseScene(Node root) => kitchen = KitchenBuilder.Open<Table8, Table8Customer>(root, "table8/room", "table8/counter")
        .With<Table8_CustomerManager>().With<Table8_ItemManager>().With<Table8_StoveManager>().With<Table8_PlateManager>()
        .With<Table8_ReadyToServeItemHolderManager>().With<Table8_OrderImagesHandler>();

    /// <summary>
    /// Restaurant hands this method over as the scene's builder. Lessons come last because their
    /// steps point at nodes that the Add methods create and register.
    /// </summary>
    public static void Build(Node root)
    {
        var house = new KebabHouseScene(root);
        house.AddRoom();
        house.AddDetox();
        house.AddFries();
        house.AddRice();
        house.AddMeatballs();
        house.AddKebab();
        house.kitchen.Dustbin((1216, 580)); // under the kebab tray, clear of the treats in the corner
        house.kitchen.Finish();
        house.kitchen.Lessons<Table8Tutorials>();
    }

    void AddRoom()
    {
        var room = kitchen.Room;
        // Both fields are filled before the component is added, so its first frame finds the
        // canopy and the lanterns. The lanterns' order sets their swing: the first turns to 4 over
        // 2.4, the fourth to -4 over 3.3.
        kitchen.Room.Add(new Table8Animation
        {
            canopy = room.Picture("table8/canopy", KitchenBuilder.At(640, 60)).Node,
            lanterns = [.. new[] { 150f, 470, 810, 1130 }.Select(x => room.Picture("table8/lantern", KitchenBuilder.At(x, 150)).Node)],
        });
    }

    void AddDetox()
    {
        var art = new MakerArt("table8/detox-maker", "table8/detox", Item: (0, 44))
        {
            Empty = "table8/detox-glass",
            Filling = "table8/detox-drink",
            Timer = (40, -60),
        };
        // The machine comes with its three coasters, numbered 0 to 2 and 43 apart. There is no
        // FromLevel, since the drink is taught on the opening level, 251.
        var (maker, holders) = kitchen.Machine<Table8_DetoxMaker, Table8_Detox, Table8_DetoxHolder>("Detox Dispenser", "Detox Glass",
            art, (66, 470), new("Detox Coaster", "table8/detox-holder", Lift: 16, (66, 574, 0), (66, 617, 1), (66, 660, 2)));
        maker.readyToServeItem!.Node.Get<Image>().TakesTaps = true; // a tap on the glass under the tap is one on the dispenser
        Enlarge(holders);
        // The hand points at the second place on the first coaster, so that holder must have at
        // least two places.
        Teach(Detox, holders[0].positionOfItem[1]);
    }

    void AddFries()
    {
        var art = new MakerArt("table8/fryer", "table8/fries", Item: (0, 0)) { Working = "table8/fryer-fries", Timer = (48, -50) };
        // Bare Fries is the level 257 here, for the fryer and its three stands alike; the lesson
        // position 17 is written out in full below.
        var (maker, holders) = kitchen.Machine<Table8_FriesMaker, Table8_Fries, Table8_FriesHolder>("Kebab Fryer", "Fries Cone",
            art, new(196, 478, FromLevel: Fries), new("Fries Stand", "table8/fries-holder", Lift: 18,
                new(196, 574, 0, Fries), new(196, 617, 1, Fries), new(196, 660, 2, Fries)));
        Teach(Fryer, maker.Node);
        Enlarge(holders);
        Teach(Table8Tutorials.Fries, holders[0].positionOfItem[1]);
    }

    void AddRice()
    {
        // The rice's path is sack, cauldron, platter: a tap on the sack fills the cauldron, which
        // lays the cooked portions on free plates. All three appear from level 253.
        var cauldron = new MakerArt("table8/rice-cooker", "table8/rice", Item: (0, -30)) { Working = "table8/rice-cooking", Timer = (44, -70) };
        kitchen.PlateMachine<Table8_RiceMaker, Table8_Rice>("Rice Cauldron", "Cooked Rice", cauldron, new(322, 462, FromLevel: Rice));
        var pot = new MakerArt("table8/curry-maker", "table8/curry", Item: (0, -30)) { Working = "table8/curry-pot-raw", Timer = (44, -58) };
        var stove = kitchen.PlateMachine<Table8_CurryMaker, Table8_Curry>("Curry Stove", "Cooked Curry", pot, new(438, 462, FromLevel: Curry));
        stove.plateItem!.itemUpgradeRaw = "table8/curry-pot"; // it cooks in the pot, and goes onto the rice as a ladleful
        Teach(CurryStove, stove.Node);

        Teach(Table8Tutorials.Rice,
            kitchen.Ingredient<Table8_RawRice>("Rice Sack", "table8/rice-sack", "table8/rice", (322, 630), Rice).Node);
        Teach(Table8Tutorials.Curry,
            kitchen.Ingredient<Table8_RawCurry>("Raw Curry Bowl", "table8/curry-raw", "table8/curry", (430, 626), Curry).Node);
        Teach(Salwa, kitchen.Ingredient<Table8_Salwa>("Rainbow Salad", "table8/salwa-bowl", "table8/salwa", (500, 654), 267).Node);

        var plates = kitchen.Plates<Table8RicePlates>("Rice Platter", "table8/rice-plate", lift: 0, Spot.Column(560, 460, Rice));
        // Rice platters go without an event ticket, while the kebab boards are left as built. The
        // field is cleared after Destroy so that nothing reaches the destroyed ticket through the
        // plate; a plate without one is passed over.
        foreach (var plate in plates)
        {
            plate.eventTicket?.Destroy();
            plate.eventTicket = null;
        }
        Teach(RicePlate, plates[0].Node);
    }

    void AddMeatballs()
    {
        var pan = new StoveArt("table8/meatball-stove", Food: (0, -10)) { Timer = (44, -32) };
        var pans = kitchen.Stoves<Table8_MeatBallStove>("Meatball Pan", pan, Spot.Column(672, 460, Rice));
        Teach(MeatballPan, pans[0].Node);
        // Meatballs have a picture of their own for lying in a dish, apart from the cooked one in
        // the pan.
        Teach(Meatballs, Reach(kitchen.Food<Table8_MeatBalls>("Meatball Bowl", new("table8/meatball-bowl", "table8/meatballs-raw",
            "table8/meatballs-cooked", "table8/meatballs-burnt", InDish: "table8/meatballs"), (760, 650), Rice)));
    }

    void AddKebab()
    {
        // Boards, grills and skewers are given no level, as kebabs are sold from the start. Each
        // add-on below names the level of its lesson: tomato 255, onion 263 and mustard 265, with
        // 0 for the bread.
        var boards = kitchen.Plates<Table8KababPlates>("Kebab Board", "table8/kebab-plate", lift: 0, Spot.Column(852, 460));
        Teach(KebabPlate, boards[0].Node);
        AddOn<Table8Bread>(Bread, "Kebab Bread", "bread-basket", "bread", (952, 446), 0);
        AddOn<Table8TomatoKetchup>(Tomato, "Tomato Salad", "tomato-bowl", "tomato", (952, 516), 255);
        AddOn<Table8OnionSalad>(Onion, "Onion Salad", "onion-bowl", "onion", (952, 586), 263);
        AddOn<Table8Mustard>(Mustard, "Kebab Mustard", "mustard-pot", "mustard", (952, 656), 265);
        // A hidden group fills lesson position 4, which no step points at. It lies exactly where
        // the mustard pot stands.
        Teach(Ketchup, kitchen.Counter.Group("Ketchup Place", KitchenBuilder.At(952, 656)).Hidden());

        var grill = new StoveArt("table8/kebab-grill", Food: (0, -14)) { Timer = (56, -36) };
        // The three grills are placed by hand, 93 apart, and the lessons point at the first.
        var grills = kitchen.Stoves<Table8_KababStove>("Charcoal Grill", grill,
            new Spot(1062, 452, 0), new Spot(1062, 545, 1), new Spot(1062, 638, 2));
        Teach(KebabGrill, grills[0].Node);
        Teach(Kebab, Reach(kitchen.Food<Table8_kebab>("Kebab Skewers", new("table8/kebab-tray", "table8/kebab-raw",
            "table8/kebab-cooked", "table8/kebab-burnt", InDish: "table8/kebab"), (1212, 470))));
    }

    /// <summary>
    /// A portion is a copy of its shelf. Skewers and meatballs are thin on their stoves, so portions take taps a little beyond
    /// their edges; the shelf, a copy's pattern, keeps the margin too.
    /// </summary>
    static Node Reach(Item shelf)
    {
        shelf.Node.Get<Image>().TapMargin = 30;
        return shelf.Node;
    }

    /// <summary>The coasters are drawn small; they stand larger, for a finger, while what they hold keeps its size.</summary>
    static void Enlarge(IEnumerable<ReadyToServeItemHolder> holders)
    {
        const float Size = 1.8f;
        foreach (var holder in holders)
        {
            holder.Node.SetScale(Size);
            // The inverse scale cancels the holder's: 1.8 times 1/1.8 is 1, so a glass or cone
            // keeps its drawn size. Change only Size, as both scales come from it.
            foreach (var place in holder.positionOfItem) place.SetScale(1 / Size);
        }
    }

    /// <summary>
    /// Shelf and picture are names inside the table8 folder: "bread-basket" becomes
    /// "table8/bread-basket". The first number is a lesson position and the last a level; both are
    /// plain ints, so the compiler won't notice a swap.
    /// </summary>
    void AddOn<T>(int inLessons, string name, string shelf, string picture, Spot at, int fromLevel) where T : Item, new() =>
        Teach(inLessons, kitchen.Ingredient<T>(name, $"table8/{shelf}", $"table8/{picture}", at, fromLevel).Node);

    /// <summary>
    /// The position must be the constant that the matching step in Table8Tutorials uses, or the
    /// hand points at the wrong object.
    /// </summary>
    void Teach(int position, Node target) => kitchen.Teach(position, target);
}
