/*
 * Supplies the string keys that identify tutorial steps, as compile-time constants with no state
 * and no running code. A value written with nameof equals the field's own identifier, so renaming
 * that field changes its key, whereas a quoted value survives a rename. Many quoted values name a
 * different dish or restaurant than their field, so look up uses by field name and flags by value.
 * Spelling and letter case are part of each key, and editing one makes a flag already set under
 * the old text unreachable. The class is partial, so a field name may occur once across its parts.
 */
namespace Fryhaven.Game.State;

// Lesson steps of restaurants 4 to 12 and the event restaurants. Two pairs in restaurant 12 share a flag.
internal static partial class GameConstants
{
    // Restaurant 4
    public const string table4IceCreamTutorial = "isTable4CofeeTutorialPlayed";
    /// <summary>
    /// The key says Cookies although the field says Brownies, just as the ice cream constant above
    /// holds a coffee key. When tracing a flag back to its step, match the whole quoted value,
    /// because the dish word alone leads to the wrong place.
    /// </summary>
    public const string table4BrowniesTutorial = "isTable4CookiesTutorialPlayed";
    public const string table4PestriesClickedToturial = "isTable4PestriesClickedTutorialPlayed";
    /// <summary>
    /// The cupcake steps hold donut keys: table4CupCakeStoveToturial, for example, yields
    /// table4DONUTStoveTutorialPlayed. Searching flags for CupCake finds none of these three.
    /// Swapping the quoted text for nameof would yield a different key, so a step already marked as
    /// played would look unplayed.
    /// </summary>
    public const string table4CupCakePlateToturial = "table4DonutPlateToturial";
    public const string table4CupCakeClickToturial = "table4DONUTClickTutorialPlayed";
    public const string table4CupCakeStoveToturial = "table4DONUTStoveTutorialPlayed";
    /// <summary>
    /// Letter case varies between the donut keys: DonutPlate above, DONUTCHOCKLATE here, DONUTMango
    /// below. C# compares strings by exact character, so a key retyped as
    /// table4DonutChocklateClickTutorialPlayed would not equal this one. Refer to the constant
    /// instead of repeating its text.
    /// </summary>
    public const string table4DonutChocklateClickToturial = "table4DONUTCHOCKLATEClickTutorialPlayed";
    public const string table4DonutMangoClickToturial = "table4DONUTMangoClickTutorialPlayed";
    public const string table4DonutStraberyClickToturial = "table4DONUTStraberyClickTutorialPlayed";
    public const string table4DonutCoconutClickToturial = "table4DONUTCoconutClickTutorialPlayed";
    public const string table4DonutSparkleClickToturial = "table4DONUTSparkleClickTutorialPlayed";
    public const string table4DonutRedSparkleClickToturial = "table4DONUTRedSparkleClickTutorialPlayed";
    public const string table4CakeClickToturial = "table4CAKEClickTutorialPlayed";
    /// <summary>
    /// Here the value is the identifier itself, table4CakePlateToturial. Respelling the field's
    /// last word would therefore alter the key, while its quoted neighbours above and below can be
    /// renamed without touching theirs.
    /// </summary>
    public const string table4CakePlateToturial = nameof(table4CakePlateToturial);
    /// <summary>
    /// The ending is Totorial, while the plate step ends in Toturial and the click step in
    /// TutorialPlayed. No common suffix links the cake steps, so a key cannot be built from a stem
    /// and has to be taken from its constant.
    /// </summary>
    public const string table4CakeStoveToturial = "table4CakeStoveTotorial";
    public const string table4CakeChocolaetClickToturial = "table4CAKEChocolateClickTutorialPlayed";
    public const string table4CakeMangoClickToturial = "table4CAKEMangoClickTutorialPlayed";
    public const string table4CakeCreamClickToturial = "table4CAKECreamClickTutorialPlayed";
    public const string table4CakeBerriesClickToturial = "table4CAKEBerriesClickTutorialPlayed";
    public const string table4CakeStraberyClickToturial = "table4CAKEStraberyClickTutorialPlayed";
    public const string table4CakePineAppleClickToturial = "table4CAKEPineAppleClickTutorialPlayed";

