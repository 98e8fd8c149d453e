/*
 * Holds the ids under which lesson steps are remembered, so each string is a storage key and not
 * only a label. Changing a value, or renaming a constant whose value is nameof, makes a step that
 * was already played look new, because the stored 1 stays under the old id. Many ids name another
 * dish or table than their constant does, so find a step by its constant and group. Ids must also
 * stay distinct, or playing one step would mark another as played.
 */
namespace Fryhaven.Game.State;

// Lesson steps of the whole game and of restaurants 0 to 3. A stored 1 under a step's id means that it was played.
internal static partial class GameConstants
{
    // General steps
    public const string sideTargetTutorial = "UseForSidetutprial";
    /// <summary>
    /// The id is the constant's name, with the spelling "Turorial" included. Correcting the
    /// spelling would change the key.
    /// </summary>
    public const string cupCakeTurorial = nameof(cupCakeTurorial);
    public const string candiesTurorial = nameof(candiesTurorial);
    /// <summary>
    /// The constant says Tutorial but the stored id says "Turorial", so the two are not
    /// interchangeable.
    /// </summary>
    public const string upgradeBtnTutorial = "upgradeBtnTurorial";
    public const string stoveUpgradeTutorial = nameof(stoveUpgradeTutorial);
    public const string plateUpgradeTutorial = nameof(plateUpgradeTutorial);
    /// <summary>
    /// A step of its own, with its own stored 1; having played plateUpgradeTutorial does not mark
    /// it.
    /// </summary>
    public const string plateUpgradeTutorial2 = nameof(plateUpgradeTutorial2);
    public const string continueUpgradeTutorial = nameof(continueUpgradeTutorial);
    public const string upgradeDialogueBtnTutorial = nameof(upgradeDialogueBtnTutorial);
    public const string stoveValuesTutorial = nameof(stoveValuesTutorial);
    public const string donutUpgradeTutorial = nameof(donutUpgradeTutorial);
    /// <summary>
    /// The first of the four steps has no number in its id, so ids built by adding 1 to 4 to
    /// "BurnTrashTutorial" would miss it.
    /// </summary>
    public const string burnTrashTutorial1 = "BurnTrashTutorial";
    public const string burnTrashTutorial2 = "BurnTrashTutorial2";
    public const string burnTrashTutorial3 = "BurnTrashTutorial3";
    public const string burnTrashTutorial4 = "BurnTrashTutorial4";
    /// <summary>
    /// The ForMap steps have other ids than the booster steps of the same name further down, so the
    /// two sets are remembered separately.
    /// </summary>
    public const string noBurnBoosterTutorialForMap = nameof(noBurnBoosterTutorialForMap);
    public const string instantCookBoosterTutorialForMap = nameof(instantCookBoosterTutorialForMap);
    public const string doubleCoinBoosterTutorialForMap = nameof(doubleCoinBoosterTutorialForMap);
    public const string noAngryBoosterTutorialForMap = nameof(noAngryBoosterTutorialForMap);
    public const string autoServeBoosterTutorialForMap = nameof(autoServeBoosterTutorialForMap);
    public const string getFreeBoosterTutorialForMap = nameof(getFreeBoosterTutorialForMap);
    public const string playButtonTutorialForMap = nameof(playButtonTutorialForMap);
    public const string playGemBoxTutorial = nameof(playGemBoxTutorial);
    public const string playPremiumCustomerTutorial = nameof(playPremiumCustomerTutorial);
    public const string pauseButtonTutorial = nameof(pauseButtonTutorial);
    public const string pauseButtonBoostTutorial = nameof(pauseButtonBoostTutorial);
    public const string noBurnBoosterTutorial = nameof(noBurnBoosterTutorial);
    public const string instantCookBoosterTutorial = nameof(instantCookBoosterTutorial);
    public const string doubleCoinBoosterTutorial = nameof(doubleCoinBoosterTutorial);
    public const string noAngryBoosterTutorial = nameof(noAngryBoosterTutorial);
    public const string autoServeBoosterTutorial = nameof(autoServeBoosterTutorial);
    public const string claimButtonOfBoxAnimation = nameof(claimButtonOfBoxAnimation);

