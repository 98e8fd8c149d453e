/*
 * Places the lakeside grill's stations under a root node and hands the ones its lessons point at
 * to Table1Tutorials. Build opens the kitchen with the Table1 types, then adds the two makers with
 * their holders, the plates and add-ons, the stoves and the foods. Stations are kept in locals
 * only to be paired with lesson objects in the last call. Finish comes after the last station and
 * before the table setting and the lessons.
 */
using static Fryhaven.Game.Restaurants.Table1Tutorials;

namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The grill's floor plan: coffee and cake on the left, plates between their add-ons, grills and pans on the right.
/// </summary>
internal static class LakesideGrillScene
{
    public static void Build(Node root)
    {
        var kitchen = KitchenBuilder.Open<Table1, Table1_Customer>(root, "table1/room", "table1/counter")
            .With<Table1_CustomerManager>().With<Table1_ItemManager>().With<Table1_StoveManager>().With<Table1_PlateManager>()
            .With<Table1_ReadyToServeItemHolderManager>().With<Table1_OrderImagesHandler>();

        var brewer = new MakerArt("table1/coffee-maker", "table1/coffee", Item: (2, 31), ItemScale: 0.8f)
        {
            Empty = "table1/mug",
            Filling = "table1/mug-fill",
            Working = "table1/coffee-pour",
            Timer = (52, -56),
        };
        // The coffee machine is discarded because only its holder is a lesson target.
        var (_, saucers) = kitchen.Machine<Table1_Juicer, Table1_Juice, Tabl1_JuiceHolder>("Coffee Machine", "Coffee", brewer,
            (92, 478), new("Coffee Holder", "table1/saucer", Lift: 26, (150, 646, 0), (92, 646, 1), (34, 646, 2)));

        var oven = new MakerArt("table1/cake-oven", "table1/cake", Item: (0, 30)) { Working = "table1/baking", Timer = (62, -40) };
        // Here both results are kept: the maker starts on a tap, so the lessons point at the
        // machine as well as at the finished cake.
        var (baker, cakePlates) = kitchen.Machine<Table1_CakeMaker, Table1_Cake, Tabl1_CakeHolder>("Cake Maker", "Cake", oven,
            (276, 478), new("Cake Holder", "table1/cake-plate", Lift: 20, (218, 646, 0), (282, 646, 1), (346, 646, 2)));

        // The last number matches the level at which an add-on first appears in a plate's cues: 13
        // for lettuce in T1_A2, 14 for tomato in T1_B2, 15 for brown sauce in T1_A3 and 17 for red
        // sauce in T1_B3. Move a level in both places.
        var lettuce = kitchen.Ingredient<Table1_Salad_Lettuce>("Lettuce", "table1/lettuce-bowl", "table1/lettuce", (416, 480), 13);
        var gravy = kitchen.Ingredient<Table1_Sauce_Brown>("Brown Sauce",
            "table1/gravy-boat", "table1/brown-sauce", (416, 570), 15);
        var steakPlates = kitchen.Plates<Table1_SteakPlate>("Steak Plate", "table1/steak-plate", lift: 0, Spot.Column(534, 460));
        var fishPlates = kitchen.Plates<Table1_FishPlate>("Fish Plate", "table1/fish-plate", lift: 0, Spot.Column(662, 460));
        var tomato = kitchen.Ingredient<Table1_Salad_Tomato>("Tomato", "table1/tomato-bowl", "table1/tomato", (778, 480), 14);
        var ketchup = kitchen.Ingredient<Table1_Sauce_Red>("Red Sauce", "table1/sauce-bottle", "table1/red-sauce", (778, 570), 17);

        // Steak and fish need separate columns because each stove type takes one food, table1Steak
        // here and table1Fish in the pans.
        var grills = kitchen.Stoves<Table1_SteakStove>("Steak Grill",
            new("table1/grill", Food: (5, -14)) { Timer = (44, -26) }, Spot.Column(886, 460));
        var pans = kitchen.Stoves<Table1_FishStove>("Fish Pan",
            new("table1/pan", Food: (8, -17), FoodScale: 0.9f) { Timer = (44, -26) }, Spot.Column(1012, 460));
        var steak = kitchen.Food<Table1_Steak>("Steak",
            new("table1/steak-tray", "table1/steak-raw", "table1/steak", "table1/steak-burnt"), (1132, 470));
        var fish = kitchen.Food<Table1_Fish>("Fish",
            new("table1/fish-tray", "table1/fish-raw", "table1/fish", "table1/fish-burnt"), (1132, 572));
        kitchen.Dustbin((1232, 560));

        kitchen.Finish();

        kitchen.Table.coolCandiesManager.candiesTutorialLevelNumber = 16;
        // Stoves and holders are paired through positionOfItem, so the highlight falls on the
        // food's place and not on the whole station.
        kitchen.Lessons<Table1Tutorials>(
            (Steak, steak.Node), (SteakPlace, grills[0].positionOfItem), (SteakPlate, steakPlates[0].Node),
            (Fish, fish.Node), (FishPlace, pans[0].positionOfItem), (FishPlate, fishPlates[0].Node),
            (CakeMaker, baker.Node), (Cake, cakePlates[0].positionOfItem[1]), (Coffee, saucers[0].positionOfItem[1]),
            (Lettuce, lettuce.Node), (Tomato, tomato.Node), (BrownSauce, gravy.Node), (RedSauce, ketchup.Node));
    }
}
