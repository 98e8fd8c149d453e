using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The stand's floor plan, from the left: the kebab stand, the ice-cream machines over the toppings and the sundae dishes,
/// the juice presses, and the slush machines over their coasters and flavour pumps.
/// </summary>
internal sealed class IceCreamStandScene
{
    // Where each station opens, by the festival's levels; they all lie before the stand's first level.
    const int SprinklesFrom = 3, SlushFrom = 5, ChocolateFrom = 8, KebabFrom = 13, WaferFrom = 15;

    readonly KitchenBuilder kitchen;

    IceCreamStandScene(Node root) => kitchen = KitchenBuilder.Open<Table_SS, Table_SS_Customer>(root, "table_ss/room",
            "table_ss/counter")
        .With<Table_SS_CustomerManager>().With<Table_SS_ItemManager>().With<Table_SS_StoveManager>().With<Table_SS_PlateManager>()
        .With<Table_SS_ReadyToServeItemHolderManager>().With<Table_SS_OrderImagesHandler>();

    public static void Build(Node root)
    {
        var stand = new IceCreamStandScene(root);
        stand.AddFair();
        stand.AddKebabs();
        stand.AddIceCream();
        stand.AddJuice();
        stand.AddSlush();
        stand.kitchen.Dustbin((1230, 588));
        stand.kitchen.Finish();
        // A coaster or a rest is too slim to aim at: its glass or kebab takes the tap.
        foreach (var holder in stand.kitchen.Table.readyToServeItemHolderManager.readyToServeHolder)
            holder.Node.Get<Image>().TakesTaps = false;
    }

    /// <summary>The big wheel turns behind the stall, under its valance and its lamps; the snow is painted into the room.</summary>
    void AddFair()
    {
        var room = kitchen.Room;
        room.Picture("table_ss/wheel", KitchenBuilder.At(1000, 150)).Spinning(-6).Node.SiblingIndex = 0;
        room.Picture("table_ss/canopy", KitchenBuilder.At(640, 360));
        room.Picture("table_ss/lamp", KitchenBuilder.At(640, 360));
    }

    void AddKebabs()
    {
        var art = new MakerArt("table_ss/kebab-maker", "table_ss/fruit-kebab", Item: (0, 0));
        var (maker, _) = kitchen.Machine<Table_SS_FruitKebabMaker, Table_SS_FruitKebab, Table_SS_FruitKebabHolder>("Kebab Stand",
            "Fruit Kebab", art, new Spot(78, 486, FromLevel: KebabFrom),
            new("Kebab Rest", "table_ss/kebab-holder", Lift: 8, new Spot(70, 572, 0, KebabFrom), new Spot(70, 614, 1, KebabFrom),
                new Spot(70, 656, 2, KebabFrom)));
        GiveKnife(maker);
    }

    /// <summary>The fruit bar slides along the chopping block, and the knife comes down over it.</summary>
    static void GiveKnife(Table_SS_FruitKebabMaker maker)
    {
        var node = maker.Node;
        (maker.cutSliceSpirites, maker.dropSliceSpirites) = ("table_ss/kebab-cut", "table_ss/kebab-drop");
        maker.cutSlice = node.Picture(maker.cutSliceSpirites[0], KitchenBuilder.Shift(BlockAt.X, BlockAt.Y));
        maker.dropslice = node.Picture(maker.dropSliceSpirites[0], KitchenBuilder.Shift(BlockAt.X + 18, BlockAt.Y + 10)).Hidden();
        maker.knife = node.Picture("table_ss/kebab-knife", KitchenBuilder.Shift(BlockAt.X + 10, BlockAt.Y - 26)).Node;
        (maker.knifeStroke, maker.sliceStep) = (KitchenBuilder.Shift(0, 18), KitchenBuilder.Shift(8, 0));
    }

    static readonly (float X, float Y) BlockAt = (-28, -14);