    // General flags; the last three are joined to a number or an object's name
    public const string isCupCakeTutorialPlayed = nameof(isCupCakeTutorialPlayed);
    public const string isCandiesTutorialPlayed = nameof(isCandiesTutorialPlayed);
    /// <summary>
    /// The id is built differently from its constant, with "is" in front and "Played" at the end.
    /// </summary>
    public const string upgradeClickedToturial = "isUpgradeClickedTutorialPlayed";
    public const string eventBtnClickTutorial = nameof(eventBtnClickTutorial);
    public const string eventClaimBtnTutorial = nameof(eventClaimBtnTutorial);
    /// <summary>
    /// The underscore is the separator for what is joined on: with 2 it gives
    /// "RunTutorialForSideTarget_2".
    /// </summary>
    public const string runtutorialForSideTarget = "RunTutorialForSideTarget_";
    /// <summary>
    /// No separator here, so joining 2 gives "PlayTutorial2". Adding an underscore would lead to
    /// other keys than those already stored.
    /// </summary>
    public const string playtutorial = "PlayTutorial";
    public const string Onceplayedtutorial = nameof(Onceplayedtutorial);

    // Restaurant 0
    public const string table0DonutToturial = "table1NewMuffinToturialPlayed";
    /// <summary>
    /// The ids of restaurant 0 start with "table1" and speak of muffins, so that prefix does not
    /// mean restaurant 1.
    /// </summary>
    public const string table0DonutStoveToturial = "table1NewMuffinStoveToturialPlayed";
    public const string table0DonutPlateToturial = "table1NewMuffinPlateToturialPlayed";
    /// <summary>
    /// Belongs to restaurant 0 although both constant and id say table1; the id names a patty.
    /// </summary>
    public const string table1YellowToturial = "table1NewPattyToturialPlayed";
    public const string table0ChocolateToturial = "table1NewCheeseToturialPlayed";
    /// <summary>
    /// The shake is remembered as coffee.
    /// </summary>
    public const string table0ShakeToturial = "table1NewCoffeeToturialPlayed";

    // Restaurant 1
    public const string table1FishToturial = "table1FishTutorialPlayed";
    public const string table1SteakToturial = "table1SteakTutorialPlayed";
    public const string table1FishStoveToturial = "table1FishStoveTutorialPlayed";
    /// <summary>
    /// The drink's id names no item, only the table.
    /// </summary>
    public const string table1DrinkToturial = "isTable1TutorialPlayed";
    /// <summary>
    /// The two cake steps carry no table number in constant or id, so they are found only through
    /// this group.
    /// </summary>
    public const string cakeToturial = "isCakeClickTutorialPlayed";
    public const string cakePlateToturial = "isCakePlateTutorialPlayed";
    public const string table1SteakStoveToturial = "table1SteakStoveTutorialPlayed";
    public const string table1FishPlateToturial = "table1FishPlateTutorialPlayed";
    public const string table1SteakPlateToturial = "table1SteakPlateTutorialPlayed";
    /// <summary>
    /// This id starts with "istable1" and a small t, while the cucumber's below has no "is" at all.
    /// Ids cannot be derived from one another by a pattern.
    /// </summary>
    public const string table1VegiTomatoToturial = "istable1VegiTomatoTutorialPlayed";
    public const string table1VegiCucumberToturial = "table1VegiCucumberTutorialPlayed";
    public const string table1SauceBrownToturial = "istable1SauceBrownTutorialPlayed";
    public const string table1SauceWhiteToturial = "istable1SauceWhiteTutorialPlayed";