    // Restaurant 5
    public const string table5RiceClickToturial = "table5RiceClickTutorialPlayed";
    public const string table5RiceStoveClickToturial = "table5RiceStoveClickTutorialPlayed";
    public const string table5CrabsClickToturial = "table5CrabsClickTutorialPlayed";
    public const string table5MusselsClickToturial = "table5MusselsClickTutorialPlayed";
    public const string table5ShrimpsClickToturial = "table5ShrimpsClickTutorialPlayed";
    /// <summary>
    /// The field speaks of a sushi maker but the key of a RiceAdon maker. It differs from the next
    /// key only in one word, Maker against Place, so the two steps stay separate flags as long as
    /// that word is kept.
    /// </summary>
    public const string table5SushiMakerClickToturial = "table5RiceAdonMakerClickTutorialPlayed";
    public const string table5RiceAdonPlaceClickToturial = "table5RiceAdonPlaceClickTutorialPlayed";
    public const string table5LemonMakerClickToturial = "table5LemonMakerClickTutorialPlayed";
    /// <summary>
    /// The capitals in PlaceMEnt belong to the key. Normalising them gives a string that no longer
    /// equals the one flags were set under.
    /// </summary>
    public const string table5LemonPlacementClickToturial = "table5LemonPlaceMEntClickTutorialPlayed";
    public const string table5ChilliClickToturial = "table5ChillieClickTutorialPlayed";
    public const string table5RicePlateClickToturial = "table5RicePlateClickTutorialPlayed";
    public const string table5CulterFishClickToturial = "table5CulterFishClickTutorialPlayed";
    public const string table5CulterFishStoveClickToturial = "table5CulterFishStoveClickTutorialPlayed";
    public const string table5RedSauceClickToturial = "table5RedSauceClickTutorialPlayed";
    /// <summary>
    /// The field has a small w and the key a capital W, and the endings differ too. nameof would
    /// give table5whiteSauceClickToturial, which is not the text held here, so the quoted value
    /// must stay quoted.
    /// </summary>
    public const string table5whiteSauceClickToturial = "table5WhiteSauceClickTutorialPlayed";
    public const string table5CulterFishPlateClickToturial = "table5CulterFishPlateClickTutorialPlayed";
    public const string table5IceBlockClickToturial = "table5IceBlockClickTutorialPlayed";
    /// <summary>
    /// IceBlowl is the text to match when looking for this flag; the field's IceBowl does not occur
    /// in the key. The ice block step one line up is a separate flag with a similar name.
    /// </summary>
    public const string table5IceBowlClickToturial = "table5IceBlowlClickTutorialPlayed";
    public const string table5RedFlavorClickToturial = "table5RedFlavorClickTutorialPlayed";
    public const string table5PurpleFlavorClickToturial = "table5PurpleFlavorClickTutorialPlayed";
    public const string table5BananaFlavorClickToturial = "table5BananaFlavorClickTutorialPlayed";
    public const string table5BerriesFlavorClickToturial = "table5BerriesFlavorClickTutorialPlayed";
    public const string table5StrawberriesFlavorClickToturial = "table5StrawberriesFlavorClickTutorialPlayed";
    public const string table5CocoutCutterClickToturial = "table5CoconutCutterClickTutorialPlayed";
    public const string table5CoconutClickToturial = "table5CoconutClickTutorialPlayed";