    void AddIceCream()
    {
        var machine = new StoveArt("table_ss/ice-cream-machine", Food: (0, 44))
        {
            DropHeight = 0,
            Lid = "table_ss/ice-cream-pour",
            Sizzle = "table_ss/ice-cream-chill",
            Timer = (44, -70),
        };
        var cup = new FoodArt("table_ss/ice-cream-cup", "table_ss/ice-cream-cup", "table_ss/ice-cream-full",
            "table_ss/ice-cream-overfull", "table_ss/ice-cream");
        Spot[] places = [new(198, 470, 0), new(316, 470, 1), new(434, 470, 2)];
        var machines = kitchen.Stoves<Table_SS_IceCreamStove>("Ice-Cream Machine", machine, places);
        foreach (var (index, stove) in machines.Index())
        {
            (stove.on, stove.off) = ("table_ss/ice-cream-button-on", "table_ss/ice-cream-button-off");
            stove.light = stove.Node.Picture(stove.off, KitchenBuilder.Shift(38, -40));
            var at = places[index];
            kitchen.FoodFor<Table_SS_IceCream>(stove, $"Ice Cream {index + 1}", cup, (at.X, at.Y + 44));
        }

        kitchen.Ingredient<Table_SS_Sprinkles>("Sprinkles", "table_ss/sprinkles-jar", "table_ss/sprinkles", (170, 628),
            SprinklesFrom);
        kitchen.Ingredient<Table_SS_Cholcolate>("Chocolate", "table_ss/chocolate-pot", "table_ss/chocolate", (254, 628),
            ChocolateFrom);
        kitchen.Ingredient<Table_SS_WaferSticks>("Wafer Sticks", "table_ss/wafer-jar", "table_ss/wafer", (338, 628), WaferFrom);
        // The third dish stands past the combo meter, which would hide the foot of a dish below it.
        kitchen.Plates<Table_SS_IceCreamPlates>("Sundae Dish", "table_ss/plate", lift: 0, (420, 624, 0), (520, 624, 1),
            (760, 624, 2));
        // The dishes in the bubbles show the ice cream's look, whatever dishes are bought.
        kitchen.ShowInOrders(table_C_Turkey_Plate, "table_ss/plate", upgradeTable_SS_IceCream);
    }

    /// <summary>A glass stands on a coaster in each press, which fills it again once it is served.</summary>
    void AddJuice()
    {
        var press = new MakerArt("table_ss/juice-press", "table_ss/juice", Item: (0, 0))
        {
            Empty = "table_ss/juice-glass",
            Filling = "table_ss/juice-fill",
            Working = "table_ss/juice-pour",
            Timer = (44, -70),
        };
        kitchen.MachinePerHolder<Table_SS_Juice_Maker, Table_SS_Juice_Glass, Table_SS_JuiceGlassHolder>("Juice Press", "Juice",
            press, "Juice Coaster", "table_ss/glass-coaster", lift: 14, rise: 50, (562, 530, 0), (674, 530, 1), (786, 530, 2));
    }

    void AddSlush()
    {
        var art = new MakerArt("table_ss/slush-machine", "table_ss/slush", Item: (0, 40))
        {
            Empty = "table_ss/slush-glass",
            Filling = "table_ss/slush-plain",
            Working = "table_ss/slush-pour",
            Timer = (46, -64),
        };
        foreach (var number in Enumerable.Range(0, 3))
            kitchen.Machine<Table_SS_Slush_Maker, Table_SS_Slush_Glass>($"Slush Machine {number + 1}", $"Slush {number + 1}", art,
                new Spot(912 + 118 * number, 470, number, SlushFrom));
        kitchen.Holders<Table_SS_SlushGlassHolder>("Slush Coaster", "table_ss/glass-coaster", lift: 30,
            [.. Enumerable.Range(0, 3).Select(number => new Spot(870 + 64 * number, 660, number, SlushFrom))]);

        Flavour<BlueBerrySlush>("Blueberry", "blueberry", (1070, 608));
        Flavour<OrangeSlush>("Orange", "orange", (1120, 608));
        Flavour<StrawBerrySlush>("Strawberry", "strawberry", (1170, 608));
    }

    /// <summary>A pump whose flavour tops the glass, with a lid on the finest glass; the bubbles show its own picture.</summary>
    void Flavour<T>(string name, string flavour, Spot at) where T : SlushFlavors, new()
    {
        var onGlass = $"table_ss/slush-{flavour}";
        kitchen.Ingredient<T>(name, $"table_ss/{flavour}-pump", new Looks(onGlass, onGlass, onGlass + "-lid"), at, SlushFrom);
        kitchen.ShowInOrders(new T().Kind.Name, $"table_ss/{flavour}", upgradeTable_C_HotDrink_Maker);
    }
}