    // Restaurant 2
    public const string table2DrinkToturial = "isTable2DrinkTutorialPlayed";
    /// <summary>
    /// Burger steps are stored as octopus and hot dog steps as lobster throughout this group. The
    /// octopus of restaurant 3 uses other words again.
    /// </summary>
    public const string table2BurgerToturial = "table2OctopusTutorialPlayed";
    public const string table2PatteyTutorial = nameof(table2PatteyTutorial);
    public const string table2HotdogBreadToturial = "table2LobsterTutorialPlayed";
    public const string table2HotdogTurorial = nameof(table2HotdogTurorial);
    public const string table2BurgerStoveToturial = "table2OctopusStoveTutorialPlayed";
    public const string table2HotdogStoveToturial = "table2LobsterStoveTutorialPlayed";
    public const string table2BurgerPlateToturial = "table2OctopusPlateTutorialPlayed";
    public const string table2HotdogPlateToturial = "table2LobsterPlateTutorialPlayed";
    /// <summary>
    /// The maker and the fryer are two steps; the maker's id says "VegiMaker" and only the fryer's
    /// says "Fries".
    /// </summary>
    public const string table2FriesMakerClickedToturial = "isTable2VegiMakerClickedTutorialPlayed";
    public const string table2FrierClickedToturial = "table2FriesClickedTutorialPlayed";
    /// <summary>
    /// The cheese is stored as "OctopusTomato" and the burger's salad below as "OctopusCucumber".
    /// </summary>
    public const string table2CheeseToturial = "isTable2OctopusTomatoTutorialPlayed";
    public const string table2BurgerSaladToturial = "isTable2OctopusCucumberTutorialPlayed";
    public const string table2HotdogKitchupToturial = "isTable2LobsterSauceTutorialPlayed";
    public const string table2HotdogSaladToturial = "isTable2LobsterSaladTutorialPlayed";

    // Restaurant 3
    public const string table3CrabClickToturial = "table3EmpanadaTutorialPlayed";
    /// <summary>
    /// Crab steps are stored under "Empanada", including the two sauces, where lemon is green and
    /// garlic is red.
    /// </summary>
    public const string table3CrabStoveToturial = "table3EmpanadaStoveTutorialPlayed";
    public const string table3CrabPlateToturial = "table3EmpanadaPlateTutorialPlayed";
    public const string table3LemonSauceToturial = "isTable3EmpanadaGreenSauceTutorialPlayed";
    public const string table3GarlicSauceToturial = "isTable3EmpanadaRedSauceTutorialPlayed";
    public const string table3DrinkToturial = "isTable3DrinkTutorialPlayed";
    /// <summary>
    /// The octopus steps share no word in their ids: click is "Steamer", stove is "Soop" and plate
    /// is "SoopBowl".
    /// </summary>
    public const string table3OctopusClickToturial = "table3SteamerClickTutorialPlayed";
    public const string table3PotatoClickToturial = "table3ChickenClickTutorialPlayed";
    public const string table3OctopusStoveClickToturial = "table3SoopClickTutorialPlayed";
    /// <summary>
    /// Lemon is "CookedSoop", which is close to the stove's "Soop" above but a separate key.
    /// </summary>
    public const string table3LemonClickToturial = "table3CookedSoopClickTutorialPlayed";
    public const string table3OctopusPlateClickToturial = "table3SoopBowlClickTutorialPlayed";
    public const string table3SaladOctopusClickToturial = "table3CornClickTutorialPlayed";
    /// <summary>
    /// This id and the next differ only at the start, "isTable3" against "table3". Dropping the
    /// "is" would make both steps share one stored 1.
    /// </summary>
    public const string table3IceCreamClickedToturial = "isTable3IceCreamClickedTutorialPlayed";
    public const string table3IceCreamCupClickedToturial = "table3IceCreamClickedTutorialPlayed";
    /// <summary>
    /// The biscuit, cream and cherry toppings are stored as pista, mango and strawberry.
    /// </summary>
    public const string table3IceCreamBiscuitClickedToturial = "isTable3IceCreamPistaClickedTutorialPlayed";
    public const string table3IceCreamCreamClickedToturial = "isTable3IceCreamMangoClickedTutorialPlayed";
    public const string table3IceCreamCheeryClickedToturial = "isTable3IceCreamStrawberryClickedTutorialPlayed";
    public const string table3SkewerClickedToturial = "isTable3BhattiClickedTutorialPlayed";
    /// <summary>
    /// From here on the skewer's ids speak of a pie. Onion is "PieMango" and cucumber
    /// "PieStrawberry", which differ from the ice cream's ids above only in that word.
    /// </summary>
    public const string table3SkewerPlateClickedToturial = "table3PieCupClickedTutorialPlayed";
    public const string table3SkewerTomatosClickedToturial = "isTable3PieCreamClickedTutorialPlayed";
    public const string table3OnionClickedToturial = "isTable3PieMangoClickedTutorialPlayed";
    public const string table3CucumberClickedToturial = "isTable3PieStrawberryClickedTutorialPlayed";
}