    // Restaurant 6
    public const string table6MilkClickToturial = "table7MilkClickTolturialPlayed";
    /// <summary>
    /// Restaurant 6 uses keys that start with table7, and this pie step also carries the word
    /// Wafer. The restaurant 7 steps start with event1 or isevent1, so the two groups do not
    /// collide. Keep the table7 prefix out of new restaurant 7 keys, or that separation is lost.
    /// </summary>
    public const string table6PieClickToturial = "table7WaferClickTolturialPlayed";
    public const string table6WaferOvenClickToturial = "table7WafreOvenClickTolturialPlayed";
    public const string table6WaferPlateClickToturial = "table7WafrePlateClickTolturialPlayed";
    /// <summary>
    /// The one quoted key of this restaurant that starts with table6, and it also ends in
    /// TotuPlayed where the other quoted ones end in TolturialPlayed. Code that picks out the group
    /// by a table7 prefix or by that ending would miss the pineapple step.
    /// </summary>
    public const string table6PinAppleClickToturial = "table6PinAppleClickTotuPlayed";
    public const string table6BananaWaferClickToturial = "table7BananaWAferClickTolturialPlayed";
    public const string table6ChocolateWaferClickToturial = "table7ChocolateWaferClickTolturialPlayed";
    /// <summary>
    /// Custard steps are spread over ice cream keys: the milk step holds ChocolateIceCream, the
    /// powder step WaferIceCream and the later custard step IceCream_Plate. None of the three
    /// contains the word Custard, so the field name is the only guide to which step a flag belongs
    /// to.
    /// </summary>
    public const string table6CustardMilkClickToturial = "table7ChocolateIceCreamClickTolturialPlayed";
    public const string table6CustardPowderToturial = "table7WaferIceCreamClickTolturialPlayed";
    public const string table6CandiesIceCreamClickToturial = "table7CandiesIceCreamClickTolturialPlayed";
    public const string table6BerriesIceCreamClickToturial = "table7BerriesIcecreamClickTolturialPlayed";
    public const string table6StraberyIcecreamClickToturial = "table7StraberyIceCreamClickTolturialPlayed";
    public const string table6PineAppleIceCramClickToturial = "table7PineAppleIceCreamClickTolturialPlayed";
    public const string table6CustardClickToturial = "table7IceCream_PlateClickTolturialPlayed";
    public const string table6CakeMachineClickToturial = "table7Cake_MachineClickTolturialPlayed";
    public const string table6IceCreamAdonMachineClickToturial = "table7IceCreamADonMachineClickTolturialPlayed";
    public const string table6IceCreamCakeClickToturial = "table7IceCreamCakeClickTolturialPlayed";
    public const string table6FruitCakeClickToturial = "table7FruitCakeClickTolturialPlayed";
    public const string table6ChocolateCakeClickToturial = "table7ChocolateCakeClickTolturialPlayed";
    public const string table6CakePlateClickToturial = "table7Cake_PlateClickTolturialPlayed";
    /// <summary>
    /// The stove step is the only custard step whose key says Custard, because nameof copies the
    /// field name. It is also the only one of them whose key changes when the field is renamed.
    /// </summary>
    public const string table6CustardStoveToturial = nameof(table6CustardStoveToturial);

    // Restaurant 7
    public const string Table7DangoClickToturial = "event1DangoClickToturialPlayed";
    /// <summary>
    /// Keys of restaurant 7 carry event1 in place of Table7. The number in the field name therefore
    /// cannot be used to compose the key: Table7DangoPlateClickToturial stands for
    /// event1DangoPlateClickToturialPlayed.
    /// </summary>
    public const string Table7DangoPlateClickToturial = "event1DangoPlateClickToturialPlayed";
    public const string Table7DangoStoveClickToturial = "event1DangoStoveClickToturialPlayed";
    /// <summary>
    /// The ending changes here from ToturialPlayed to TolturialPlayed. Dango, noodles and takoyaki
    /// steps use the first form, while toppings, sauces, egg, corn and chicken use the second, so
    /// copying a neighbouring line for a new step needs a check of the ending.
    /// </summary>
    public const string Table7StraberyClickToturial = "event1StraberyClickTolturialPlayed";
    public const string Table7BlackSeedClickToturial = "event1BlackSeedClickTolturialPlayed";
    public const string Table7MapleSyrupClickToturial = "event1MaplySyrupClickTolturialPlayed";
    public const string Table7NoodlesClickToturial = "event1NoodlesClickToturialPlayed";
    public const string Table7NoodlesPlateClickToturial = "event1NoodlesPlateClickToturialPlayed";
    public const string Table7NoodlesStoveClickToturial = "event1NoodlesStoveClickToturialPlayed";
    public const string Table7EggClickToturial = "event1EggClickTolturialPlayed";
    public const string Table7EggPlateClickToturial = "event1EggPlateClickTolturialPlayed";
    public const string Table7CornClickToturial = "event1CornClickTolturialPlayed";
    public const string Table7ChickenClickToturial = "event1ChickenClickTolturialPlayed";
    public const string Table7ChickenStoveClickToturial = "event1ChickenStoveClickTolturialPlayed";
    public const string Table7ChickenPlateClickToturial = "event1ChickenPlateClickTolturialPlayed";
    public const string Table7TakoyakiClickToturial = "event1TakoyakiClickToturialPlayed";
    public const string Table7TakoyakiPlateClickToturial = "event1TakoYakiPlateClickToturialPlayed";
    public const string Table7TakoyakiStoveClickToturial = "event1TakoyakiStoveClickToturialPlayed";
    public const string Table7GreenLaverClickToturial = "event1GreenLaverClickTolturialPlayed";
    public const string Table7RedSauceClickToturial = "event1RedSauceClickTolturialPlayed";
    public const string Table7GreenSauceClickToturial = "event1GreenSauceClickTolturialPlayed";
    /// <summary>
    /// This key breaks the pattern of its group twice: it begins with isevent1, not event1, and it
    /// names coffee where the field names juice. A prefix search for event1 does not return it.
    /// </summary>
    public const string Table7JuiceTutorial = "isevent1CofeeTutorialPlayed";

    // Restaurant 8
    public const string table8BreadClickToturial = "table8KebabBreadClickToturial";
    /// <summary>
    /// The field spells kabab and the key spells Kebab, as in the stove step below. The plate step
    /// after them uses nameof and a Kebab field name, so all of these keys agree in spelling even
    /// though the fields do not.
    /// </summary>
    public const string table8kababClickToturial = "table8KebabClickToturial";
    public const string table8kababStoveClickToturial = "table8KebabStoveClickToturial";
    public const string table8KebabPlateClickToturial = nameof(table8KebabPlateClickToturial);
    public const string table8MustardClickToturial = nameof(table8MustardClickToturial);
    /// <summary>
    /// The ketchup step is held under a TomatoSalad key. nameof would give
    /// table8TomatoKetchupClickToturial instead. A new tomato salad field that used nameof with the
    /// matching name would land on this same key and share its flag.
    /// </summary>
    public const string table8TomatoKetchupClickToturial = "table8TomatoSaladClickToturial";
    public const string table8OnionSaladClickToturial = nameof(table8OnionSaladClickToturial);
    public const string table8RiceClickToturial = nameof(table8RiceClickToturial);
    public const string table8MeatBallsClickToturial = nameof(table8MeatBallsClickToturial);
    public const string table8MeatBallStoveClickToturial = nameof(table8MeatBallStoveClickToturial);
    public const string table8RicePlateClickToturial = nameof(table8RicePlateClickToturial);
    public const string table8CurryClickToturial = nameof(table8CurryClickToturial);
    public const string table8CurryMakerClickToturial = nameof(table8CurryMakerClickToturial);
    public const string table8SalwaClickToturial = nameof(table8SalwaClickToturial);
    public const string table8DetoxClickToturial = nameof(table8DetoxClickToturial);
    public const string table8FriesClickToturial = nameof(table8FriesClickToturial);
    public const string table8FriesMakerClickToturial = nameof(table8FriesMakerClickToturial);

    // Restaurant 9
    public const string table9TapiocaPlateClickTutorial = nameof(table9TapiocaPlateClickTutorial);
    /// <summary>
    /// The steps of restaurant 9 take their keys from their field names throughout. Adding one
    /// needs only a new unique identifier, but renaming one abandons the flag already kept under
    /// the former name.
    /// </summary>
    public const string table9TapiocaFloorClickTutorial = nameof(table9TapiocaFloorClickTutorial);
    public const string table9CookedTapiocaClickTutorial = nameof(table9CookedTapiocaClickTutorial);
    public const string table9BananaClickTutorial = nameof(table9BananaClickTutorial);
    public const string table9IceCreamClickTutorial = nameof(table9IceCreamClickTutorial);
    public const string table9PassionFruitClickTutorial = nameof(table9PassionFruitClickTutorial);
    public const string table9RibsPlateClickTutorial = nameof(table9RibsPlateClickTutorial);
    public const string table9RibsClickTutorial = nameof(table9RibsClickTutorial);
    /// <summary>
    /// Ribs, BBQ and vegetables each have a plate, a click and a cooked step with a separate key,
    /// so marking the cooked step leaves the other two untouched.
    /// </summary>
    public const string table9CookedRibsClickTutorial = nameof(table9CookedRibsClickTutorial);
    public const string table9BBQPlateClickTutorial = nameof(table9BBQPlateClickTutorial);
    public const string table9BBQClickTutorial = nameof(table9BBQClickTutorial);
    public const string table9CookedBBQClickTutorial = nameof(table9CookedBBQClickTutorial);
    public const string table9VegetablesPlateClickTutorial = nameof(table9VegetablesPlateClickTutorial);
    public const string table9VegetablesClickTutorial = nameof(table9VegetablesClickTutorial);
    public const string table9CookedVegetablesClickTutorial = nameof(table9CookedVegetablesClickTutorial);
    public const string table9BeerClickTutorial = nameof(table9BeerClickTutorial);

    // Restaurant 10
    public const string table10dumplingTutorail = nameof(table10dumplingTutorail);
    /// <summary>
    /// Vatrushka has two keys, this one and table10vatrushkaclicktutorial further down. They are
    /// different strings, so playing one step does not mark the other.
    /// </summary>
    public const string table10vatrushkatuto = nameof(table10vatrushkatuto);
    public const string table10dumplingStoveTutorail = nameof(table10dumplingStoveTutorail);
    public const string table10dumplingPlateTutorail = nameof(table10dumplingPlateTutorail);
    public const string table10dumplingSauceTutorail = nameof(table10dumplingSauceTutorail);
    public const string table10dumplingLeavesTutorail = nameof(table10dumplingLeavesTutorail);
    /// <summary>
    /// Nothing in this key says tutorial, and table11drinkholder is the same. A search for lesson
    /// flags by a tutorial suffix passes over both.
    /// </summary>
    public const string table10hotdrinkholder = nameof(table10hotdrinkholder);
    public const string table10vatrushkaclicktutorial = nameof(table10vatrushkaclicktutorial);
    public const string table10breadtutorial = nameof(table10breadtutorial);
    public const string table10breadholdertutorial = nameof(table10breadholdertutorial);
    public const string table10buttertutorial = nameof(table10buttertutorial);
    public const string table10salmontutorial = nameof(table10salmontutorial);
    public const string table10cheesetutorial = nameof(table10cheesetutorial);
    public const string table10pattytutorial = nameof(table10pattytutorial);

    // Restaurant 11
    public const string table11sturgeonTutorail = nameof(table11sturgeonTutorail);
    public const string table11sturgeonStoveTutorail = nameof(table11sturgeonStoveTutorail);
    public const string table11sturgeonPlateTutorail = nameof(table11sturgeonPlateTutorail);
    public const string table11sturgeonPlatecherrypotatoTutorail = nameof(table11sturgeonPlatecherrypotatoTutorail);
    /// <summary>
    /// Three steps have similar keys: Cherry here, Cherrytomato below and Platecherrypotato above.
    /// Each is a full identifier turned into text, so they remain distinct flags, and shortening a
    /// field name could make it clash with a sibling at compile time.
    /// </summary>
    public const string table11sturgeonCherryTutorail = nameof(table11sturgeonCherryTutorail);
    public const string table11bliniredTutorail = nameof(table11bliniredTutorail);
    public const string table11bliniblackTutorail = nameof(table11bliniblackTutorail);
    public const string table11bliniblackcreamTutorail = nameof(table11bliniblackcreamTutorail);
    public const string table11bliniredcreamTutorail = nameof(table11bliniredcreamTutorail);
    public const string table11sturgeonCherrytomatoTutorail = nameof(table11sturgeonCherrytomatoTutorail);
    public const string table11pirozhkiTutorail = nameof(table11pirozhkiTutorail);
    public const string table11pirozhkiclicktutorial = nameof(table11pirozhkiclicktutorial);
    public const string table11bliniTutorail = nameof(table11bliniTutorail);
    public const string table11bliniStoveTutorail = nameof(table11bliniStoveTutorail);
    public const string table11bliniPlateTutorail = nameof(table11bliniPlateTutorail);
    public const string table11drinkholder = nameof(table11drinkholder);
    public const string table11yougurtTutorail = nameof(table11yougurtTutorail);
    public const string table11garlicTutorail = nameof(table11garlicTutorail);

    // Restaurant 12
    public const string table12porkTutorail = nameof(table12porkTutorail);
    public const string table12porkOnionTutorail = nameof(table12porkOnionTutorail);
    public const string table12porkPotatoTutorail = nameof(table12porkPotatoTutorail);
    /// <summary>
    /// Quotes the key that nameof produces for the potato step above, so marking either step as
    /// played marks both. The link rests on the text alone: renaming table12porkPotatoTutorail
    /// would change its key but not this one, and the pair would silently split.
    /// </summary>
    public const string table12porkTomatoTutorail = "table12porkPotatoTutorail";
    public const string table12porkStoveTutorail = nameof(table12porkStoveTutorail);
    public const string table12porkPlateTutorail = nameof(table12porkPlateTutorail);
    public const string table12porridgemashroomTutorail = nameof(table12porridgemashroomTutorail);
    /// <summary>
    /// Tied to the mushroom step above by the same means, a quoted copy of that field's name. Since
    /// both constants have equal values, they cannot both be case labels in one switch; the
    /// compiler rejects the duplicate.
    /// </summary>
    public const string table12porridgecucmberTutorail = "table12porridgemashroomTutorail";
    public const string table12porridgestrawberryTutorail = nameof(table12porridgestrawberryTutorail);
    public const string table12SoupTutorail = nameof(table12SoupTutorail);
    public const string table12SoupclickTutorail = nameof(table12SoupclickTutorail);
    public const string table12porridgeTutorail = nameof(table12porridgeTutorail);
    public const string table12porridgeStoveTutorail = nameof(table12porridgeStoveTutorail);
    public const string table12porridgePlateTutorail = nameof(table12porridgePlateTutorail);
    public const string table12creamTutorail = nameof(table12creamTutorail);
    public const string table12RyesliceTutorail = nameof(table12RyesliceTutorail);

    // Christmas and second event restaurant
    public const string table_C_TurkeyPlateClickTutorial = nameof(table_C_TurkeyPlateClickTutorial);
    /// <summary>
    /// The key has neither a restaurant number nor a tutorial suffix; table_C_ is the only part it
    /// shares with the turkey plate step, so code that reads a number after the word table finds
    /// none here.
    /// </summary>
    public const string table_C_ClickOnSoup = nameof(table_C_ClickOnSoup);
}
